using _Core.Scripts.Utils;

namespace Gameplay;

/// <summary>
/// Plays the end of every battle: the fallen fort vanishes in a puff, the battle's controls leave, and the result
/// comes in piece by piece. The screens hand in their elements; each end uses those of the screens up at the time.
/// </summary>
public sealed class GameEndAnimationManager : Singleton<GameEndAnimationManager>
{
    const float PulseSeconds = 0.7f;

    SceneObject? _adButton;
    SceneObject? _toolbar;
    SceneObject? _skillContainer;
    SceneObject? _gamePause;
    SceneObject? _dungeonPause;
    Fort? _myFort;
    Fort? _enemyFort;
    SceneObject? _myPoof;
    SceneObject? _enemyPoof;
    SceneObject? _cancelButton;
    SceneObject? _background;
    IReadOnlyList<SceneObject> _coinRelated = [];
    IReadOnlyList<SceneObject> _victory = [];
    IReadOnlyList<SceneObject> _wings = [];
    SceneObject? _dungeonDefeatBG;
    IReadOnlyList<SceneObject> _gemRelated = [];

    Sequence? timeline;

    public void SetGameElements(
        SceneObject adButton,
        SceneObject toolbar,
        SceneObject skills,
        SceneObject gamePause,
        SceneObject dungeonPause
    ) =>
        (_adButton, _toolbar, _skillContainer, _gamePause, _dungeonPause) = (
            adButton,
            toolbar,
            skills,
            gamePause,
            dungeonPause
        );

    public void SetForts(Fort myFort, Fort enemyFort) => (_myFort, _enemyFort) = (myFort, enemyFort);

    /// <param name="victory">The six pieces of the banner, in the order in which the timeline names them.</param>
    public void SetGameEndElements(
        SceneObject myPoof,
        SceneObject enemyPoof,
        SceneObject cancelButton,
        SceneObject background,
        IReadOnlyList<SceneObject> coinRelated,
        IReadOnlyList<SceneObject> victory,
        IReadOnlyList<SceneObject> wings
    )
    {
        (_myPoof, _enemyPoof, _cancelButton, _background) = (myPoof, enemyPoof, cancelButton, background);
        (_coinRelated, _victory, _wings) = (coinRelated, victory, wings);
    }

    public void SetDungeonElements(
        SceneObject blackBackground,
        SceneObject myPoof,
        SceneObject background,
        IReadOnlyList<SceneObject> gemRelated,
        IReadOnlyList<SceneObject> victory,
        IReadOnlyList<SceneObject> wings
    )
    {
        (_dungeonDefeatBG, _myPoof, _background) = (blackBackground, myPoof, background);
        (_gemRelated, _victory, _wings) = (gemRelated, victory, wings);
    }

    /// <summary>A win or a loss: the loser's fort falls, then the banner or the gold comes in.</summary>
    /// <returns>The timeline, to which the screen may add its own pieces before the next frame.</returns>
    public Sequence GameEndAnimation(bool didWin, bool isDungeon)
    {
        var sequence = Begin(isDungeon, exitAt: 0.2f);
        var fallen = didWin ? _enemyFort : _myFort;
        var poof = didWin ? _enemyPoof : _myPoof;
        if (!(isDungeon && didWin) && poof is not null)
        {
            PlaceOver(poof, fallen);
            sequence.At(0, AnimatePoof(poof, didWin));
        }
        sequence.At(0.03f, () => SetFortAlpha(fallen, 0));

        if (isDungeon && !didWin)
        {
            Insert(sequence, 1, _dungeonDefeatBG, element => TweenSequences.FadeIn(element, 1, 1));
            return sequence;
        }
        if (!isDungeon)
            Insert(sequence, 0.8f, _cancelButton, element => TweenSequences.FadeIn(element, 0.2f, 1));
        Insert(sequence, 0.8f, _background, element => TweenSequences.FadeIn(element, 0.2f, 0.8f));

        if (didWin)
            AnimateVictory(sequence, isDungeon);
        else
            AnimateCoinRelated(sequence, 1, 0.2f, -50, 0.4f, 100);
        return sequence;
    }

    /// <summary>A quit: nothing falls, and the result comes in sooner.</summary>
    public Sequence GameQuitAnimation(bool isDungeon)
    {
        var sequence = Begin(isDungeon, exitAt: 0.1f);
        if (isDungeon)
        {
            Insert(sequence, 0.3f, _dungeonDefeatBG, element => TweenSequences.FadeIn(element, 0.5f, 1));
            return sequence;
        }
        Insert(sequence, 0.3f, _cancelButton, element => TweenSequences.FadeIn(element, 0.2f, 1));
        Insert(sequence, 0.3f, _background, element => TweenSequences.FadeIn(element, 0.2f, 0.8f));
        AnimateCoinRelated(sequence, 0.4f, 0.2f, -50, 0.4f, 100);
        return sequence;
    }

    /// <summary>Gives both forts back their full colour.</summary>
    public void ResetForts()
    {
        SetFortAlpha(_myFort, 1);
        SetFortAlpha(_enemyFort, 1);
    }

