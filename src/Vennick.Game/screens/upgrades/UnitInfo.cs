/*
 * Builds two small blocks of the pop-ups, a unit's portrait with its stats and a single boost
 * factor. Each Build returns the scene object and gives back, through its out parameter, a holder
 * of the parts that change. UnitInfoPopup keeps a UnitInfo for each side, and GeneralInfoPopup
 * keeps a BoostInfo for each factor.
 */
namespace AgeUpgrades;

/// <summary>A unit's portrait with its attack and health, in one column of the unit info pop-up.</summary>
[Serializable]
public sealed class UnitInfo
{
    internal Image iconImage = null!;
    internal Label attackText = null!;
    internal Label healthText = null!;

    public Image IconImage => iconImage;

    public Label AttackText => attackText;

    public Label HealthText => healthText;

    public static SceneObject Build(string side, Color wash, out UnitInfo info)
    {
        // The holder has to exist before the tree is built, because the Bind calls write into its
        // fields.
        info = new UnitInfo();
        return Widgets
            .Group(
                side,
                Widgets.Text(side, Theme.Plain(22)).Across(Anchor.Top, 30),
                Widgets
                    .Panel(wash, 14)
                    .Across(Anchor.Top, 130, y: -36, margin: 6)
                    .With(Widgets.Picture().Filling(6).Bind(out info.iconImage)),
                Line("Upgrade/Icon_Sword02", out info.attackText).Across(Anchor.Top, 34, y: -176),
                Line("Upgrade/Icon_Heart", out info.healthText).Across(Anchor.Top, 34, y: -214)
            )
            .Sized(206, 250);
    }

    /// <summary>
    /// The texts are shown as given, so the caller rounds the numbers and adds the multiplier
    /// beforehand.
    /// </summary>
    public void Set(Sprite? sprite, string attackDescription, string healthDescription)
    {
        iconImage.Sprite = sprite;
        attackText.Text = attackDescription;
        healthText.Text = healthDescription;
    }

    /// <summary>
    /// The label starts empty and is filled by Set.
    /// </summary>
    static SceneObject Line(string icon, out Label text) =>
        Widgets.Row(6, Widgets.Icon(icon, 30), Widgets.Word("", Theme.Plain(21)).Bind(out text));
}

/// <summary>One factor of the general info pop-up.</summary>
[Serializable]
public sealed class BoostInfo
{
    internal Image boostImage = null!;
    internal Label text = null!;

    public Image BoostImage => boostImage;

    public Label Text => text;

    public static SceneObject Build(string icon, string caption, out BoostInfo info)
    {
        info = new BoostInfo();
        return Widgets
            .Row(
                10,
                Widgets.Icon(icon, 40).Bind(out info.boostImage),
                Widgets.Word(caption, Theme.Plain(21)),
                Widgets.Word("", Theme.Plain(24, Theme.Leaf)).Bind(out info.text)
            )
            .Sized(360, 46);
    }
}
