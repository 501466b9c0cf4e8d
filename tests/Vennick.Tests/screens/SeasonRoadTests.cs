using AgeUpgrades;
using Economy;

namespace Vennick.Tests.Interface;

using Vennick.Screens;

public class SeasonRoadTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_bought_season_slides_the_road_on_by_one_slot_and_keeps_it_in_its_panel(int age)
    {
        using var game = TestGame.LaunchPastTutorial(p => p.age = age - 1);
        game.Player.AddCurrency(CurrencyType.Type1, FormattedValue.From(10_000_000));
        game.OpenTab("Upgrades").Tap("Evolution view").Tap("Evolve");
        var vc = game.Find<AgeUpgradesVC>();
        game.RunUntil(() => vc.ageEvolutionScroll.Active, 1).Run(0.5f);
        AssertRoadAt(vc, age - 1);

        game.RunUntil(() => game.CanTap("Continue"), 5).Run(0.4f);
        AssertRoadAt(vc, age);
        Assert.Equal(1, vc.scrollIcons[age].leftBar.Value);
        Assert.Equal(ScrollSeasonIcon.Reached, vc.scrollIcons[age].dot.Color);
    }

    [Fact]
    public void The_road_opened_from_the_evolution_view_shows_the_season_now_and_closes_again()
    {
        using var game = TestGame.LaunchPastTutorial();
        game.OpenTab("Upgrades").Tap("Evolution view").Tap("Season road").Run(0.5f);

        var vc = game.Find<AgeUpgradesVC>();
        AssertRoadAt(vc, 0);
        Assert.Equal(ScrollSeasonIcon.Reached, vc.scrollIcons[0].dot.Color);
        Assert.False(game.CanTap("Continue"));

        game.Tap("Season road/Dialog/Close");
        Assert.True(game.CanTap("Evolve"));
    }

    /// <summary>
    /// A road let go between two seasons slides on to the nearer one, which then rests whole in the window; a drag
    /// reaches no further than the first and the last season.
    /// </summary>
    [Theory]
    [InlineData(0, 220, 0)]
    [InlineData(0, 300, 1)]
    [InlineData(2, -250, 2)]
    [InlineData(2, -300, 1)]
    [InlineData(0, -400, 0)]
    [InlineData(1, 5000, 5)]
    public void A_road_let_go_between_seasons_settles_on_the_nearer_one(int age, float pulled, int settled)
    {
        using var game = TestGame.LaunchPastTutorial(p => p.age = age);
        game.OpenTab("Upgrades").Tap("Evolution view").Tap("Season road").Run(0.5f);
        var vc = game.Find<AgeUpgradesVC>();

        var from = TestGame.MiddleOf(vc.scrollView.Object);
        var to = from - new Vector2(pulled / Display.CanvasUnitsPerWorldUnit, 0);
        Pointer.Press(from);
        for (var step = 1; step <= 10; step++)
        {
            Pointer.Move(Vector2.Lerp(from, to, step / 10f));
            game.Step();
        }
        game.Run(0.2f);
        var letGo = vc.scrollView.Offset;
        Assert.Equal(Math.Clamp(vc.canvasWidth * age + pulled, 0, vc.canvasWidth * 5), letGo, 0.5);
        Pointer.Release(to);

        game.Step();
        var target = vc.canvasWidth * settled;
        if (MathF.Abs(letGo - target) > 1)
            Assert.InRange(MathF.Abs(vc.scrollView.Offset - target), 0.5f, MathF.Abs(letGo - target) - 0.5f);
        game.Run(1);
        AssertRoadAt(vc, settled);
    }

    /// <summary>
    /// Seasons stand one slot apart, the slot being the width of the road's window; the road is six slots long and
    /// has slid one slot on for every season reached. The window and every text are inside the card, and a season's
    /// name is either wholly in the window or wholly out of it, where the window hides it.
    /// </summary>
    static void AssertRoadAt(AgeUpgradesVC vc, int age)
    {
        var slot = vc.canvasWidth;
        var window = vc.scrollView.Object;
        var area = vc.scrollArea;
        Assert.Equal(slot, window.Rect.Width, 0.01);
        Assert.Equal(6 * slot, area.Rect.Width, 0.01);
        Assert.Equal(3 * slot - slot * age, In(window, area).Centre.X - window.LocalBounds.Min.X, 0.5);
        foreach (var (i, icon) in vc.scrollIcons.Index())
        {
            Assert.Equal(Constants.Seasons.SeasonDictionary[i], icon.TitleText);
            Assert.Equal(slot / 2 + slot * i, In(area, icon.Object).Centre.X - area.LocalBounds.Min.X, 0.5);
        }

        var card = vc.ageEvolutionScroll.Tree().Single(node => node.Name == "Dialog");
        var seen = In(card, window);
        foreach (var label in vc.ageEvolutionScroll.AllInChildren<Label>().Where(label => label.Text != ""))
        {
            var text = In(card, label.Object);
            if (!label.Object.IsWithin(area))
                Assert.True(Inside(text, card.LocalBounds), $"'{label.Text}' leaves the card.");
            else if (text.Max.X > seen.Min.X && text.Min.X < seen.Max.X)
                Assert.True(Inside(text, seen), $"'{label.Text}' is cut at the window's edge.");
        }
        Assert.True(Inside(seen, card.LocalBounds));
    }

    /// <summary>An object's rectangle in the space of another.</summary>
    static Bounds In(SceneObject frame, SceneObject target)
    {
        var (min, max) = (target.LocalBounds.Min, target.LocalBounds.Max);
        var (a, b) = (frame.ToLocal(target.ToWorld(min)), frame.ToLocal(target.ToWorld(max)));
        return new Bounds(Vector2.Min(a, b), Vector2.Abs(b - a));
    }

    static bool Inside(Bounds inner, Bounds outer) =>
        inner.Min.X >= outer.Min.X - 0.5f
        && inner.Min.Y >= outer.Min.Y - 0.5f
        && inner.Max.X <= outer.Max.X + 0.5f
        && inner.Max.Y <= outer.Max.Y + 0.5f;
}
