/*
 * Checks the rules behind the skills without tapping through screens: unlocking, levels, slots,
 * the draw box, saving and the checking of the table. Most tests launch the game on
 * SkillFixture.Table, add cards or equip through SkillManager, and read the outcome from
 * SkillInfos. The table tests start no full game; they make a faulty copy of the fixture's table
 * and call Check on it. Expected numbers follow from the fixture's base values and factors.
 */
using Gameplay;
using Skills;
using Skills.UI;

namespace Vennick.Tests.Collection;

public sealed class SkillRulesTests
{
    static SkillManager Skills => SkillManager.Instance;

    static ISkillInfoReadOnly Info(SkillType type) => Skills.SkillInfos[type];

    /// <summary>
    /// Pairs a text the error must contain with a function that builds the faulty table. Numbers in
    /// brackets are positions in the fixture's list, so [1] is Hypnosis and [2] is RaiseMorale. In
    /// the "first year" case all skills unlock at timeline 1, which leaves a new player nothing to
    /// draw.
    /// </summary>
    public static TheoryData<string, Func<SkillDatabase>> BrokenTables =>
        new()
        {
            { "must hold Hypnosis once", () => Without(SkillType.Hypnosis) },
            {
                "first year",
                () => SkillFixture.Table with { SkillDataList = [.. Each(skill => skill with { UnlockTimeline = 1 })] }
            },
            {
                "[1].variableNames",
                () =>
                    Changed(SkillType.Hypnosis, skill => skill with { VariableNames = ["d"], VariableTypes = ["int"] })
            },
            { "[2].baseValues", () => Changed(SkillType.RaiseMorale, skill => skill with { BaseValues = [10] }) },
            {
                "[0].iconSpriteDisabled",
                () => Changed(SkillType.Invincible, skill => skill with { IconSpriteDisabled = "?" })
            },
            { "pullPrice", () => SkillFixture.Table with { PullPrice = 0 } },
        };

    [Fact]
    public void A_new_player_has_every_skill_locked_nothing_equipped_and_one_slot()
    {
        using var game = SkillFixture.Launch();

        // Level -1 marks a locked skill; the first card raises it to 0.
        Assert.All(Skills.SkillTypes, type => Assert.Equal(-1, Info(type).Level));
        Assert.Empty(Skills.GetListOfUnlockedSkills());
        Assert.Empty(Skills.EquippedSkillList);
        Assert.Equal(1, Skills.GetEquippedSkillLimitCount());
    }

    [Fact]
    public void Draws_unlock_a_skill_then_pay_for_levels_that_cost_one_more_draw_each()
    {
        using var game = SkillFixture.Launch();

        Skills.AddCard(SkillType.Invincible);
        // The unlocking card itself gives no exp, so the upgrade that follows is refused with a
        // log message and changes nothing.
        Assert.Equal((0, 0, 1), Progress(SkillType.Invincible));
        Skills.Upgrade(SkillType.Invincible);
        Assert.Contains("Not enough exp", game.Log.Select(entry => entry.Message).Last());

        // Five cards give 5 exp. The first upgrade costs 1 and leaves 4, the second costs 2 and
        // leaves 2, and the third would cost 3, so it is refused.
        Draw(SkillType.Invincible, 5);
        Skills.Upgrade(SkillType.Invincible);
        Assert.Equal((1, 4, 2), Progress(SkillType.Invincible));
        Skills.Upgrade(SkillType.Invincible);
        Assert.Equal((2, 2, 3), Progress(SkillType.Invincible));
        Skills.Upgrade(SkillType.Invincible);
        Assert.Equal((2, 2, 3), Progress(SkillType.Invincible));
        // Base 10 plus two levels at 1 each.
        Assert.Equal(12, Info(SkillType.Invincible).Duration);
    }

    [Fact]
    public void The_additional_parameter_grows_with_the_level_and_is_rounded_down()
    {
        using var game = SkillFixture.Launch();
        // One card unlocks the skill and the other six pay for three upgrades at 1, 2 and 3.
        Draw(SkillType.Hypnosis, 1 + 1 + 2 + 3);
        // The base of 2.5 is rounded down to 2. At level 3 it is 2.5 + 3 × 0.5 = 4, and the
        // duration is 10 + 3 = 13.
        Assert.Equal(2, Info(SkillType.Hypnosis).AdditionalParameter);

        for (var level = 0; level < 3; level++)
            Skills.Upgrade(SkillType.Hypnosis);

        Assert.Equal((13f, 4f), (Info(SkillType.Hypnosis).Duration, Info(SkillType.Hypnosis).AdditionalParameter));
        // Invincible has a duration and no second value, which reads as null and not as 0.
        Assert.Null(Info(SkillType.Invincible).AdditionalParameter);
    }

