/*
 * Shows a title between two balances in a bar that slides in from above. On its first frame the
 * bar grows by the top padding and subscribes to two currency events, which rewrite the balances,
 * and to the enemy age event, which rewrites the title as well. OnDestroyed ends these
 * subscriptions. The label and both panels must be bound before the first update, as
 * NavBarLayout.Build does.
 */
using Economy;
using Gameplay;

namespace Vennick.Screens;

/// <summary>The top bar: a title between the player's gold and gems.</summary>
public sealed class NavBar : SlidingBar
{
    internal Label m_title = null!;
    internal ResourcePanel m_resourceLeft = null!;
    internal ResourcePanel m_resourceRight = null!;

    public ResourcePanel ResourceLeft => m_resourceLeft;

    public ResourcePanel ResourceRight => m_resourceRight;

    public string Title => m_title.Text;

    /// <summary>
    /// Positive, because the bar is in place at y 0 and leaves the screen upwards.
    /// </summary>
    protected override float EdgeY => Height;

    /// <summary>
    /// An age without an entry takes the name of season 0, which must exist, since the indexer
    /// throws on a missing key.
    /// </summary>
    static string EnemySeason =>
        Constants.Seasons.SeasonDictionary.GetValueOrDefault(PlayerManager.Instance.CurrentEnemyAge)
        ?? Constants.Seasons.SeasonDictionary[0];

    /// <summary>Names the season of the enemy.</summary>
    public void UpdateContent() => UpdateContent(EnemySeason);

    /// <summary>Shows a screen's title; the two battle screens are named after what is being fought.</summary>
    public void UpdateContent(string? title)
    {
        if (title is "Battle" or "Game")
            title = GameManager.Instance.isDungeon ? "Dungeons" : EnemySeason;
        // Other titles pass unchanged, and null gives an empty label.
        m_title.Text = title ?? "";
        UpdateCurrencies();
    }

    public void UpdateCurrencies()
    {
        Log.ToDo("Get resource values from some sort of economy manager when it's ready.");
        m_resourceLeft.UpdateValue(PlayerManager.Instance[CurrencyType.Type1]);
        m_resourceRight.UpdateValue(PlayerManager.Instance[CurrencyType.Type2]);
    }

    protected override void OnFirstFrame()
    {
        var safe = Display.SafeArea;
        Log.Info(
            $"Setting up nav bar. Root canvas size: {Display.CanvasSize} Safe area y: {safe.Max.Y}",
            LogTag.NavBar
        );
        Log.Info($"Safe min: {safe.Min}  Safe max: {safe.Max}  topPadding: {TopPadding}", LogTag.NavBar);
        Grow(TopPadding);

        EventManager.StartListening(Constants.EventKeys.Currency[CurrencyType.Type1], UpdateCurrencies);
        EventManager.StartListening(Constants.EventKeys.Currency[CurrencyType.Type2], UpdateCurrencies);
        EventManager.StartListening(Constants.EventKeys.EnemyAgeChangedEvent, UpdateContent);
    }

    protected override void OnDestroyed()
    {
        // Mirrors the subscriptions of OnFirstFrame; one left out would keep calling a bar that
        // has been destroyed.
        EventManager.StopListening(Constants.EventKeys.Currency[CurrencyType.Type1], UpdateCurrencies);
        EventManager.StopListening(Constants.EventKeys.Currency[CurrencyType.Type2], UpdateCurrencies);
        EventManager.StopListening(Constants.EventKeys.EnemyAgeChangedEvent, UpdateContent);
    }
}
