using _Core.Scripts.Utils;
using Economy;

namespace Skills;

/// <summary>The box that skills come from: every skill that the years allow is equally likely.</summary>
public sealed class SkillLootboxSystem(SkillManager _skillManager)
{
    /// <summary>What has been drawn and not yet shown, in order. Whoever shows it empties it.</summary>
    public List<SkillType> pulledSkills { get; } = [];

    /// <summary>Draws one skill into the collection. The caller takes the price.</summary>
    public void OpenLootBox()
    {
        if (PullRandomSkill() is { } info)
            pulledSkills.Add(info.Type);
    }

    /// <summary>Null only if no skill can be drawn yet, which the skill table rules out.</summary>
    public ISkillInfoReadOnly? PullRandomSkill()
    {
        var years = PlayerManager.Instance.TotalTimeline;
        var candidates = _skillManager.SkillInfos.Values.Where(info => info.UnlockTimeline <= years).ToList();
        if (candidates.Count == 0)
            return null;

        var drawn = candidates.ChooseRandom();
        _skillManager.AddCard(drawn.Type);
        return drawn;
    }
}
