/*
 * Makes one button per equipped skill on the first frame, then carries taps to SkillManager and
 * timer reports back to the buttons. A tap reaches UseSkill, which starts the controller and
 * subscribes to its two timer events; each update finds its button by skill type. SkillManager
 * owns the controllers, so they outlive this panel, and each subscription must be dropped when the
 * effect ends or the panel is disabled.
 */
using Analytics;
using AudioSystem;

namespace Skills;

/// <summary>The battle's row of skill buttons, one for each equipped skill, each good for one use a battle.</summary>
public sealed class GameSkillPanelMono : Component
{
    internal Func<SceneObject> gameSkillTemplate = null!;
    internal SceneObject container = null!;

    readonly Dictionary<SkillType, GameSkillMono> _gameSkillMonoDictionary = [];

    /// <summary>The controllers of the skills used in this battle whose timers run, with the end handler of each.</summary>
    readonly Dictionary<ISkillController, Action> listening = [];

    static readonly Dictionary<SkillType, string> Sounds = new()
    {
        [SkillType.Invincible] = AudioConstants.SkillInvincibleLoop,
        [SkillType.Hypnosis] = AudioConstants.SkillHypnosis,
        [SkillType.RaiseMorale] = AudioConstants.SkillRaiseMorale,
    };

    static SkillManager Skills => SkillManager.Instance;

    /// <summary>The button of a skill, while it is equipped.</summary>
    public GameSkillMono? ButtonOf(SkillType type) => _gameSkillMonoDictionary.GetValueOrDefault(type);

    protected override void OnFirstFrame()
    {
        var infos = Skills.SkillInfos;
        // The last slot's button is attached first: slots A, B, C become children C, B, A.
        foreach (var type in Skills.EquippedSkillList.Reverse())
        {
            var skill = container.Attach(gameSkillTemplate()).Named($"Skill {type}").Get<GameSkillMono>();
            _gameSkillMonoDictionary[type] = skill;
            skill.Init(infos[type].IconEnabled, infos[type].IconDisabled);
            skill.OnClickedEvent += () => UseSkill(type);
        }
    }

    protected override void OnDisabled()
    {
        // Unfollow removes entries from the dictionary, so the loop walks a copy of its keys.
        foreach (var controller in listening.Keys.ToList())
            Unfollow(controller);
    }

    void UseSkill(SkillType type)
    {
        if (Skills.Use(type) is not { } controller)
            return;

        // A controller that is already followed must not be subscribed again, since Unfollow takes
        // off just one handler of each kind.
        if (!listening.ContainsKey(controller))
        {
            // The end event does not say which controller ended, so the handler captures it, and
            // it is stored because the same delegate is needed to unsubscribe.
            void Ended() => Unfollow(controller);
            listening[controller] = Ended;
            controller.OnTimerUpdatedEvent += UpdateTimer;
            controller.OnTimerEndEvent += Ended;
        }
        AnalyticsManager.TrackSkillUsed(type);
        AudioManager.Instance.PlayEffect(Sounds[type]);
    }

    void Unfollow(ISkillController controller)
    {
        controller.OnTimerUpdatedEvent -= UpdateTimer;
        controller.OnTimerEndEvent -= listening[controller];
        listening.Remove(controller);
    }

    void UpdateTimer(float value, SkillType type) => ButtonOf(type)?.UpdateTimer(value);
}
