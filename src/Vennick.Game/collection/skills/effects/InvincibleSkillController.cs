using Gameplay;

namespace Skills.Invincible;

/// <summary>The player's units turn gold and take no damage.</summary>
public sealed class InvincibleSkillController(SkillInfoReadOnly info) : SkillController(info)
{
    readonly List<Unit> touched = [];

    public override SkillType Type => SkillType.Invincible;

    public override void Upgrade() => base.Upgrade();

    protected override void Apply(bool on)
    {
        if (on)
        {
            touched.AddRange(UnitManager.Instance.Units.Where(unit => !unit.isEnemy));
            foreach (var unit in touched)
            {
                unit.canTakeDamage = false;
                unit.SetGoldShader();
            }
            return;
        }

        // Those that it spared, since a unit that has gone home to the enemy has already lost it.
        foreach (var unit in touched.Where(unit => !unit.IsDestroyed))
        {
            unit.canTakeDamage = true;
            unit.SetNormalShader();
        }
        touched.Clear();
    }
}
