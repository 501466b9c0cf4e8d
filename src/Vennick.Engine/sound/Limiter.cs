namespace Vennick.Engine.Sound;

/// <summary>Turns a pile-up of sounds down at once and lets it back up slowly, so the output never clips.</summary>
sealed class Limiter
{
    const float Ceiling = 0.9f;
    const float Recovery = 1f / (0.12f * Mixer.SampleRate);

    float gain = 1;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += Mixer.Channels)
        {
            var peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            gain = float.Lerp(gain, 1, Recovery);
            if (peak * gain > Ceiling)
                gain = Ceiling / peak;
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
