namespace AudioSystem;

public interface IAudioSystem
{
    /// <summary>Asks for a sound by its clip key. It is dropped if it is switched off or its group is busy.</summary>
    void PlayEffect(string id);

    /// <summary>Stops every sound of a group.</summary>
    void Stop(GroupType groupType);

    /// <summary>Mutes or unmutes the sounds of a type that are playing now.</summary>
    void Mute(bool state, AudioType audioType);

    /// <summary>Mutes or unmutes the sounds of a group that are playing now.</summary>
    void Mute(bool state, GroupType groupType);
}
