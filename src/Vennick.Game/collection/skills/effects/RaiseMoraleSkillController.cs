/*
 * Speeds up the player's units while the skill runs and remembers which ones it touched, so that
 * switching off resets just those still in existence.
 */
using Gameplay;

namespace Skills.RaiseMorale;

/// <summary>The player's units walk and strike faster, by the additional parameter in per cent.</summary>
public sealed class RaiseMoraleSkillController(SkillInfoReadOnly info) : SkillController(info)
{
    readonly List<Unit> touched = [];

    public override SkillType Type => SkillType.RaiseMorale;

    protected override void Apply(bool on)
    {
        if (on)
        {
            // Turns per cent into a multiplier: 50 gives 1.5, and a missing parameter gives 1.
            var factor = (InfoReadOnly.AdditionalParameter ?? 0) / 100 + 1;
            // Taken once, so units that join later get no boost.
            touched.AddRange(UnitManager.Instance.Units.Where(unit => !unit.isEnemy));
            foreach (var unit in touched)
                unit.ApplyTempSkillMultiplier(factor, factor);
            return;
        }

        foreach (var unit in touched.Where(unit => !unit.IsDestroyed))
            unit.ResetTempSkillMultiplier();
        touched.Clear();
    }
}
