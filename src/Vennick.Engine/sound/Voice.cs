namespace Vennick.Engine.Sound;

/// <summary>One playing of a clip as the audio thread sees it. The game's thread only stops or mutes it.</summary>
sealed class Voice(SoundClip clip, bool loops)
{
    const float LoopFadeSeconds = 0.25f;
    const float CutFadeSeconds = 0.01f;

    /// <summary>How much of the other ear's half of a loop each ear hears.</summary>
    const float Crossfeed = 0.45f;

    static readonly float CrossfeedMakeUp = 1 / MathF.Sqrt(1 + Crossfeed * Crossfeed);

    readonly float fadeStep = 1f / Mixer.SamplesIn(loops ? LoopFadeSeconds : CutFadeSeconds);
    volatile bool isStopped;
    volatile bool isMuted;
    volatile bool isOver;
    int position;
    int wait;
    float level;

    /// <summary>Whether it has nothing more to give.</summary>
    public bool IsOver => isOver;

    public bool IsMuted
    {
        set => isMuted = value;
    }

    /// <summary>Holds back the start by this many samples. Only the audio thread calls it, before the first mix.</summary>
    public void Delay(int samples) => wait = samples;

    /// <summary>Fades the voice out, since a sudden end would click.</summary>
    public void Stop() => isStopped = true;

    /// <summary>Adds the next stretch to interleaved stereo.</summary>
    public void MixInto(Span<float> stereo)
    {
        // Rendering here would starve the device, so a voice waits for its clip in silence.
        if (!clip.IsRendered)
        {
            isOver = isStopped;
            return;
        }

        var samples = clip.Render();
        var target = isStopped || isMuted ? 0f : 1f;
        if (position == 0 && !loops)
            level = target;

        var start = Math.Min(wait * Mixer.Channels, stereo.Length);
        wait -= start / Mixer.Channels;
        for (var i = start; i < stereo.Length; i += Mixer.Channels)
        {
            level += Math.Clamp(target - level, -fadeStep, fadeStep);
            var (left, right) = loops ? Widened(samples) : (samples[position], samples[position]);
            stereo[i] += left * level;
            stereo[i + 1] += right * level;

            position = (position + 1) % samples.Length;
            if (position == 0 && !loops)
            {
                isOver = true;
                return;
            }
        }
        isOver = isStopped && level == 0;
    }

    /// <summary>Each ear leads with a different half of the loop, which surrounds the listener with one mono clip.</summary>
    (float Left, float Right) Widened(ReadOnlySpan<float> samples)
    {
        var near = samples[position] * CrossfeedMakeUp;
        var far = samples[(position + samples.Length / 2) % samples.Length] * CrossfeedMakeUp;
        return (near + far * Crossfeed, far + near * Crossfeed);
    }
}
