using Gameplay;
using SkiaSharp;

namespace Vennick.Tests.Art;

using Vennick.Screens;

/// <summary>A battle's pictures are baked before it needs them, so that no frame of it waits for one.</summary>
public sealed class PreparationTests
{
    [Fact]
    public void A_battle_of_every_rank_with_blows_shots_falls_and_coins_never_waits_for_a_picture()
    {
        using var game = TestGame.LaunchPastTutorial(profile => profile.maxEnemyAge = profile.age = 3);
        using var surface = SKSurface.Create(new SKImageInfo(288, 512));
        Display.FitTo(new Vector2(288, 512));
        var bitmaps = Application.Current.State<BitmapCache>();
        void Drawn(float seconds)
        {
            for (var frame = 0; frame < seconds / TestGame.FrameSeconds; frame++)
            {
                game.Step();
                Renderer.Draw(surface.Canvas, new Vector2(288, 512));
            }
        }

        Drawn(1);
        game.Tap("Play").WaitFor(Screens.Game);
        Drawn(1);
        var before = bitmaps.UnpreparedBakes;
        for (var i = 0; i < 12; i++)
        {
            UnitManager.Instance.Spawn(i % 3, 3, 0, isEnemy: false);
            UnitManager.Instance.Spawn(i % 3, game.Player.CurrentEnemyAge, 0, isEnemy: true);
            Drawn(0.5f);
        }
        Drawn(4);

        Assert.Equal(before, bitmaps.UnpreparedBakes);
    }
}
