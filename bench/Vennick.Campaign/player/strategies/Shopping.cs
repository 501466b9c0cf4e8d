namespace Vennick.Campaign.Strategies;

/// <summary>
/// Remembers, for one visit to a screen, which buttons refused to sell, so that the player neither taps them again
/// nor waits on them.
/// </summary>
public sealed class Shopping
{
    /// <summary>A pause longer than this between two looks means the player has been away.</summary>
    const int FramesBetweenVisits = 30;

    /// <summary>Long enough for a confirm button's delay and the sound that follows it.</summary>
    const float ConfirmSeconds = 0.7f;

    readonly HashSet<string> refused = [];
    long lastLook = long.MinValue;

    /// <summary>Starts a new visit if the player has been elsewhere since the last look.</summary>
    public void Look(HeadlessGame game)
    {
        if (game.Frames - lastLook > FramesBetweenVisits)
            refused.Clear();
        lastLook = game.Frames;
    }

    public bool CanTry(HeadlessGame game, string control) => !refused.Contains(control) && game.CanTap(control);

    /// <summary>Taps a priced button and books a purchase if it was paid for; otherwise it is not tried again.</summary>
    /// <param name="paid">Whether the purchase went through, judged by what it changed.</param>
    public Move? Buy(Turn turn, string control, string upgrade, Func<bool> paid)
    {
        if (!CanTry(turn.Game, control))
            return null;
        turn.Game.Tap(control).Run(ConfirmSeconds);
        if (!paid())
        {
            refused.Add(control);
            return null;
        }
        turn.Ledger.Bought(upgrade);
        return new Move($"buys {upgrade}");
    }

    /// <summary>Taps a button once a visit, as for a view that needs looking at.</summary>
    public bool TryOnce(HeadlessGame game, string control)
    {
        if (!CanTry(game, control))
            return false;
        refused.Add(control);
        game.Tap(control);
        return true;
    }
}
