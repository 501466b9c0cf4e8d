/*
 * Drives the skills through the real screens: tests tap by name, let game time run, then compare
 * the widgets with SkillManager, the saved state and the analytics. Most start past the tutorial
 * and open the page through SkillsPage, while the battle tests equip through the manager and enter
 * a fight with Play. The small readers at the end turn the page or the battle panel into plain
 * lists and numbers. They look their panel up on each call, so they can be used again after a
 * restart.
 */
using Economy;
using Gameplay;
using Skills;
using Skills.UI;

namespace Vennick.Tests.Collection;

using Vennick.Screens;

/// <summary>The skills as a player meets them: drawn and equipped on the Items tab, and used in battle.</summary>
public sealed class SkillFlowTests
{
    /// <summary>
    /// Game time run after a tap on Equip, Remove or an entry's Upgrade button, before the test
    /// reads the result or taps on.
    /// </summary>
    const float ConfirmSeconds = 0.3f;

    /// <summary>
    /// Read through Instance on each use, so that after a restart the tests ask the manager of the
    /// present game.
    /// </summary>
    static SkillManager Skills => SkillManager.Instance;

    static FormattedValue Seeds => PlayerManager.Instance[CurrencyType.Type3];

    static ISkillInfoReadOnly Info(SkillType type) => Skills.SkillInfos[type];

    [Fact]
    public void Star_seeds_buy_draws_that_are_revealed_and_then_listed()
    {
        using var game = SkillsPage.Open(TestGame.LaunchPastTutorial());
        Assert.Contains("No skills yet. Draw one from the skill box below!", game.Texts);

        // Ten draws cost 72 seeds: 71 opens the single draw alone, and one seed more opens both.
        SkillsPage.Give(game, 71);
        Assert.Equal((true, false), (game.CanTap("Draw 1"), game.CanTap("Draw 10")));
        SkillsPage.Give(game, 1);
        Assert.Equal((true, true), (game.CanTap("Draw 1"), game.CanTap("Draw 10")));

        game.Tap("Draw 10").Run(0.6f);
        Assert.Equal(FormattedValue.Zero, Seeds);
        Assert.Equal("0", game.Find<SkillPanelMono>().playerCurrency.Text);
        Assert.Equal(10, Tiles(game).Count);
        // While the drawn skills cover the page, the tabs underneath must not take taps.
        Assert.False(game.CanTap("Items tab"));

        // The first tap on the dim layer only brings the tiles to full opacity. It takes a second
        // to close the layer, empty pulledSkills and free the tabs.
        game.Tap("Drawn skills/Dim").Run(0.5f);
        Assert.All(Tiles(game), tile => Assert.True(tile.illust.Alpha == 1));
        game.Tap("Drawn skills/Dim").Run(1);

        Assert.Empty(Skills.SkillLootboxSystem.pulledSkills);
        Assert.False(game.CanTap("Drawn skills/Dim"));
        Assert.True(game.CanTap("Items tab"));
        Assert.All(Skills.GetListOfUnlockedSkills(), type => Assert.True(game.CanTap($"Skill {type}")));
        // A batch of ten is reported as one event, not as ten, and no other event starting with
        // "Skill" may appear.
        Assert.Equal(
            ["Skill_Pull_x10"],
            game.Analytics.Names.Where(name => name.StartsWith("Skill", StringComparison.Ordinal))
        );
    }

    [Fact]
    public void A_first_draw_lists_the_skill_at_level_1_and_a_full_bar_becomes_an_upgrade_button()
    {
        using var game = SkillsPage.Open(TestGame.LaunchPastTutorial());
        // Pays for two draws. As each pass of the loop below gives 8 and spends 8, the price of
        // one draw is left over throughout.
        SkillsPage.Give(game, 16);

        Draw(game);
        var type = Skills.GetListOfUnlockedSkills().Single();
        var entry = game.Find<SkillPanelMono>().EntryOf(type)!;
        // The page counts levels from 1 while the data counts from 0, so a freshly unlocked skill
        // reads "Level 1". The bar shows draws held against draws needed.
        Assert.Equal(("Level 1", "0/1"), (entry.levelText.Text, entry.expText.Text));

        // Draws are random, so other skills may turn up first; the loop ends when the first skill
        // comes again and gains exp. The assertion stops it after 19 further draws instead of
        // letting it run on.
        for (var draws = 1; Info(type).Exp == 0; draws++)
        {
            Assert.True(draws < 20, "The box never drew the same skill twice.");
            SkillsPage.Give(game, 8);
            Draw(game);
        }
        Assert.Equal("Upgrade", entry.expText.Text);

        game.Step();
        var upgrade = game.Find($"Skill {type}/Upgrade");
        Assert.True(upgrade.Rect.Height >= 44, $"The Upgrade button is {upgrade.Rect.Height} units tall.");
        // The button takes the place of the progress bar, which must be switched off.
        Assert.False(entry.progressSlider.Object.Active);
        game.Tap(upgrade).Run(ConfirmSeconds);
        Assert.True(game.Find<EquipPopup>().upgradeButton.Interactable);
    }

