/*
 * Sorts the clip keys into groups and ties each group to its limits and its sound switch.
 * AudioManager takes the first entry of ConfigDictionary whose clips contain the requested key,
 * then finds that group's switch in AudioTypeDictionary. A key that no group lists is logged as an
 * error and not played, so a new clip needs a place here before it can sound.
 */
using _Core.Scripts.Utils;

namespace AudioSystem;

public static partial class AudioConstants
{
    /// <summary>Each group's clips and limits. A key that two groups list belongs to the earlier one.</summary>
    public static readonly IReadOnlyDictionary<GroupType, GroupConfig> ConfigDictionary;

    /// <summary>The groups that each sound switch governs.</summary>
    public static readonly IReadOnlyDictionary<AudioType, IReadOnlyList<GroupType>> AudioTypeDictionary =
        new OrderedDictionary<AudioType, IReadOnlyList<GroupType>>
        {
            [AudioType.Ambience] = [GroupType.Type3, GroupType.LoopingBackground],
            [AudioType.SoundEffects] = [GroupType.Effects, GroupType.Type2, GroupType.Jingles],
        };

    // A constructor, because it must run after the variant lists, which are initialised in another file.
    static AudioConstants()
    {
        // Least time between two starts in a group; a limited request that comes sooner is
        // dropped, not queued.
        var quick = TimeSpan.FromMilliseconds(10);
        var slow = TimeSpan.FromMilliseconds(300);
        // The order of entries decides shared keys. SkillRaiseMorale equals StartBattle, so it
        // falls under Effects, with four places, and not under Jingles, with two. The background's
        // zero interval leaves only its cap of one to turn a loop away.
        ConfigDictionary = new OrderedDictionary<GroupType, GroupConfig>
        {
            [GroupType.Effects] = new(EffectClips(), quick, MaximumPlaying: 4),
            [GroupType.Type2] = new([AudioFileButtonEffect2, AudioFileButtonEffect3], slow, MaximumPlaying: 5),
            [GroupType.Type3] = new([RouletteTick], slow, MaximumPlaying: 4),
            [GroupType.Jingles] = new(JingleClips(), quick, MaximumPlaying: 2),
            [GroupType.LoopingBackground] = new([Drizzle, Snow, Forest, Wind], TimeSpan.Zero, MaximumPlaying: 1),
        };
    }

    /// <summary>
    /// Walks both enums, so a new member's clips join once GetHit has an arm for it. Lists that two
    /// members share come in twice, which a Contains lookup does not notice.
    /// </summary>
    static List<string> EffectClips() =>
        new List<string>
        {
            UIButtonClickLight,
            UIButtonClickHeavy,
            RewardJingle,
            RewardTing1,
            RewardTing2,
            FoodUpgrade,
            BuildingDestroy,
            StartBattle,
            BuildingHit,
            GoldDrop,
            GoldPickup,
            Crystals,
            Randomize,
            UnitSpawn,
            Reroll,
        }.With(Enum.GetValues<AudioHitType>().SelectMany(GetHit), Enum.GetValues<AudioCryType>().SelectMany(GetHit));

    static string[] JingleClips() =>
        [
            SkillRaiseMorale,
            SkillHypnosis,
            SkillInvincibleLoop,
            UnitUnlocked,
            Pick3Button,
            VictoryJingle,
            LoseJingle,
            DailySpinRewardJingle,
        ];
}
