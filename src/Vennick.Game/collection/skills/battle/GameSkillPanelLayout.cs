namespace Skills;

public static class GameSkillPanelLayout
{
    const float ButtonSize = 84;

    /// <summary>The row of skill buttons, which fills itself on its first frame. Give it a size.</summary>
    public static SceneObject Build()
    {
        var panel = new GameSkillPanelMono { gameSkillTemplate = SkillButton };
        return Widgets
            .Row(12)
            .Named("Skills")
            .Set<StackLayout>(row => row.Alignment = Anchor.Left)
            .Bind(out panel.container)
            .With(panel);
    }

    static SceneObject SkillButton()
    {
        var skill = new GameSkillMono();
        return Widgets
            .Button(
                "Skill",
                Theme.Paper,
                tapped: null,
                Widgets.Picture().Filling(9).Bind(out skill.iconImage),
                Widgets
                    .Picture()
                    .Named("Spent")
                    .Filling(9)
                    .Set<Image>(timer => (timer.FillDirection, timer.Fill) = (FillDirection.Clockwise, 0))
                    .Bind(out skill.timerImage)
            )
            .Sized(ButtonSize)
            .Bind(out skill.button)
            // A used skill keeps its face: the grey that sweeps over its picture is its timer.
            .Set<ButtonSkin>(skin => skin.DisabledTone = Theme.Paper)
            .With(skill);
    }
}
