using Skills.Hypnosis;
using Skills.Invincible;
using Skills.RaiseMorale;

namespace Skills;

/// <summary>Makes the controller of each kind of skill.</summary>
public sealed class SkillProvider(IReadOnlyDictionary<SkillType, SkillInfoReadOnly> infos)
{
    static readonly Dictionary<SkillType, Func<SkillInfoReadOnly, ISkillController>> Creators = new()
    {
        [SkillType.Invincible] = info => new InvincibleSkillController(info),
        [SkillType.Hypnosis] = info => new HypnosisSkillController(info),
        [SkillType.RaiseMorale] = info => new RaiseMoraleSkillController(info),
    };

    /// <summary>A new controller, or null for a type that is not a skill.</summary>
    public ISkillController? Get(SkillType type) =>
        Creators.TryGetValue(type, out var create) && infos.TryGetValue(type, out var info) ? create(info) : null;
}
