/*
 * Drives a meter and three labels in one of two modes. The longer UpdateUI shows the progress text
 * and the shorter one the upgrade text; both end in Show, which also sets the goal text and the
 * fill. The fields are bound while the scene objects are being built, so an instance is usable
 * only after that.
 */
namespace Vennick.Screens;

/// <summary>A bar that reads "progress/goal", or that calls for an upgrade once it is full.</summary>
public sealed partial class ProgressBar : Component
{
    Meter m_meter = null!;
    Image m_icon = null!;
    Label m_progressLabel = null!;
    Label m_goalLabel = null!;
    Label m_upgradeLabel = null!;

    public Image Icon => m_icon;

    /// <summary>Give it a size. The goal text follows the progress text directly, so it brings its own separator.</summary>
    public static SceneObject Build(Color color, float textSize = 16, string upgradeText = "")
    {
        // Created ahead of the scene objects, because the Bind calls below write straight into its
        // fields.
        var bar = new ProgressBar();
        var style = Theme.Outlined(textSize);
        return Widgets
            .Meter(color)
            .Named("Progress")
            .Bind(out bar.m_meter)
            .With(bar)
            .With(
                Widgets
                    .Row(
                        0,
                        Widgets.Word(upgradeText, style).Hidden().Bind(out bar.m_upgradeLabel),
                        Widgets.Word("", style).Bind(out bar.m_progressLabel),
                        Widgets.Word("", style).Bind(out bar.m_goalLabel)
                    )
                    .Filling(),
                Widgets.Picture().At(Anchor.Left, x: 4).Sized(2 * textSize).Hidden().Bind(out bar.m_icon)
            );
    }

    /// <summary>
    /// A null icon hides the picture. The bar always starts in progress mode: "3", "/10" and 0.3
    /// read as 3/10 on a meter set to 0.3.
    /// </summary>
    public void Initialize(Sprite? icon, string progressText, string goalText, float pctFilled)
    {
        m_icon.Sprite = icon;
        m_icon.Object.Active = icon is not null;
        UpdateUI(progressText, goalText, pctFilled);
    }

    public void UpdateUI(string progressText, string goalText, float pctFilled)
    {
        UpdateProgressLabel(progressText);
        Show(goalText, pctFilled, asUpgrade: false);
    }

    public void UpdateUI(string goalText, float pctFilled) => Show(goalText, pctFilled, asUpgrade: true);

    /// <summary>
    /// Changes the text only, not the mode: in upgrade mode the label stays hidden until the longer
    /// UpdateUI is called.
    /// </summary>
    public void UpdateProgressLabel(string text) => m_progressLabel.Text = text;

    void Show(string goalText, float pctFilled, bool asUpgrade)
    {
        m_progressLabel.Object.Active = !asUpgrade;
        m_upgradeLabel.Object.Active = asUpgrade;
        m_goalLabel.Text = goalText;
        m_meter.Value = pctFilled;
    }
}