    [Fact]
    public void The_pop_up_equips_removes_and_upgrades_and_the_page_follows_it_across_a_restart()
    {
        // Five completed years open two of the three slots, so the last one shows the locked
        // picture throughout.
        using var game = SkillsPage.Open(TestGame.LaunchPastTutorial(p => p.timeline = 5));
        // The first card unlocks RaiseMorale and the second gives the one exp its first upgrade
        // costs. Invincible gets no spare card.
        Skills.AddCard(SkillType.RaiseMorale);
        Skills.AddCard(SkillType.RaiseMorale);
        Skills.AddCard(SkillType.Invincible);
        // The cards went straight to the manager, so the restart also proves they were saved
        // before the page is opened on them.
        game.Restart().WaitForHome();
        SkillsPage.Open(game);

        game.Tap("Skill RaiseMorale").Tap("Equip").Run(ConfirmSeconds);
        Assert.True(game.CanTap("Remove"));
        game.Tap("Upgrade").Step();
        Assert.Contains("Level 2", game.Texts);
        // The upgrade used up the only exp, so the button closes. The event below carries the
        // stored level 1, which the page shows as "Level 2".
        Assert.False(game.Find<EquipPopup>().upgradeButton.Interactable);
        Assert.Equal("Id=RaiseMorale, Level=1", game.Analytics.Last("Skill_Upgrade"));
        game.Tap("Close").Step();

        game.Tap("Skill Invincible").Tap("Equip").Run(ConfirmSeconds).Tap("Close");
        Assert.Equal([SkillType.RaiseMorale, SkillType.Invincible], Skills.EquippedSkillList);
        Assert.Equal(["Skills/morale", "Skills/invincibility", SkillPreviewMono.LockedSprite], SlotPictures(game));

        // Emptying the first slot moves Invincible up into it, so the gap appears in the second
        // slot.
        game.Tap("Slot 1").Tap("Remove").Run(ConfirmSeconds).Tap("Close");
        Assert.Equal(
            ["Skills/invincibility", SkillPreviewMono.EmptySlotSprite, SkillPreviewMono.LockedSprite],
            SlotPictures(game)
        );
        Assert.False(game.Find<SkillPanelMono>().EntryOf(SkillType.RaiseMorale)!.equippedLabel.Active);

        game.Restart().WaitForHome();
        SkillsPage.Open(game);
        Assert.Equal(
            ["Skills/invincibility", SkillPreviewMono.EmptySlotSprite, SkillPreviewMono.LockedSprite],
            SlotPictures(game)
        );
        // Stored level 1 shows that the upgrade outlived the restart as well.
        Assert.Equal(1, Info(SkillType.RaiseMorale).Level);
    }

    [Fact]
    public void Equipping_into_full_slots_shows_the_replaced_skill_as_free_again()
    {
        using var game = SkillsPage.Open(TestGame.LaunchPastTutorial());
        Skills.AddCard(SkillType.RaiseMorale);
        Skills.AddCard(SkillType.Invincible);
        // A new player has one slot, so this fills it and the later Equip has to replace
        // Invincible.
        Skills.Equip(SkillType.Invincible);
        // The manager was changed behind the page's back, so the test leaves the tab and opens it
        // again before tapping.
        game.OpenTab("Battle");
        SkillsPage.Open(game);

        game.Tap("Skill RaiseMorale").Tap("Equip").Run(ConfirmSeconds).Tap("Close");

        var panel = game.Find<SkillPanelMono>();
        Assert.False(panel.EntryOf(SkillType.Invincible)!.equippedLabel.Active);
        Assert.True(panel.EntryOf(SkillType.RaiseMorale)!.equippedLabel.Active);
        Assert.Equal("Skills/morale", SlotPictures(game)[0]);
    }

    [Fact]
    public void A_paid_draw_is_kept_even_if_the_game_closes_before_it_is_shown()
    {
        using var game = SkillsPage.Open(TestGame.LaunchPastTutorial());
        SkillsPage.Give(game, 8);

        // Two steps are too few for the reveal to be waited out or dismissed, so the seeds and the
        // skill must already be saved when the restart comes.
        game.Tap("Draw 1").Step(2).Restart();

        Assert.Equal(FormattedValue.Zero, Seeds);
        Assert.Single(Skills.GetListOfUnlockedSkills());
    }

