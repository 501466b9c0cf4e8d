using AudioSystem;
using Economy;
using UI;

namespace Vennick.Screens;

// The evolution view: the next season for gold or for a win, or in Winter the way into the next year.
public sealed partial class AgeUpgradesVC
{
    internal UpgradeButton evolveButton = null!;
    internal SceneObject freeEvolveButton = null!;
    internal Label evolveButtonDescriptionText = null!;
    internal SceneObject seasonEvolutionScreen = null!;
    internal SceneObject yearEvolutionScreen = null!;
    internal Image currentSeasonImage = null!;
    internal Label currentSeasonText = null!;
    internal Image nextSeasonImage = null!;
    internal Label nextSeasonText = null!;
    internal SceneObject newYearButton = null!;
    internal SceneObject newYearPrompt = null!;
    internal SceneObject advanceYearButton = null!;
    internal Label yearEvolutionText = null!;
    internal SceneObject timelineEvolution = null!;
    internal Label newYearText = null!;

    public void ShowEvolutionScreen()
    {
        title = EvolutionTitle;
        NavigationController.Instance.UpdateNavBarTitle(title);
        var shown = Math.Min(Player.Age, scrollIcons.Count - 1);
        yearEvolutionText.Text = $"Advance to Year {Player.TotalTimeline + 2}!";

        var inWinter = Player.Age == Constants.Seasons.LastSeasonId;
        yearEvolutionScreen.Active = inWinter;
        seasonEvolutionScreen.Active = !inWinter;
        advanceYearButton.Active = Player.IsLastYearBattleWon;
        newYearButton.Active = newYearPrompt.Active = !Player.IsLastYearBattleWon;

        upgradesView.Active = false;
        upgradesScreenButton.SetInteractable(true);
        evolutionScreenButton.SetInteractable(false);
        evolutionScreenButton.ShowBadge(false);

        var seasons = Constants.Seasons.SeasonDictionary;
        var season = seasons[Player.Age > Constants.Seasons.LastSeasonId ? 0 : Player.Age];
        evolveButtonDescriptionText.Enabled = !Player.CanEvolveFree;
        evolveButtonDescriptionText.Text = "Or win " + season;

        var next = scrollIcons[Math.Min(shown + 1, scrollIcons.Count - 1)];
        (currentSeasonImage.Sprite, currentSeasonText.Text) = (
            scrollIcons[shown].IconImage,
            scrollIcons[shown].TitleText
        );
        (nextSeasonImage.Sprite, nextSeasonText.Text) = (next.IconImage, next.TitleText);

        if (Player.TutorialProgress >= TutorialStep.OpenEvolution && evolutionScreenButton.IsArrowVisible())
        {
            evolutionScreenButton.ShowArrow(false);
            evolutionScreenButton.DeactivateArrow();
            Log.Info("evolutionScreenButton clicked. Arrow removed.", LogTag.Tutorial);
            Player.AdvanceTutorialProgress();
        }
        HandleGoldUpdate();
    }

    /// <summary>Called once the evolve button has taken the price; the season changes after a moment.</summary>
    public void OnEvolutionBought()
    {
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickHeavy);
        DeliverAfterConfirm(() => Player.AdvanceAge(isBought: true));
    }

    /// <summary>The season that a win has already paid for.</summary>
    public void OnFreeEvolution()
    {
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickHeavy);
        DeliverAfterConfirm(() => Player.AdvanceAge(isBought: false));
    }

    /// <summary>The year-transition screen starts the traveller's walk itself once it is there.</summary>
    public void OnAdvanceYearClicked()
    {
        NavigationController.Instance.ShowScreen(
            Screens.YearTransition,
            animated: true,
            replaceRoot: true,
            keepPrevious: false,
            ScreenParams.KeepAmbience
        );
    }

    /// <summary>Before Winter's battle is won, the way to the new year leads through it.</summary>
    public void OnNewYearPromptClicked()
    {
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickLight);
        NavigationController.Instance.JumpToScreen(Screens.Battle);
    }

    public void OnTimelineContinue()
    {
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickLight);
        timelineEvolution.Active = false;
    }

    void SetUpEvolveButtons()
    {
        freeEvolveButton.Active = Player.CanEvolveFree;
        evolveButton.Object.Active = !Player.CanEvolveFree;
        evolveButton.SetPrice(Player.CalculateEvolvePrice(), CurrencyType.Type1);
    }

    /// <summary>The profile has moved to the next season, or the next year, while this screen is shown.</summary>
    void OnAgeAdvanced()
    {
        // Something paid for may arrive while the player is already leaving, and nothing more is to be shown.
        if (NavigationController.Instance.TopViewController != this)
            return;

        SetUpEvolveButtons();

        // A new year brings a new first unit too, and the boons.
        foreach (var (rank, frame) in UnitFrames.Index())
            SetUpUnitFrame(frame, rank);
        HandleUnitStatsUpdate();
        SetUpPick3Row();

        if (Player.Age != 0)
        {
            ShowEvolutionScroll(showCloseButton: false);
            Run(AnimateScroll());
        }
        else
        {
            scrollView.Offset = 0;
            foreach (var icon in scrollIcons)
                icon.UnsetIconColor();
            SetUpAgeTexts();
            newYearText.Text = $"Year {Player.TotalTimeline + 1}";
            timelineEvolution.Active = true;
        }
        if (upgradesView.Active)
            ShowUpgradesScreen();
        else
            ShowEvolutionScreen();
    }
}