    [Fact]
    public void A_level_change_is_heard_before_the_duration_follows_it()
    {
        using var game = SkillFixture.Launch();
        Draw(SkillType.RaiseMorale, 2);
        List<(int, int, float)> heard = [];
        var info = Info(SkillType.RaiseMorale);
        // Records what a listener can see at the moment of the event: level and exp are already
        // new, while the duration is still the old 10. It reads 11 only once Upgrade has returned,
        // so a listener that shows durations depends on this order.
        info.OnLevelChangedEvent += () => heard.Add((info.Level, info.Exp, info.Duration));

        Skills.Upgrade(SkillType.RaiseMorale);

        Assert.Equal([(1, 0, 10f)], heard);
        Assert.Equal(11, info.Duration);
    }

    /// <summary>
    /// The cases sit on both sides of each threshold: the second slot opens at 5 years and the
    /// third at 8.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(7, 2)]
    [InlineData(8, 3)]
    public void Slots_open_with_the_years(int years, int slots)
    {
        using var game = SkillFixture.Launch(years);
        Assert.Equal(slots, Skills.GetEquippedSkillLimitCount());
    }

    [Fact]
    public void Equipping_into_full_slots_replaces_the_last_and_removing_moves_the_rest_up()
    {
        using var game = SkillFixture.Launch(years: 5);
        foreach (var type in Skills.SkillTypes)
            Skills.AddCard(type);

        // Two slots are open, so the third skill pushes out Hypnosis, the last one, and leaves
        // Invincible in front.
        Skills.Equip(SkillType.Invincible);
        Skills.Equip(SkillType.Hypnosis);
        Skills.Equip(SkillType.RaiseMorale);
        Assert.Equal([SkillType.Invincible, SkillType.RaiseMorale], Skills.EquippedSkillList);
        Assert.False(Info(SkillType.Hypnosis).IsEquipped);

        Skills.UnEquip(SkillType.Invincible);
        Assert.Equal([SkillType.RaiseMorale], Skills.EquippedSkillList);
        Assert.False(Info(SkillType.Invincible).IsEquipped);
    }

    /// <summary>
    /// Hypnosis has UnlockTimeline 2, so it is missing from the box at 0 years and present at 2.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { SkillType.Invincible, SkillType.RaiseMorale })]
    [InlineData(2, new[] { SkillType.Invincible, SkillType.Hypnosis, SkillType.RaiseMorale })]
    public void The_box_draws_only_what_the_years_allow_in_batches_with_repeats(int years, SkillType[] drawable)
    {
        using var game = SkillFixture.Launch(years);
        var box = Skills.SkillLootboxSystem;

        for (var i = 0; i < 10; i++)
            box.OpenLootBox();

        Assert.Equal(10, box.pulledSkills.Count);
        // Sorted before comparing, since the order of the draws is not fixed. Ten draws must bring
        // up each drawable skill at least once.
        Assert.Equal(drawable, box.pulledSkills.Distinct().Order());
        var first = box.pulledSkills[0];
        // The first copy unlocks the skill and the rest count as exp: four copies give 3.
        Assert.Equal(box.pulledSkills.Count(type => type == first) - 1, Info(first).Exp);
        Assert.Equal(box.pulledSkills.Distinct(), Skills.GetListOfUnlockedSkills());
    }

