namespace Vennick.Tests.Support;

/// <summary>Stands where the sound card would, and measures what it is given.</summary>
public sealed class Listener
{
    readonly TestGame game;

    public Listener(TestGame game)
    {
        this.game = game;
        Mixer.Current.Connect().Wait();
    }

    /// <summary>Runs the game and returns the interleaved stereo that it played meanwhile.</summary>
    public float[] Hear(float seconds, Action? eachFrame = null)
    {
        var frameLength = (int)MathF.Round(TestGame.FrameSeconds * Mixer.SampleRate) * Mixer.Channels;
        var heard = new float[(int)MathF.Round(seconds / TestGame.FrameSeconds) * frameLength];
        for (var start = 0; start < heard.Length; start += frameLength)
        {
            eachFrame?.Invoke();
            game.Step();
            Mixer.Current.Read(heard.AsSpan(start, frameLength));
        }
        return heard;
    }

    public static float Peak(IEnumerable<float> samples) => samples.Max(Math.Abs);

    /// <summary>The RMS level in dB below full scale.</summary>
    public static double Level(IEnumerable<float> samples) =>
        10 * Math.Log10(samples.Average(sample => (double)sample * sample));
}
