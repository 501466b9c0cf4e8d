using Vennick.Core;

namespace Vennick.Desktop;

/// <summary>
/// What closing the window does when the quit could not save the progress: the player is told what will be lost and
/// why, and chooses to save again, which quits once it works, or to quit anyway. A save that can never work, as
/// another copy has saved since, is not offered again. Where no box can be shown, the game quits as it would have.
/// </summary>
/// <param name="ask">Shows the words, with the offer to try again or without it, and gives the player's answer.</param>
sealed class UnsavedQuit(Func<string, bool, UnsavedQuit.Answer> ask)
{
    public enum Answer
    {
        TryAgain,
        QuitAnyway,

        /// <summary>There was no box to ask with.</summary>
        Unasked,
    }

    /// <summary>Returns once the game may end, its quit having saved or its player having given the progress up.</summary>
    public void Settle(Application application)
    {
        while (SaveTrouble.LossOnQuit is { } loss)
        {
            var mayTryAgain = SaveTrouble.MayBeTriedAgain;
            if (ask(loss, mayTryAgain) != Answer.TryAgain || !mayTryAgain)
            {
                PlatformLog.Warning("The game quit with its progress unsaved.");
                return;
            }
            application.Guard(static () => Progress.Save());
        }
    }
}