    [Fact]
    public void Levels_draws_and_slots_survive_a_restart()
    {
        using var game = SkillFixture.Launch(years: 8);
        // One card unlocks and three give exp; the upgrade takes 1, which leaves level 1 with 2
        // exp and a next cost of 2.
        Draw(SkillType.RaiseMorale, 4);
        Skills.Upgrade(SkillType.RaiseMorale);
        Draw(SkillType.Invincible, 1);
        Skills.Equip(SkillType.RaiseMorale);
        Skills.Equip(SkillType.Invincible);

        game.Restart();

        // RaiseMorale was drawn first, yet Invincible leads this list after the restart. The
        // equipped list keeps the order of equipping.
        Assert.Equal([SkillType.Invincible, SkillType.RaiseMorale], Skills.GetListOfUnlockedSkills());
        Assert.Equal([SkillType.RaiseMorale, SkillType.Invincible], Skills.EquippedSkillList);
        Assert.Equal((1, 2, 2), Progress(SkillType.RaiseMorale));
        // Derived values must match the restored level: 10 + 1 and 20 + 5.
        Assert.Equal(
            (11f, 25f),
            (Info(SkillType.RaiseMorale).Duration, Info(SkillType.RaiseMorale).AdditionalParameter)
        );
        Assert.True(Info(SkillType.Invincible).IsEquipped);
        Assert.Equal(-1, Info(SkillType.Hypnosis).Level);
    }

    [Fact]
    public void A_description_shows_the_numbers_of_the_level_and_keeps_a_placeholder_it_has_no_number_for()
    {
        using var game = SkillFixture.Launch();
        Draw(SkillType.RaiseMorale, 2);
        Skills.Upgrade(SkillType.RaiseMorale);
        Skills.AddCard(SkillType.Invincible);

        // <X> takes the duration and <Y> the additional parameter. Invincible has none, so its <Y>
        // stays in the text.
        Assert.Equal("Lasts 11 s for 25.", EquipPopup.DescriptionOf(Info(SkillType.RaiseMorale)));
        Assert.Equal("Lasts 10 s for <Y>.", EquipPopup.DescriptionOf(Info(SkillType.Invincible)));
    }

    [Fact]
    public void The_developers_reset_locks_every_skill_and_a_new_draw_starts_it_afresh()
    {
        using var game = SkillFixture.Launch();
        Draw(SkillType.Invincible, 3);
        // Leaves level 1 with 1 exp and a duration of 11, so that the reset has something to undo
        // in each value checked below.
        Skills.Upgrade(SkillType.Invincible);
        Skills.Equip(SkillType.Invincible);

        Skills.Reset();
        Assert.Empty(Skills.GetListOfUnlockedSkills());
        Assert.Empty(Skills.EquippedSkillList);

        Skills.AddCard(SkillType.Invincible);
        Assert.Equal((0, 0, 1), Progress(SkillType.Invincible));
        Assert.False(Info(SkillType.Invincible).IsEquipped);
        Assert.Equal(10, Info(SkillType.Invincible).Duration);
    }

    [Theory]
    [MemberData(nameof(BrokenTables))]
    public void A_broken_table_is_refused_with_the_place_of_its_fault(string told, Func<SkillDatabase> table)
    {
        using var game = TestGame.Empty();

        // The table is built inside the checked call and tested directly, without being set as the
        // game's table.
        var error = Assert.Throws<DataException>(() => table().Check(new DataCheck("skills.json")));

        Assert.Contains(told, error.Message);
    }

    /// <summary>
    /// Level, exp held and exp needed for the next level, in that order.
    /// </summary>
    static (int, int, int) Progress(SkillType type) => (Info(type).Level, Info(type).Exp, Info(type).LevelUpExp);

    /// <summary>Draws a skill as the box would, the first draw unlocking it.</summary>
    static void Draw(SkillType type, int times)
    {
        for (var i = 0; i < times; i++)
            Skills.AddCard(type);
    }

    /// <summary>
    /// Records are copied by the change, so the shared fixture table stays as it was for the other
    /// tests.
    /// </summary>
    static IEnumerable<SOSkillData> Each(Func<SOSkillData, SOSkillData> change) =>
        SkillFixture.Table.SkillDataList.Select(change);

    static SkillDatabase Without(SkillType type) =>
        SkillFixture.Table with
        {
            SkillDataList = [.. SkillFixture.Table.SkillDataList.Where(skill => skill.SkillType != type)],
        };

    /// <summary>
    /// Swaps the one skill in place, which keeps the positions that the expected messages name.
    /// </summary>
    static SkillDatabase Changed(SkillType type, Func<SOSkillData, SOSkillData> change) =>
        SkillFixture.Table with
        {
            SkillDataList = [.. Each(skill => skill.SkillType == type ? change(skill) : skill)],
        };
}