    [Fact]
    public void Each_skill_is_used_once_by_its_button_and_its_timer_greys_the_button_over()
    {
        // Eight completed years open three slots, so each of the three skills keeps its place when
        // the next is equipped.
        using var game = TestGame.LaunchPastTutorial(p => p.timeline = 8);
        foreach (var type in Skills.SkillTypes)
        {
            Skills.AddCard(type);
            Skills.Equip(type);
        }
        Play(game);
        // One unit of each side is needed, since Invincible and RaiseMorale mark the player's
        // soldier and Hypnosis marks an enemy.
        var soldier = UnitManager.Instance.Spawn(0, 0, 0, isEnemy: false);
        var enemy = UnitManager.Instance.Spawn(0, 0, 0, isEnemy: true);

        Assert.Equal(["Skill RaiseMorale", "Skill Hypnosis", "Skill Invincible"], Buttons(game));
        game.Tap("Skill Invincible").Tap("Skill Hypnosis").Tap("Skill RaiseMorale");
        Assert.True(soldier.sparkles.Active && soldier.speedLines.Active);
        Assert.True(enemy.swirl.Active);
        Assert.False(game.CanTap("Skill Invincible"));

        // The fill rises from 0 to 1 over the duration: about 0.5 at half time, and 1 once the
        // remaining half and a 0.1 s margin have passed. RaiseMorale lasts longer and must still
        // be running then.
        var invincible = Info(SkillType.Invincible).Duration;
        game.Run(invincible / 2);
        Assert.InRange(Spent(game, SkillType.Invincible), 0.45f, 0.55f);
        game.Run(invincible / 2 + 0.1f);
        Assert.Equal(1, Spent(game, SkillType.Invincible));
        Assert.False(soldier.sparkles.Active);
        Assert.True(Spent(game, SkillType.RaiseMorale) < 1);

        // Running for the longest duration once more outlasts whatever skill is left.
        game.Run(Skills.SkillInfos.Values.Max(info => info.Duration));
        Assert.All(Skills.SkillTypes, type => Assert.Equal(1, Spent(game, type)));
        Assert.False(soldier.speedLines.Active || enemy.swirl.Active);
        // A hypnotised unit must be an enemy again by now, unless it died in the meantime.
        Assert.True(enemy.isEnemy || enemy.IsDestroyed);
        Assert.Equal(3, game.Analytics.Names.Count(name => name == "Skill_Used"));
    }

    [Fact]
    public void Quitting_a_battle_ends_its_skills_at_once()
    {
        using var game = TestGame.LaunchPastTutorial();
        Skills.AddCard(SkillType.Invincible);
        Skills.Equip(SkillType.Invincible);
        Play(game);
        var soldier = UnitManager.Instance.Spawn(0, 0, 0, isEnemy: false);

        game.Tap("Skill Invincible").Tap("Pause").Tap("Quit").Run(0.6f);

        // Quitting may remove the soldier altogether; if it is still there, its effect must be
        // off.
        Assert.True(soldier.IsDestroyed || !soldier.sparkles.Active);
        Assert.False(((SkillController)Skills.CurrentSkillController!).IsRunning);
    }

    static void Play(TestGame game) => game.Tap("Play").WaitFor(Screens.Game).Run(1);

    /// <summary>
    /// Waits until the prompt shows that the reveal is over, so a single tap on the dim layer is
    /// enough to close it.
    /// </summary>
    static void Draw(TestGame game) =>
        game.Tap("Draw 1")
            .RunUntil(() => game.CanTap("Tap to continue") || game.Texts.Contains("Tap to continue"))
            .Tap("Drawn skills/Dim")
            .Step();

    static List<UI.SkillPulledUIElement> Tiles(TestGame game) =>
        [.. game.Find<SkillPanelMono>().pulledGrid.Children.Select(tile => tile.Get<UI.SkillPulledUIElement>())];

    /// <summary>
    /// One sprite per slot in slot order, with the empty and locked pictures standing for slots
    /// that hold no skill.
    /// </summary>
    static string[] SlotPictures(TestGame game) =>
        [.. game.Find<SkillPanelMono>().skillPreviewList.Select(slot => slot.ShownSprite)];

    static string[] Buttons(TestGame game) =>
        [.. game.Find<GameSkillPanelMono>().container.Children.Select(button => button.Name)];

    static float Spent(TestGame game, SkillType type) =>
        game.Find<GameSkillPanelMono>().ButtonOf(type)!.timerImage.Fill;
}
