using AudioSystem;
using Skills;

namespace UI;

/// <summary>One drawn skill in the reveal: it flashes white, and the art shows through as the flash fades.</summary>
public sealed class SkillPulledUIElement : Component
{
    const float FlashSeconds = 0.1f;

    internal Image illust = null!;
    internal Image illustWhiteOut = null!;
    internal Label nameText = null!;
    internal Image glow = null!;

    public void Init(ISkillInfoReadOnly info)
    {
        illust.Sprite = Art.Sprite(info.IconEnabled);
        illustWhiteOut.Sprite = Art.Sprite(info.IconEnabled, Silhouette.Look);
        illust.Color = illustWhiteOut.Color = Color.White.WithAlpha(0);
        nameText.Text = info.Name;
        nameText.Alpha = glow.Alpha = 0;
    }

    /// <param name="inDuration">Kept for the callers; the flash always takes a tenth of a second.</param>
    public void WhiteFadeIn(float inDuration, float outDuration)
    {
        illustWhiteOut.FadeTo(1, FlashSeconds).RealTime().OnComplete(() => WhiteFadeOut(outDuration));
        var sound = Chance.Range(0, 100) < 50 ? AudioConstants.RewardTing1 : AudioConstants.RewardTing2;
        AudioManager.Instance.PlayEffect(sound);
    }

    public void WhiteFadeOut(float outDuration)
    {
        illust.Color = Color.White;
        nameText.Alpha = 1;
        glow.FadeTo(0.8f, outDuration).RealTime();
        illustWhiteOut.FadeTo(0, outDuration).RealTime();
    }

    /// <summary>Every colour of a drawing made white, keeping its shape.</summary>
    sealed record Silhouette : Recolouring
    {
        public static Look Look { get; } = new(Colors: new Silhouette());

        public override Color Apply(Color color) => Color.White.WithAlpha(color.A);
    }
}
