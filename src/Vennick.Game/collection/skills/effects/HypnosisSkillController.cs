using Gameplay;

namespace Skills.Hypnosis;

/// <summary>The frontmost enemies, as many as the additional parameter, fight for the player for a while.</summary>
public sealed class HypnosisSkillController(SkillInfoReadOnly info) : SkillController(info)
{
    /// <summary>Anything further right than this is not on the field.</summary>
    const float FieldEdge = 1000;

    readonly List<Unit> converted = [];

    public override SkillType Type => SkillType.Hypnosis;

    protected override void Apply(bool on)
    {
        if (on)
            Convert();
        else
            Release();
    }

    // The enemies walk in from the right, so the smallest x is the front; of equals the earlier spawn goes first.
    void Convert()
    {
        var picks = InfoReadOnly.AdditionalParameter ?? 0;
        for (var i = 0; i < picks; i++)
        {
            var front = UnitManager
                .Instance.Units.Where(unit => unit.isEnemy && unit.isAlive && unit.TargetPosition.X < FieldEdge)
                .MinBy(unit => unit.TargetPosition.X);
            if (front is null)
                return;

            front.isEnemy = false;
            front.SetSwirlActive(true);
            front.MovementController.SetFaceRight();
            converted.Add(front);
        }
    }

    void Release()
    {
        foreach (var unit in converted.Where(unit => !unit.IsDestroyed))
        {
            unit.isEnemy = true;
            unit.MovementController.SetFaceLeft();
            unit.SetSwirlActive(false);
        }
        converted.Clear();
    }
}
