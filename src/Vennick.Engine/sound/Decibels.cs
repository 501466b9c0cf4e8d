namespace Vennick.Engine.Sound;

static class Decibels
{
    /// <summary>At and below this level a sound is not quiet but off.</summary>
    const float Silence = -80;

    public static float ToGain(float decibels) => decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);
}
