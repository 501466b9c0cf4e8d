namespace Vennick.Campaign;

/// <summary>How the scripted player handles one screen, which it knows by the names of the controls on it.</summary>
public abstract class ScreenStrategy
{
    /// <summary>The screen, as the campaign's messages name it.</summary>
    public abstract string Screen { get; }

    /// <summary>
    /// Names of controls of which any one on show means that the screen is up, whether or not it can be tapped now:
    /// a price beyond reach may disable every button of a screen.
    /// </summary>
    protected abstract IReadOnlyList<string> Markers { get; }

    public bool Recognises(HeadlessGame game) => Markers.Any(game.Sees);

    /// <summary>Takes at most one action. Null when there was nothing worth doing yet.</summary>
    public abstract Move? Act(Turn turn);

    /// <summary>
    /// A tap that should take the player to another screen, which must then come. Null while the control cannot be
    /// tapped, as while the screen is sliding away.
    /// </summary>
    protected Move? Leave(Turn turn, string control, string towards)
    {
        var game = turn.Game;
        if (!game.CanTap(control))
            return null;
        game.Tap(control);
        return new Move($"taps '{control}'", new($"{towards} after a tap on '{control}'", () => !Recognises(game)));
    }
}

/// <summary>What a strategy may use when its turn comes.</summary>
public sealed record Turn(HeadlessGame Game, Ledger Ledger);
