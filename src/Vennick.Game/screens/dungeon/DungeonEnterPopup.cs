/*
 * Runs the dialog in which a substage is chosen and a run is started. Init must come first: it
 * stores the action for the Enter button and fills the labels; Show then reveals the overlay. The
 * arrows go through Choose, which stores the choice in DungeonManager and redraws from it. The
 * selection lives in that manager and not in the pop-up, so the reward shown and the run to come
 * draw on the same value.
 */
using Ads;
using AudioSystem;
using Economy;
using Gameplay;

namespace Vennick.Screens;

/// <summary>Where the player chooses how hard a run to play, sees its reward and enters.</summary>
public sealed class DungeonEnterPopup : Component
{
    internal Label titleText = null!;
    internal Button enterButton = null!;
    internal SceneObject keysObject = null!;
    internal SceneObject adsObject = null!;
    internal Label keysText = null!;
    internal Label adsText = null!;
    internal Label rewardText = null!;
    internal Label difficultyText = null!;
    internal SceneObject difficultyLeftButton = null!;
    internal SceneObject difficultyRightButton = null!;

    /// <summary>The overlay that holds the dialog; it is the pop-up's own object.</summary>
    internal SceneObject container = null!;

    /// <summary>
    /// Null until Init; a press before then makes its sound and does nothing more.
    /// </summary>
    Action? _enterButtonAction;
    /// <summary>
    /// Taken from the manager in Init and used for the label alone, as in "2-3" for stage 2,
    /// substage 3.
    /// </summary>
    int _currentSelectedStage;

    /// <summary>The substage that the next run is played at.</summary>
    public static int CurrentSelectedSubStage
    {
        get => Dungeon.SelectedSubstage;
        private set => Dungeon.SelectSubStage(value);
    }

    static DungeonManager Dungeon => DungeonManager.Instance;

    /// <summary>
    /// The stage must be stored before UpdateDifficulty, which writes it into the label.
    /// </summary>
    public void Init(string title, Action onEnterPressed)
    {
        var player = PlayerManager.Instance;
        var (keys, adKeys) = (player.DungeonKeys, player.DungeonAdsKeys);
        titleText.Text = title;
        _enterButtonAction = onEnterPressed;
        keysObject.Active = keys > 0;
        adsObject.Active = keys == 0;
        keysText.Text = $"{keys}/{PlayerManager.DungeonKeysPerRefill}";
        adsText.Text = $"{adKeys}/{PlayerManager.DungeonKeysPerRefill}";
        _currentSelectedStage = Dungeon.Stage;
        UpdateDifficulty();
        // A key is enough by itself. Without one, an advertisement entry and a loaded interstitial
        // are both needed: 0 keys and 2 entries with nothing loaded leave the button off. This is
        // worked out once per Init.
        enterButton.Interactable =
            keys >= 1 || (adKeys >= 1 && AdsManager.Instance.Controller.IsInterstitialLoadedAndReady);
    }

    /// <summary>
    /// Hides an arrow at the end of the range, which runs from 1 to Dungeon.Substage. With a
    /// Substage of 3, choosing 1 leaves the right arrow, 2 shows both and 3 leaves the left; with a
    /// Substage of 1 neither is shown.
    /// </summary>
    public void UpdateDifficulty()
    {
        var selected = CurrentSelectedSubStage;
        difficultyText.Text = $"{_currentSelectedStage}-{selected}";
        difficultyLeftButton.Active = selected > 1;
        difficultyRightButton.Active = selected < Dungeon.Substage;
        Dungeon.SelectSubStage(selected);
        rewardText.Text = Dungeon.Reward.ToString();
    }

    public void OnDifficultyDecreasePressed() => Choose(CurrentSelectedSubStage - 1);

    public void OnDifficultyIncreasePressed() => Choose(CurrentSelectedSubStage + 1);

    /// <summary>
    /// Leaves the pop-up open and the keys unchecked; both are up to the action it calls.
    /// </summary>
    public void OnEnterButtonPressed()
    {
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickHeavy);
        _enterButtonAction?.Invoke();
    }

    /// <summary>Shows the pop-up, and starts baking the run's scenery, which Enter is likely to call for.</summary>
    public void Show()
    {
        container.Active = true;
        BattlegroundManager.PrepareDungeon();
    }

    public void Close()
    {
        container.Active = false;
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickLight);
    }

    /// <summary>
    /// Does not check the range itself: it relies on UpdateDifficulty having hidden the arrow that
    /// would step outside. The choice is stored first because the redraw reads it back.
    /// </summary>
    void Choose(int substage)
    {
        CurrentSelectedSubStage = substage;
        UpdateDifficulty();
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickLight);
    }
}
