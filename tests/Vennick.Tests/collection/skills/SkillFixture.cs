/*
 * Gives the skill rules tests a small fixed table and a game launched on it, so expected results
 * can be worked out by hand. Launch sets the table each time its callback runs, but writes a save
 * holding just the completed years on the first run.
 */
using Economy;
using Gameplay;
using QVCore.DataUtilities.SaveSystem;
using Skills;

namespace Vennick.Tests.Collection;

/// <summary>Three skills of round numbers; hypnosis can only be drawn from the third year.</summary>
static class SkillFixture
{
    public static readonly SkillDatabase Table = new(
        [
            Skill(SkillType.Invincible, ["duration"], [10], [1]),
            Skill(SkillType.Hypnosis, ["duration", "enemies"], [10, 2.5f], [1, 0.5f]) with
            {
                UnlockTimeline = 2,
            },
            Skill(SkillType.RaiseMorale, ["duration", "speed"], [10, 20], [1, 5]),
        ],
        PullPrice: 8,
        TenPullMultiplier: 9
    );

    /// <summary>The whole game on these skills, for a player who has completed some years.</summary>
    public static TestGame Launch(int years = 0)
    {
        // Should the callback run again, the flag keeps the blank save from overwriting progress
        // made since.
        var written = false;
        return TestGame.Launch(_ =>
        {
            Tables.Set(Table);
            if (written)
                return;
            written = true;
            using var slot = new SaveSystem<PlayerData>(PlayerManager.SlotName);
            slot.SaveDataRequestedEvent += () => new PlayerData { timeline = years };
            slot.SaveData();
        });
    }

    /// <summary>
    /// Values and factors pair up by index: a value grows by its factor per level, so a duration of
    /// 10 with factor 1 is 12 at level 2.
    /// </summary>
    public static SOSkillData Skill(SkillType type, string[] names, float[] values, float[] factors) =>
        new(
            type,
            "Skills/morale",
            "Skills/morale_spent",
            $"{type}",
            UnlockTimeline: 0,
            "",
            "Lasts <X> s for <Y>.",
            names,
            [.. names.Select(_ => "float")],
            values,
            factors
        );
}
