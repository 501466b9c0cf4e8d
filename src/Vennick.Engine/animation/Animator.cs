namespace Vennick.Engine.Animation;

/// <summary>A clip, and when an animator plays it.</summary>
/// <param name="When">The flag or trigger that calls for it; null for the clip to fall back on.</param>
/// <param name="Pace">The number that multiplies its speed, if any.</param>
/// <param name="Blend">Seconds over which it takes over from the pose before.</param>
public sealed record AnimationState(AnimationClip Clip, string? When = null, string? Pace = null, float Blend = 0.1f);

/// <summary>Plays the first of its states that is called for, from the start whenever that changes.</summary>
/// <param name="joints">The objects to pose. Each follows the track that has its name.</param>
public sealed class Animator(IEnumerable<SceneObject> joints, params AnimationState[] states) : Component
{
    readonly Joint[] joints = [.. joints.Select(joint => new Joint(joint))];
    readonly bool[] flags = new bool[states.Length];
    readonly float[] paces = [.. states.Select(_ => 1f)];
    int playing = -1;
    bool triggered;
    float time;
    float blend;

    /// <summary>Raised with the name of each event that the clip passes, after the joints are posed.</summary>
    public event Action<string>? Reached;

    /// <summary>Multiplies every clip's speed; 0 freezes the pose.</summary>
    public float Speed { get; set; } = 1;

    public bool GetFlag(string name) => IndexOf(name) is var index and >= 0 && flags[index];

    /// <summary>A name that no state listens for is ignored, here and in the other setters.</summary>
    public void SetFlag(string name, bool value)
    {
        if (IndexOf(name) is var index and >= 0)
            flags[index] = value;
    }

    public void SetNumber(string name, float value)
    {
        for (var i = 0; i < states.Length; i++)
        {
            if (states[i].Pace == name)
                paces[i] = value;
        }
    }

    /// <summary>Starts a state at once and stays in it, whatever the flags say, until the next trigger.</summary>
    public void Fire(string trigger)
    {
        if (IndexOf(trigger) is not (var index and >= 0))
            return;
        triggered = true;
        Begin(index);
        ShowPose();
    }

    internal void Advance(float seconds)
    {
        seconds *= Speed;
        if (seconds <= 0)
            return;
        if (!triggered && CalledFor() is var wanted && wanted != playing)
            Begin(wanted);

        var state = states[playing];
        var from = time;
        var to = from + seconds * Math.Max(0, paces[playing]) / state.Clip.Seconds;
        time = state.Clip.Loops ? to % 1 : Math.Min(to, 1);
        if (blend < 1)
            blend = Math.Min(1, blend + seconds / state.Blend);

        ShowPose();
        RaiseEvents(state.Clip, from, state.Clip.Loops ? to : time);
    }

    protected override void OnCreated()
    {
        Begin(CalledFor());
        blend = 1;
        ShowPose();
        Application.Current.State<AnimatorRunner>().Add(this);
    }

    int IndexOf(string name)
    {
        for (var i = 0; i < states.Length; i++)
        {
            if (states[i].When == name)
                return i;
        }
        return -1;
    }

    int CalledFor()
    {
        var index = 0;
        while (index < states.Length - 1 && !flags[index] && states[index].When is not null)
            index++;
        return index;
    }

    void Begin(int index)
    {
        playing = index;
        time = 0;
        blend = states[index].Blend > 0 ? 0 : 1;
        foreach (var joint in joints)
            joint.Begin(states[index].Clip);
    }

    void ShowPose()
    {
        foreach (var joint in joints)
            joint.Show(time, blend);
    }

    // A long frame may pass through a fast clip more than once, and no event may be lost.
    void RaiseEvents(AnimationClip clip, float from, float to)
    {
        if (clip.Events is not { } events)
            return;
        for (var lap = 0; lap < to; lap++)
        {
            foreach (var moment in events)
            {
                if (lap + moment.At > from && lap + moment.At <= to)
                    Reached?.Invoke(moment.Name);
            }
        }
    }
}
