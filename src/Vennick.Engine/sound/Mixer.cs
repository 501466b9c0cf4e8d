using System.Collections.Immutable;

namespace Vennick.Engine.Sound;

/// <summary>
/// Sums the groups into the stream that an audio device pulls. Until a device connects, nothing is rendered or mixed.
/// <see cref="Read"/> belongs to the device's thread and takes no lock; everything else belongs to the game's.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    const int BlockLength = 64 * Channels;

    readonly Limiter limiter = new();
    volatile ImmutableList<MixerGroup> groups = [];

    public static Mixer Current => Application.Current.State<Mixer>();

    /// <summary>Whether a device is pulling. Sounds started while none is are never heard.</summary>
    public bool IsConnected { get; private set; }

    /// <summary>
    /// Tells the mixer that a device will pull from now on, and renders every clip on a background thread so that no
    /// first use is late. The task ends when all are ready.
    /// </summary>
    public Task Connect()
    {
        IsConnected = true;
        var shortestFirst = ClipLibrary.Current.All.OrderBy(clip => clip.Duration).ToList();
        return Task.Run(() => shortestFirst.ForEach(clip => clip.Render()));
    }

    public MixerGroup AddGroup()
    {
        var group = new MixerGroup();
        groups = groups.Add(group);
        return group;
    }

    /// <summary>Fills the buffer with the next stretch of interleaved stereo.</summary>
    public void Read(Span<float> stereo)
    {
        stereo.Clear();
        for (var start = 0; start < stereo.Length; start += BlockLength)
        {
            foreach (var group in groups)
                group.MixInto(stereo.Slice(start, Math.Min(BlockLength, stereo.Length - start)));
        }
        limiter.Apply(stereo);
    }

    internal static int SamplesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);
}
