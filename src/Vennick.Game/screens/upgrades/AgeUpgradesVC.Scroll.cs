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

    /// <summary>The width of the screen.</summary>
    internal float canvasWidth;

    /// <summary>How far apart the seasons stand on the road: two are in view, with a little of their neighbours.</summary>
    float SlotWidth => canvasWidth / 2;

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

    /// <summary>Spaces the seasons out, and colours those already reached.</summary>
    void PlaceScroll()
    {
        canvasWidth = Object.Rect.Width;
        scrollIcons = [.. scrollArea.AllInChildren<ScrollSeasonIcon>(includeInactive: true)];
        var edge = (canvasWidth - SlotWidth) / 2;
        scrollArea.Rect.ExtraSize = new Vector2(2 * edge + scrollIcons.Count * SlotWidth, scrollArea.Rect.ExtraSize.Y);
        foreach (var (i, icon) in scrollIcons.Index())
        {
            icon.Object.X = edge + SlotWidth / 2 + SlotWidth * i;
            icon.Init(SlotWidth);
            if (Player.Age >= i)
                icon.SetIconColor();
            else
                icon.UnsetIconColor();
            Log.Info($"{icon.Object.Name}: {icon.Object.Position}");
        }
        scrollView.Offset = OffsetOf(Player.Age);
    }

    float OffsetOf(int age) => SlotWidth * age;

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
