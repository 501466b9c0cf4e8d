using System.Reflection;
using Analytics;
using AudioSystem;
using IAP;
using UI._Core.Scripts.Settings;

namespace UI._Core.Scripts.Settings.UI;

/// <summary>
/// The settings, an overlay of the home screen: the two sound switches, the review prompt, the privacy page, the
/// restore of purchases, the feedback form and the version.
/// </summary>
public sealed partial class SettingsPanelMono : Component
{
    /// <summary>In dB: the ambience as it is, and silenced.</summary>
    const float AudibleVolume = 0;
    const float SilentVolume = -80;

    internal SceneObject container = null!;
    internal SettingsSliderMono ambienceSlider = null!;
    internal SettingsSliderMono soundEffectsSlider = null!;
    internal Func<WriteUsPanelMono> writeUsPanelMonoTemplate = null!;
    internal Label versionText = null!;

    /// <summary>A line under the buttons that says when no browser showed a page; empty otherwise.</summary>
    internal Label pageNotice = null!;

    WriteUsController? _writeUsController;
    TimedTask? _androidRateWindowRoutine;

    public void AmbienceValueChanged(float value)
    {
        var state = SwitchChanged(value, "Ambience", ambienceSlider, AmbienceStateSaveKey, on => AmbienceState = on);
        AudioManager.Instance.AmbienceGroup.Volume = state ? AudibleVolume : SilentVolume;
    }

    public void SoundEffectsValueChanged(float value) =>
        SwitchChanged(
            value,
            "SoundEffects",
            soundEffectsSlider,
            SoundEffectsStateSaveKey,
            on => SoundEffectsState = on
        );

    public void RateUsClicked()
    {
        if (_androidRateWindowRoutine is not { IsRunning: true })
            _androidRateWindowRoutine = Run(ShowAndroidRateWindow());
        Tick();
    }

    public void PrivacyClicked()
    {
        Run(PageOpening.Open(Constants.SettingsKeys.PrivacyUrl, pageNotice));
        Tick();
    }

    /// <summary>Kept for the account service that is yet to come; the panel shows no button for it.</summary>
    public void ConnectAccountClicked()
    {
        Log.Info("ConnectAccountClicked is not implemented");
        Tick();
    }

    /// <summary>The purchase service tells the player how it went.</summary>
    public void RestorePurchasesClicked()
    {
        IAPController.Instance.RestorePurchases();
        Tick();
    }

    /// <summary>Opens another feedback form on top, however many are open already.</summary>
    public void WriteUsClicked()
    {
        var panel = writeUsPanelMonoTemplate();
        container.Attach(panel.Object);
        _writeUsController = new WriteUsController(panel);
        Tick();
    }

    public void CloseClicked()
    {
        Object.Active = false;
        pageNotice.Text = "";
        Tick();
    }

    /// <summary>Asks the store for its review prompt and shows it; a store that cannot is not mentioned.</summary>
    public IEnumerable<Wait> ShowAndroidRateWindow()
    {
        var review = Application.Current.Host.Review;
        var request = review.RequestReviewFlow();
        yield return Wait.Until(() => request.IsCompleted);
        if (request.IsCompletedSuccessfully && request.Result is { } ticket)
        {
            var launch = review.LaunchReviewFlow(ticket);
            yield return Wait.Until(() => launch.IsCompleted);
        }
        _androidRateWindowRoutine = null;
    }

    /// <summary>The slider's initial values run the handlers, so each switch shows, stores and reports its state.</summary>
    protected override void OnCreated()
    {
        ambienceSlider.Slider.ValueChanged += AmbienceValueChanged;
        soundEffectsSlider.Slider.ValueChanged += SoundEffectsValueChanged;
        ambienceSlider.Slider.Value = AmbienceState ? 1 : 0;
        soundEffectsSlider.Slider.Value = SoundEffectsState ? 1 : 0;
        versionText.Text = "v" + ApplicationVersion;
    }

    static string ApplicationVersion =>
        typeof(SettingsPanelMono)
            .Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()
            ?.InformationalVersion
        ?? "";

    static bool SwitchChanged(float value, string name, SettingsSliderMono view, string saveKey, Action<bool> setState)
    {
        var n = (int)value;
        Log.Info($"{name} is {n}");
        var on = n != 0;
        setState(on);
        view.StateText.Text = on ? "ON" : "OFF";
        Preferences.SetInt(saveKey, n);
        Tick();
        AnalyticsManager.TrackSettingsChange(name);
        return on;
    }

    static void Tick() => AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickLight);
}
