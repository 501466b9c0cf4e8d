using _Core.Scripts.Utils;
using UI._Core.Scripts.Settings.UI;

namespace AudioSystem;

/// <summary>The game's only way to make a sound: gates each request, then plays it on a pooled source.</summary>
public sealed class AudioManager : Singleton<AudioManager>, IAudioSystem
{
    /// <summary>In hertz: the field as heard from indoors.</summary>
    const float MenuCutoff = 800;

    readonly Dictionary<GroupType, DateTime> _groupTimeStamp = [];
    readonly Dictionary<GroupType, List<AudioInfo>> _audioInfoDictionary = Enum.GetValues<GroupType>()
        .ToDictionary(group => group, _ => new List<AudioInfo>());
    readonly ClipProvider _clipProvider = new();
    AudioSourceProvider _audioSourceProvider = null!;

    public MixerGroup MainGroup { get; } = Mixer.Current.AddGroup();

    public MixerGroup AmbienceGroup { get; } = Mixer.Current.AddGroup();

    /// <summary>The sounds that have started and not yet been recycled.</summary>
    public IEnumerable<AudioInfo> Playing => _audioInfoDictionary.Values.SelectMany(sounds => sounds);

    public static GroupType IdentifyGroupType(string id) =>
        AudioConstants.ConfigDictionary.FirstOrDefault(group => group.Value.Clips.Contains(id)).Key;

    public static AudioType IdentifyAudioType(GroupType groupType) =>
        AudioConstants.AudioTypeDictionary.FirstOrDefault(type => type.Value.Contains(groupType)).Key;

    public void PlayEffect(string id) => Request(id, limited: true);

    /// <summary>
    /// Asks for a sound that marks a moment, such as a fort's fall. A switch that is off drops it, but the limits of
    /// its group do not: they thin out bursts of hits, and the hit that comes with the moment would silence it.
    /// </summary>
    public void PlayEffectAlways(string id) => Request(id, limited: false);

    /// <summary>Plays one of the variants, drawn uniformly; nothing if there are none.</summary>
    public void PlayEffect(IReadOnlyList<string> ids)
    {
        if (ids.Count > 0)
            PlayEffect(ids.ChooseRandom());
    }

    public void Stop(GroupType groupType) =>
        ForEachSource(groupType, source => source.Stop(), "Impossible to stop audio group");

    public void Mute(bool state, AudioType audioType)
    {
        foreach (var info in Playing.Where(info => info.AudioType == audioType))
            info.AudioSource.IsMuted = state;
    }

    public void Mute(bool state, GroupType groupType) =>
        ForEachSource(groupType, source => source.IsMuted = state, "Impossible to mute audio group");

    /// <summary>Muffles the ambience while a menu covers the field.</summary>
    public void LowerAmbience() => AmbienceGroup.LowPassCutoff = MenuCutoff;

    public void RaiseAmbience() => AmbienceGroup.LowPassCutoff = MixerGroup.OpenCutoff;

    protected override void OnCreated() => _audioSourceProvider = new AudioSourceProvider();

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Space))
            PlayEffect(AudioConstants.UIButtonClickLight);
        if (Keyboard.WasPressed(Key.H))
            Stop(GroupType.Effects);
    }

    static bool IsSwitchedOn(AudioType type) =>
        type switch
        {
            AudioType.Ambience => SettingsPanelMono.AmbienceState,
            AudioType.SoundEffects => SettingsPanelMono.SoundEffectsState,
            _ => true,
        };

    /// <summary>Plays the sound if its switch is on and, when <paramref name="limited"/>, its group's limits let it.</summary>
    void Request(string id, bool limited)
    {
        var group = IdentifyGroupType(id);
        if (group == GroupType.Undefined)
        {
            Log.Error($"Impossible to play audio with id \"{id}\". Group type is undefined");
            return;
        }

        var type = IdentifyAudioType(group);
        if (IsSwitchedOn(type) && (!limited || IsEffectValidToPlay(group, AudioConstants.ConfigDictionary[group])))
            _clipProvider.LoadClip(id, clip => StartSound(type, group, clip));
    }

    /// <summary>A group's first request always passes. Sounds whose clips are still loading do not count.</summary>
    bool IsEffectValidToPlay(GroupType group, GroupConfig config) =>
        _groupTimeStamp.TryAdd(group, Clock.UtcNow)
        || (
            Clock.UtcNow - _groupTimeStamp[group] >= config.MinimumInterval
            && _audioInfoDictionary[group].Count < config.MaximumPlaying
        );

    void StartSound(AudioType type, GroupType group, SoundClip? clip)
    {
        if (clip is null)
        {
            Log.Info("Clip is null");
            return;
        }

        var source = _audioSourceProvider.Pull();
        var info = new AudioInfo(type, group, clip.Address, source, IsLooped: group == GroupType.LoopingBackground);
        _audioInfoDictionary[group].Add(info);
        _groupTimeStamp[group] = info.TimeStamp;

        source.Clip = clip;
        source.Loops = info.IsLooped;
        source.Output = type == AudioType.Ambience ? AmbienceGroup : MainGroup;
        source.Play();
        Run(PlayProcess(info, clip));
    }

    IEnumerable<Wait> PlayProcess(AudioInfo info, SoundClip clip)
    {
        while (info.AudioSource.IsPlaying)
            yield return Wait.NextFrame;

        _audioSourceProvider.Push(info.AudioSource);
        _audioInfoDictionary[info.GroupType].Remove(info);
        _clipProvider.ReleaseClip(clip);
    }

    void ForEachSource(GroupType group, Action<SoundSource> action, string errorIfUnknown)
    {
        if (_audioInfoDictionary.TryGetValue(group, out var sounds))
            sounds.ForEach(info => action(info.AudioSource));
        else
            Log.Error(errorIfUnknown);
    }
}
