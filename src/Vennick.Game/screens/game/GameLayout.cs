/*
 * Builds the scene tree of the battle screen around a new GameVC. The controller is created first,
 * because the helpers hand its methods to buttons as callbacks and store the built objects in its
 * fields through Bind. There are two sets of controls, one for ordinary battles and one for
 * dungeon runs, and GameVC.WillAppear shows one and hides the other. The wallet and the toolbar
 * are components of their own, wired in the same way.
 */
using Gameplay;
using Skills;

namespace Vennick.Screens;

public static class GameLayout
{
    /// <summary>
    /// Serves both as the height of the bar and in the bottom inset of the group above it, so the
    /// skills and the ad button move along when it changes.
    /// </summary>
    const float ToolbarHeight = 208;
    const float Margin = Theme.Margin;

    public static SceneObject Build()
    {
        var game = new GameVC();
        return Widgets.Screen(
            game,
            Widgets
                .BetweenBars(
                    Wallet().Pinned(Anchor.TopLeft, 12, -Margin).Bind(out game.m_coinCollectedPanel),
                    PauseButton("Pause", game.PauseClicked).Bind(out game.pauseButton),
                    DeveloperBackButton(game)
                )
                .Named("Battle controls")
                .Bind(out game.nonDungeonUI),
            Widgets
                .BetweenBars(
                    DungeonProgressBar.Build().Pinned(Anchor.TopLeft, 12, -Margin).Bind(out game.dungeonProgressBar),
                    PauseButton("Pause dungeon", game.DungeonPause).Bind(out game.dungeonPauseButton)
                )
                .Named("Dungeon controls")
                .Bind(out game.dungeonUI),
            Widgets
                .Group(
                    "Above the toolbar",
                    GameSkillPanelLayout
                        .Build()
                        .Sized(400, 84)
                        .Pinned(Anchor.BottomLeft, Margin)
                        .Bind(out game.skillsContainer),
                    FoodAdButton(game).At(Anchor.BottomRight, -Margin - 64, 30)
                )
                .Filling(bottom: ToolbarHeight + SlidingBar.BottomPadding + 12),
            Toolbar().Bind(out game.gameToolbar),
            PauseMenu(game).Bind(out game.pauseMenu)
        );
    }

    static SceneObject Wallet()
    {
        var wallet = new CoinCollectedPanel();
        return Widgets
            .Counter(Constants.AssetAddresses.Icon.coin, "0", width: 148)
            .Named("Wallet")
            .Set<Box>(hollow => hollow.Alpha = 0.6f)
            .Bind(out wallet.icon)
            .Bind(out wallet.m_coinCollectedText)
            .With(wallet);
    }

    /// <summary>
    /// Both sets of controls use this, so the two buttons start at the same offset;
    /// GameVC.PlacePauseButton later moves only the ordinary one.
    /// </summary>
    static SceneObject PauseButton(string name, Action tapped) =>
        Widgets.IconButton(name, "Icon/pause", Theme.Plum, tapped, size: 64).At(Anchor.TopRight, -48, -48);

    static SceneObject DeveloperBackButton(GameVC game)
    {
        var button = Widgets.IconButton("Back", "Icon/back", Theme.Plum, game.BackButtonTapped, size: 64);
        // Hidden rather than left out when the setting is off. At x -124 it lies 76 units left of
        // the pause button, which leaves 12 between two buttons 64 wide.
        button.Active = GameSettings.Current.DeveloperButtons;
        return button.At(Anchor.TopRight, -124, -48);
    }

    /// <summary>
    /// The label starts empty because the amount depends on the player's production; SetUpFoodAds
    /// fills it in.
    /// </summary>
    static SceneObject FoodAdButton(GameVC game) =>
        Widgets
            .Button(
                "Watch for charms",
                Theme.Gold,
                game.AdsButtonPressed,
                Widgets.Icon("Icon/video", 36).At(Anchor.Left, x: 28),
                Widgets.Text("", Theme.Outlined(24)).Filling(left: 47, right: 42).Bind(out game.adsButtonText),
                Widgets.Icon(Constants.AssetAddresses.Icon.charm, 36).At(Anchor.Right, x: -25)
            )
            .Sized(128, 60)
            .Bind(out game.adsButton);

    static SceneObject Toolbar()
    {
        var bar = new GameToolbar();

        // The plate overhangs the screen, so that only its upper edge shows an outline.
        return Widgets
            .Group(
                "Battle bar",
                Widgets.Panel(Theme.Bar, radius: 24).Filling(left: -4, right: -4, bottom: -48),
                FoodBarLayout.Build().At(Anchor.Top, y: -34).Bind(out bar.foodMask),
                UnitButtonLayout.Row().Pinned(Anchor.Top, y: -64)
            )
            .Across(Anchor.Bottom, ToolbarHeight)
            .With(bar);
    }

    /// <summary>
    /// PauseClicked has set the time scale to 0, so each way out has to restore it:
    /// ClosePauseClicked does so at once, and GoBack does so before it starts the delayed Quit.
    /// </summary>
    static SceneObject PauseMenu(GameVC game) =>
        Widgets.PopUp(
            "Paused",
            new Vector2(420, 376),
            game.ClosePauseClicked,
            Widgets
                .Button("Resume", Theme.Gold, game.ClosePauseClicked, textSize: 34)
                .Across(Anchor.Top, 88, y: -32, margin: 56),
            Widgets.Button("Quit", Theme.Red, game.GoBack).Across(Anchor.Top, 68, y: -144, margin: 96),
            Widgets
                .Text("You keep the gold you have collected.", Theme.Body(18, Theme.Muted))
                .Across(Anchor.Bottom, 32, y: 34, margin: Margin)
        );
}
