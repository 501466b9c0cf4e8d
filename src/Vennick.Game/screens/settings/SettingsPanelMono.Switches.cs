namespace UI._Core.Scripts.Settings.UI;

public sealed partial class SettingsPanelMono
{
    public const string AmbienceStateSaveKey = "AmbienceStateSaveKey";
    public const string SoundEffectsStateSaveKey = "SoundEffectsStateSaveKey";

    /// <summary>Whether ambience may start. Setting it does not write the preference.</summary>
    public static bool AmbienceState
    {
        get => InitStates().Ambience;
        set => InitStates().Ambience = value;
    }

    /// <summary>Whether sound effects may start. Setting it does not write the preference.</summary>
    public static bool SoundEffectsState
    {
        get => InitStates().SoundEffects;
        set => InitStates().SoundEffects = value;
    }

    /// <summary>The switches, read from the preferences on the first use in a run. Both are on for a new player.</summary>
    static SoundSwitches InitStates() => Application.Current.State<SoundSwitches>();

    sealed class SoundSwitches
    {
        public bool Ambience = Preferences.GetInt(AmbienceStateSaveKey, 1) != 0;
        public bool SoundEffects = Preferences.GetInt(SoundEffectsStateSaveKey, 1) != 0;
    }
}
