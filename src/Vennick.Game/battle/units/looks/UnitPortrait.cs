namespace Gameplay;

/// <summary>Still pictures of units for buttons and frames.</summary>
public static class UnitPortrait
{
    /// <summary>The unit in its hat and its side's colours, facing right, with the origin between its feet.</summary>
    public static Sprite Of(UnitTemplate template, bool isEnemy) =>
        template.Figure.StillIn(new Coat(isEnemy ? TeamColor.Enemy : TeamColor.Player));
}
