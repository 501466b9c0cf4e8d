/*
 * Names the clip keys that the groups list and that callers pass to AudioManager. They are
 * compile-time constants, so they hold their values before any static initialiser runs. Several
 * names are aliases of one key; since groups are found by comparing strings, aliases share a
 * group, its limits and its switch.
 */
namespace AudioSystem;

/// <summary>The clip table. A clip key is the address of a recipe in <c>data/sounds</c>, whatever it ends in.</summary>
public static partial class AudioConstants
{
    public const string UIButtonClickLight = "Audio/tick.wav";
    public const string RouletteTick = UIButtonClickLight;
    public const string UIButtonClickHeavy = "Audio/button_click.wav";
    public const string RewardJingle = "Audio/Spiritual Power Up 3.mp3";
    /// <summary>
    /// Has no entry of its own in a group; it is found because RewardJingle, the same string, is
    /// listed under Effects.
    /// </summary>
    public const string EvolveJingle = RewardJingle;
    public const string RewardTing1 = "Audio/Tile Slide 1.mp3";
    public const string RewardTing2 = "Audio/Tile Slide 2.mp3";
    public const string FoodUpgrade = "Audio/Squishy Power Up 2.mp3";
    public const string BuildingDestroy = "Audio/Castle_Crumble_1.mp3";
    public const string StartBattle = "Audio/Military_Drums_Objective_Complete_1.mp3";
    public const string SkillRaiseMorale = StartBattle;
    public const string BuildingHit = "Audio/Wpn_Impact_Arrow_Flesh_02.wav";
    public const string GoldDrop = "Audio/Itm_Gold_Down_01.wav";
    public const string GoldPickup = "Audio/Itm_Gold_Up_01.wav";
    public const string Crystals = "Audio/Shiny Pickup 2.mp3";
    public const string Randomize = "Audio/Dice Shake 1.mp3";
    public const string UnitSpawn = "Audio/Itm_Key_Down_01.wav";
    public const string Reroll = "Audio/reroll.wav";

    /// <summary>
    /// These two keys have no folder or ending. The lookup compares whole strings, so they must be
    /// passed exactly as they stand.
    /// </summary>
    public const string AudioFileButtonEffect2 = "2";
    public const string AudioFileButtonEffect3 = "3";

    public const string SkillHypnosis = "Audio/Power_Up_Item_1.mp3";
    public const string SkillInvincibleLoop = "Audio/Explosion Power Up 2.mp3";
    public const string UnitUnlocked = "Audio/World Drums Level Up 3.mp3";
    public const string Pick3Button = "Audio/Organic Inventory Pickup 1.mp3";
    public const string VictoryJingle = "Audio/Military_Level_Complete_2.mp3";
    public const string LoseJingle = "Audio/Military_Drum_Loss_1.mp3";
    public const string DailySpinRewardJingle = "Audio/World Drums Objective Complete 1.mp3";
    /// <summary>
    /// JingleClips lists only DailySpinRewardJingle. Giving this name a key of its own would mean
    /// listing it there too, or its requests would be refused.
    /// </summary>
    public const string DailySpinAdRewardJingle = DailySpinRewardJingle;

    /// <summary>
    /// These four form the LoopingBackground group: they repeat until stopped and play through the
    /// ambience mixer group, which menus muffle.
    /// </summary>
    public const string Drizzle = "Audio/Amb_Weather_RainDrizzle_Loop_01.wav";
    public const string Forest = "Audio/forest (1).wav";
    public const string Wind = "Audio/Amb_Wind_Forest_Generic_01.wav";
    public const string Snow = "Audio/Amb_Wind_Snowblowing_Loop_01.wav";
}
