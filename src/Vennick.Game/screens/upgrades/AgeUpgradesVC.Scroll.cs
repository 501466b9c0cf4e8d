using _Core.Scripts.Utils;
using AgeUpgrades;
using AudioSystem;

namespace Vennick.Screens;

// The road of the year's six seasons, which slides on by one when a season is bought.
public sealed partial class AgeUpgradesVC
{
    const float ScrollStartDelay = 1;
    const float ScrollSeconds = 2;

    internal SceneObject ageEvolutionScroll = null!;
    internal ScrollView scrollView = null!;
    internal SceneObject scrollArea = null!;
    internal SceneObject ageEvolutionScrollContinueButton = null!;
    internal SceneObject ageEvolutionScrollCloseButton = null!;
    internal List<ScrollSeasonIcon> scrollIcons = [];

    /// <summary>
    /// How far apart the seasons stand on the road: the width of its window, so that the season in view is whole and
    /// its neighbours wait just outside.
    /// </summary>
    internal float canvasWidth;

    public void ShowEvolutionScroll(bool showCloseButton)
    {
        ageEvolutionScroll.Active = true;
        ageEvolutionScrollCloseButton.Active = showCloseButton;
        NavigationController.Instance.ShowToolbar(false);
        NavigationController.Instance.ShowNavBar(false);
    }

    public void HideEvolutionScroll()
    {
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickLight);
        scrollView.Offset = OffsetOf(Player.Age);
        ageEvolutionScroll.Active = false;
        ageEvolutionScrollCloseButton.Active = false;
        NavigationController.Instance.ShowToolbar(true);
        NavigationController.Instance.ShowNavBar(true);
    }

    /// <summary>The road, with a way back, for a player who wants to see what lies ahead.</summary>
    public void ShowSeasonRoad()
    {
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickLight);
        ShowEvolutionScroll(showCloseButton: true);
        scrollView.Offset = OffsetOf(Player.Age);
    }

    public void OnScrollContinue()
    {
        ageEvolutionScrollContinueButton.Active = false;
        ageEvolutionScroll.Active = false;
    }

    public void OnEvolutionScrollButtonClick()
    {
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickHeavy);
        Run(
            AnimationUtils.DelayedCallback(
                () => NavigationController.Instance.ShowScreen(Screens.Battle, animated: true, replaceRoot: true),
                ConfirmDelay
            )
        );
    }

    /// <summary>Spaces the seasons out one slot apart, colours those already reached, and shows the season now.</summary>
    void PlaceScroll()
    {
        canvasWidth = scrollView.Object.Rect.Width;
        // Let go between two seasons, the road slides on to the nearer, so that a season always rests whole.
        scrollView.PageLength = canvasWidth;
        // The road is built from Winter back, so that each bar lies beneath the picture it leads from.
        scrollIcons = [.. scrollArea.AllInChildren<ScrollSeasonIcon>(includeInactive: true).Reverse()];
        scrollArea.Rect.ExtraSize = new Vector2(scrollIcons.Count * canvasWidth, scrollArea.Rect.ExtraSize.Y);
        foreach (var (i, icon) in scrollIcons.Index())
        {
            icon.Object.X = canvasWidth / 2 + canvasWidth * i;
            icon.Init(canvasWidth);
            if (Player.Age >= i)
                icon.SetIconColor();
            else
                icon.UnsetIconColor();
            Log.Info($"{icon.Object.Name}: {icon.Object.Position}");
        }
        scrollView.Offset = OffsetOf(Player.Age);
    }

    /// <summary>How far the road has slid when a season is in the middle of its window.</summary>
    float OffsetOf(int age) => canvasWidth * age;

    IEnumerable<Wait> AnimateScroll()
    {
        ageEvolutionScrollContinueButton.Active = false;
        scrollView.Enabled = false;
        scrollView.Offset = OffsetOf(Player.Age - 1);
        yield return Wait.Seconds(ScrollStartDelay);

        scrollIcons[Player.Age].AnimateEvolution();
        var slide = Tweens.Number(
            scrollArea,
            () => scrollView.Offset,
            offset => scrollView.Offset = offset,
            OffsetOf(Player.Age),
            ScrollSeconds
        );
        var done = false;
        slide.OnComplete(() => done = true);
        while (!done)
            yield return Wait.NextFrame;

        ageEvolutionScrollContinueButton.Active = true;
        scrollView.Enabled = true;
    }
}
