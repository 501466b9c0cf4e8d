/*
 * Turns a pitch, given anew for each sample, into the next value of one wave, keeping the phase
 * between calls so that the wave runs on unbroken while the pitch glides.
 */
namespace Vennick.Engine.Sound;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}

/// <summary>A running wave. Its edges are rounded over one sample, so high notes do not alias into harshness.</summary>
struct Oscillator(Waveform wave, Random chance)
{
    double phase;

    public float Next(float hz)
    {
        var step = hz / Mixer.SampleRate;
        var at = (float)phase;
        phase = (phase + step) % 1;
        return wave switch
        {
            Waveform.Noise => chance.NextSingle() * 2 - 1,
            _ when step >= 0.5f => 0,
            Waveform.Sine => MathF.Sin(at * MathF.Tau),
            Waveform.Triangle => 1 - 4 * Math.Abs((at + 0.25f) % 1 - 0.5f),
            Waveform.Saw => Saw(at, step),
            _ => Saw(at, step) - Saw((at + 0.5f) % 1, step),
        };
    }

    static float Saw(float at, float step)
    {
        var ramp = 2 * at - 1;
        // At phase 0 the ramp's -1 gains 1, and just below phase 1 its near 1 loses almost 1, so
        // the jump passes through 0.
        if (at < step)
            return ramp + Square(1 - at / step);
        if (at > 1 - step)
            return ramp - Square(1 - (1 - at) / step);
        return ramp;
    }

    static float Square(float value) => value * value;
}
