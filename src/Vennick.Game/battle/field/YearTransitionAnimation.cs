using Economy;

namespace Gameplay;

/// <summary>
/// The traveller who walks onto the empty field with the number of the coming year, while the year-transition
/// screen waits for the end of the walk.
/// </summary>
public sealed class YearTransitionAnimation : Component
{
    const float WalkSeconds = 2.4f;
    const float StepSeconds = 0.3f;
    const float BannerSeconds = 0.5f;
    const float PauseSeconds = 0.8f;
    const float StartX = -(Display.CanvasWidth / 2 + 160);
    const float GroundY = -150;

    internal SceneObject figure = null!;
    internal SceneObject banner = null!;
    internal Label yearText = null!;

    public static SceneObject Build()
    {
        var animation = new YearTransitionAnimation();
        var traveller = Widgets.Picture(Art.Sprite("Transition/traveller")).Named("Traveller").Sized(250, 228);
        var banner = Widgets
            .Panel(Theme.Gold.Face, 26)
            .Set<Box>(box => box.Lip = new Outline(Theme.Gold.Lip, 6))
            .At(Anchor.Centre, y: 190)
            .Sized(330, 110)
            .With(
                Widgets
                    .Text("", Theme.Outlined(58))
                    .Filling(left: 20, right: 20, bottom: 6)
                    .Bind(out animation.yearText)
            );
        return Widgets
            .Canvas("Year transition", Bands.Battlefield, Field.CoinOrder + 1)
            .With(
                traveller.At(Anchor.Centre, StartX, GroundY).Pivoted(Anchor.Bottom).Hidden().Bind(out animation.figure),
                banner.Hidden().Bind(out animation.banner)
            )
            .With(animation);
    }

    /// <summary>Plays from the start, even if it is already playing.</summary>
    public void StartAnimation()
    {
        yearText.Text = $"Year {PlayerManager.Instance.TotalTimeline + 2}";
        figure.StopTweens();
        banner.StopTweens();
        figure.Active = true;
        banner.Active = false;
        figure.Position = new Vector2(StartX, GroundY);
        figure.Scale = Vector2.One;

        var steps = (int)(WalkSeconds / StepSeconds);
        var bob = new Sequence(figure);
        for (var i = 0; i < steps; i++)
            bob.Then(figure.ScaleTo(i % 2 == 0 ? new Vector2(1.04f, 0.95f) : Vector2.One, StepSeconds));
        new Sequence(figure).Then(figure.MoveXTo(0, WalkSeconds).Eased(Ease.OutCubic)).OnComplete(RaiseBanner);
    }

    /// <summary>The end of the walk: the screen above may now offer to begin the year.</summary>
    public void OnAnimationDone() => EventManager.SendEvent(Constants.EventKeys.YearTransitionAnimationDoneEvent);

    protected override void OnEnabled()
    {
        EventManager.StartListening(Constants.EventKeys.StartYearTransitionAnimation, StartAnimation);
        EventManager.StartListening(Constants.EventKeys.YearTransitionContinuePressedEvent, Leave);
    }

    protected override void OnDisabled()
    {
        EventManager.StopListening(Constants.EventKeys.StartYearTransitionAnimation, StartAnimation);
        EventManager.StopListening(Constants.EventKeys.YearTransitionContinuePressedEvent, Leave);
    }

    void RaiseBanner()
    {
        banner.Active = true;
        banner.Scale = new Vector2(0.2f);
        new Sequence(banner)
            .Then(banner.ScaleTo(1, BannerSeconds).Eased(Ease.OutBack))
            .ThenWait(PauseSeconds)
            .OnComplete(OnAnimationDone);
    }

    /// <summary>The traveller does not stay on the field once the new year has begun.</summary>
    void Leave()
    {
        figure.StopTweens();
        banner.StopTweens();
        figure.Active = banner.Active = false;
    }
}
