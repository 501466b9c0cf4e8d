using AudioSystem;
using Economy;
using Gameplay;

namespace Vennick.Screens;

/// <summary>The Dungeons tab: a card for each dungeon, and the daily refill of the keys.</summary>
public sealed class DungeonVC : BaseViewController
{
    public const string NextDungeonKeyResetDate = "NextDungeonKeyResetDate";

    /// <summary>The space between two cards.</summary>
    const float Spacing = 40;

    /// <summary>Screens less tall than this, as height over width, keep the cards a little further down.</summary>
    const int TallRatio = 2;
    const float ShortScreenOffset = 43;

    internal Func<SceneObject> m_buttonTemplate = null!;
    internal SceneObject m_buttonContainer = null!;
    internal DungeonEnterPopup enterPopup = null!;

    readonly List<DungeonButton> m_buttons = [];

    /// <summary>Title and description of each dungeon, in the order of the cards.</summary>
    internal static IReadOnlyList<(string title, string description)> dungeonInfo { get; } =
    [("Cookie Wars", "The Baker has cookified a whole army!")];

    static DungeonManager Dungeon => DungeonManager.Instance;

    static PlayerManager Player => PlayerManager.Instance;

    /// <summary>The stage and the highest substage, as the card's title shows them.</summary>
    static string Progress => $" [{Dungeon.Stage}-{Dungeon.Substage}]";

    public override void WillAppear(bool fromPush)
    {
        GameEndAnimationManager.Instance.ResetForts();
        AudioManager.Instance.LowerAmbience();
        CheckKeyReset();
        if (fromPush)
            LayoutSubviews();
        else
            ResetPanels();
    }

    // The pop-up is not wanted over the run it has started, nor when the player comes back.
    public override void WillDisappear(bool fromPush) => enterPopup.container.Active = false;

    /// <summary>Brings every card's keys and progress up to date.</summary>
    public void ResetPanels()
    {
        foreach (var (button, (title, description)) in m_buttons.Zip(dungeonInfo))
            button.Initialize(title, Progress, description, enterPopup);
    }

    public void TappedDungeon(int i)
    {
        PlatformLog.Info($"Tapped dungeon button {i} -- {dungeonInfo[i].title}");
        GameManager.Instance.LoadDungeon();
        NavigationController.Instance.ShowScreen(Screens.Game);
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickHeavy);
    }

    public void ResetKeysDebug() => ThenResetPanels(Player.ResetDungeonKeys);

    public void ResetProgressDebug() => ThenResetPanels(Player.ResetDungeonProgress);

    public void AdvanceDungeonDebug() => ThenResetPanels(Player.AdvanceDungeonSubstage);

    /// <summary>Gives back both kinds of key once a UTC day, the first time the tab is seen after midnight.</summary>
    public static void CheckKeyReset()
    {
        var next = DateHelpers.StoredReset(NextDungeonKeyResetDate);
        if (next is null)
        {
            Preferences.SetDate(NextDungeonKeyResetDate, DateHelpers.NextMidnight);
            return;
        }
        if (Clock.UtcNow < next)
            return;
        Player.ResetDungeonKeys();
        Preferences.SetDate(NextDungeonKeyResetDate, DateHelpers.NextMidnight);
    }

    /// <summary>The top of the first card, in canvas units below the top of the screen.</summary>
    public static float FirstCardTop(float navBarHeight, Vector2 screenPixels) =>
        navBarHeight + ((int)(screenPixels.Y / screenPixels.X) < TallRatio ? ShortScreenOffset : 0);

    protected override void OnCreated()
    {
        base.OnCreated();
        title = "Dungeons";
        CreateButtons();
    }

    void CreateButtons()
    {
        CheckKeyReset();
        foreach (var (i, (title, description)) in dungeonInfo.Index())
        {
            var button = m_buttonContainer.Attach(m_buttonTemplate()).Get<DungeonButton>();
            m_buttons.Add(button);
            button.Initialize(title, Progress, description, enterPopup);
            button.DungeonButtonPressed += () => TappedDungeon(i);
        }
        LayoutSubviews();
    }

    void LayoutSubviews()
    {
        var y = -FirstCardTop(NavigationController.Instance.NavBarHeight, Display.Resolution);
        foreach (var card in m_buttonContainer.Children)
        {
            card.Y = y;
            y -= card.Rect.Height + Spacing;
        }
    }

    void ThenResetPanels(Action change)
    {
        change();
        ResetPanels();
    }
}