    /// <summary>Fades a fort with its health bar and its number.</summary>
    public static void SetFortAlpha(Fort? fort, float alpha)
    {
        if (fort is { IsDestroyed: false })
            fort.Object.Opacity = alpha;
    }

    /// <summary>A puff that bursts over a fort and drifts apart; it is mirrored over the player's.</summary>
    public static Sequence AnimatePoof(SceneObject poof, bool didWin)
    {
        var x = didWin ? 1 : -1;
        poof.Opacity = 0;
        return new Sequence(poof)
            .Then(poof.ScaleTo(new Vector2(2.5f * x, 2.8f), 0.03f))
            .With(poof.FadeTo(1, 0.03f))
            .Then(poof.ScaleTo(new Vector2(2.7f * x, 3), 0.7f))
            .With(poof.FadeTo(0, 0.7f))
            .Eased(Ease.OutSine);
    }

    /// <summary>The five gold elements: the plate, its coin and its amount together, then the two buttons.</summary>
    public void AnimateCoinRelated(
        Sequence sequence,
        float start,
        float increment,
        float offset,
        float duration,
        float endOffset
    )
    {
        for (var i = 0; i < _coinRelated.Count; i++)
        {
            var at = start + Math.Max(0, i - 2) * increment;
            sequence.At(at, TweenSequences.FadeInMove(_coinRelated[i], offset, duration, 1, endOffset));
        }
    }

    /// <summary>The four gem elements of a won run: the plate, then its gem and amount, then the button.</summary>
    public void AnimateGemRelated(Sequence sequence, float start, float increment, float offset, float duration)
    {
        for (var i = 0; i < _gemRelated.Count; i++)
        {
            var step = i switch
            {
                0 => 0,
                1 or 2 => 1,
                _ => 2,
            };
            var at = start + step * increment;
            sequence.At(at, TweenSequences.FadeInMove(_gemRelated[i], offset, duration, 1));
        }
    }

    Sequence Begin(bool isDungeon, float exitAt)
    {
        timeline?.Stop();
        var sequence = timeline = new Sequence(_background).Eased(Ease.InSine);
        if ((isDungeon ? _dungeonPause : _gamePause) is { IsDestroyed: false } pause)
            sequence.At(0, pause.FadeTo(0, 0.2f));
        if (_adButton is { IsDestroyed: false } ads)
            sequence.At(exitAt, TweenSequences.Pop(ads, 0.1f, 0.2f, 1.1f, 0));
        foreach (var leaving in new[] { _toolbar, _skillContainer })
        {
            if (leaving is { IsDestroyed: false })
                sequence.At(exitAt, TweenSequences.ExitBottom(leaving, -500, 0.1f, 0.2f, 5));
        }
        return sequence;
    }

    void AnimateVictory(Sequence sequence, bool isDungeon)
    {
        if (_victory.Count < 6 || _wings.Count < 2)
            return;
        var (ribbon, glow, shield, sparkle, crown, sword) = (
            _victory[4],
            _victory[0],
            _victory[2],
            _victory[3],
            _victory[1],
            _victory[5]
        );
        sequence
            .At(1.0f, TweenSequences.FadeInMove(ribbon, -50, 0.4f, 1))
            .At(1.2f, TweenSequences.FadeInGrow(glow, 0.4f, 1, 1))
            .At(1.4f, TweenSequences.FadeInMove(shield, -50, 0.4f, 1))
            .At(1.6f, TweenSequences.FadeSlam(sword, 50, 0.4f, 0.2f))
            .At(1.6f, () => Pulse(glow))
            .At(1.7f, TweenSequences.FadeRotate(_wings[0], 50, 0.4f, 0.1f))
            .At(1.7f, TweenSequences.FadeRotate(_wings[1], -50, 0.4f, 0.1f))
            .At(1.9f, TweenSequences.FadeInGrow(crown, 0.4f, 1, 1))
            .At(1.9f, TweenSequences.FadeInMove(sparkle, 10, 0.4f, 1))
            .At(2.4f, () => Bob(sparkle));
        if (isDungeon)
            AnimateGemRelated(sequence, 1.7f, 0.2f, -50, 0.4f);
        else
            AnimateCoinRelated(sequence, 1.7f, 0.2f, -50, 0.4f, 0);
    }

    // The endless loops run by themselves, since the timeline that starts them ends.
    static void Pulse(SceneObject glow) =>
        glow.ScaleTo(0.8f, PulseSeconds).Eased(Ease.InOutSine).Looped(backAndForth: true);

    static void Bob(SceneObject sparkle) =>
        sparkle.MoveYTo(sparkle.Y + 10, PulseSeconds).Eased(Ease.InOutSine).Looped(backAndForth: true);

    static void Insert(Sequence sequence, float time, SceneObject? element, Func<SceneObject, Tween> tween)
    {
        if (element is { IsDestroyed: false })
            sequence.At(time, tween(element));
    }

    static void PlaceOver(SceneObject poof, Fort? fort)
    {
        if (fort is { IsDestroyed: false })
            poof.WorldPosition = Vector2.Lerp(fort.TargetPosition, fort.healthbar.Object.WorldPosition, 0.4f);
    }
}
