using Skills;

namespace Gameplay;

/// <summary>The design of one battle skill.</summary>
/// <param name="IconSpriteEnabled">The skill's picture wherever it is shown.</param>
/// <param name="IconSpriteDisabled">Laid over the battle button as the skill runs out.</param>
/// <param name="UnlockTimeline">The years that must be completed before the skill box can draw it.</param>
/// <param name="SkillDescription">"&lt;X&gt;" stands for the duration and "&lt;Y&gt;" for the additional parameter.</param>
/// <param name="VariableNames">Two or more give the skill an additional parameter.</param>
/// <param name="VariableTypes">"float", "int" or "percentage", one for each name.</param>
/// <param name="BaseValues">The duration in seconds, then the additional parameter, at the first level.</param>
/// <param name="ScalingFactors">What each further level adds to the same two.</param>
public sealed record SOSkillData(
    SkillType SkillType,
    string IconSpriteEnabled,
    string IconSpriteDisabled,
    string SkillName,
    int UnlockTimeline,
    string Illustration,
    string SkillDescription,
    IReadOnlyList<string> VariableNames,
    IReadOnlyList<string> VariableTypes,
    IReadOnlyList<float> BaseValues,
    IReadOnlyList<float> ScalingFactors
)
{
    public bool HasAdditionalParameter => VariableNames.Count >= 2;
}

/// <summary>The three battle skills, and the price of drawing them.</summary>
/// <param name="PullPrice">One draw from the skill box, in star seeds.</param>
/// <param name="TenPullMultiplier">Ten draws cost this many single ones.</param>
[DataFile("skills")]
public sealed record SkillDatabase(IReadOnlyList<SOSkillData> SkillDataList, int PullPrice, int TenPullMultiplier)
    : IChecked
{
    static readonly string[] VariableKinds = ["float", "int", "percentage"];

    public void Check(DataCheck check)
    {
        foreach (var type in Enum.GetValues<SkillType>().Where(type => type != SkillType.None))
            check.That(
                SkillDataList.Count(data => data.SkillType == type) == 1,
                "skillDataList",
                $"must hold {type} once"
            );
        check.That(
            SkillDataList.Any(data => data.UnlockTimeline == 0),
            "skillDataList",
            "must hold a skill that the first year can draw"
        );

        check.That(PullPrice > 0, "pullPrice", "must be above 0");
        check.That(TenPullMultiplier > 0, "tenPullMultiplier", "must be above 0");
        foreach (var (index, data) in SkillDataList.Index())
            CheckOne(check, data, $"skillDataList[{index}]");
    }

    static void CheckOne(DataCheck check, SOSkillData data, string field)
    {
        var values = Math.Max(1, data.VariableNames.Count);
        check.That(data.SkillType != SkillType.None, $"{field}.skillType", "must name a skill");
        check.That(data.UnlockTimeline >= 0, $"{field}.unlockTimeline", "must not be negative");
        check.That(
            data.VariableTypes.Count == data.VariableNames.Count,
            $"{field}.variableTypes",
            "must match the names"
        );
        check.That(
            data.VariableTypes.All(VariableKinds.Contains),
            $"{field}.variableTypes",
            "must each be float, int or percentage"
        );
        check.That(data.BaseValues.Count >= values, $"{field}.baseValues", $"must have {values} entries");
        check.That(data.ScalingFactors.Count >= values, $"{field}.scalingFactors", $"must have {values} entries");
        check.That(data.BaseValues.FirstOrDefault() > 0, $"{field}.baseValues", "must start with a duration above 0");
        check.That(data.ScalingFactors.All(factor => factor >= 0), $"{field}.scalingFactors", "must not be negative");

        // Hypnosis counts the enemies it takes, and morale the share it adds: neither means anything without it.
        check.That(
            data.SkillType == SkillType.Invincible || data.HasAdditionalParameter,
            $"{field}.variableNames",
            "must name the additional parameter second"
        );
        check.Drawing(data.IconSpriteEnabled, $"{field}.iconSpriteEnabled");
        check.Drawing(data.IconSpriteDisabled, $"{field}.iconSpriteDisabled");
    }
}
