namespace Vennick.Engine.Sound;

/// <summary>Plays one clip at a time, in real time. With no device it is silent but plays for just as long.</summary>
public sealed class SoundSource : Component
{
    Voice? voice;
    double endsAt;

    /// <summary>Read when playing starts, as are <see cref="Loops"/> and <see cref="Output"/>.</summary>
    public SoundClip? Clip { get; set; }

    public bool Loops { get; set; }

    public MixerGroup? Output { get; set; }

    /// <summary>A muted source plays on unheard.</summary>
    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            voice?.IsMuted = value;
        }
    }

    public bool IsPlaying => voice is null ? Clock.RealTime < endsAt : !voice.IsOver;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;

        if (Output is not null && Mixer.Current.IsConnected)
            Output.Add(voice = new Voice(Clip, Loops) { IsMuted = IsMuted });
        else
            endsAt = Loops ? double.PositiveInfinity : Clock.RealTime + Clip.Duration.TotalSeconds;
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
        endsAt = 0;
    }

    protected override void OnDisabled() => Stop();
}
