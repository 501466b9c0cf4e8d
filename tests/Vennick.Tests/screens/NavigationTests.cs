/*
 * Checks the navigation stack by the hooks its screens receive, and the size at which the game is
 * drawn. The constructor replaces four screens with spies that write to heard, makes Store the
 * root and clears the list. Each test case gets its own instance from xUnit, so it starts with
 * Store alone on the stack and nothing heard. Push shows a further screen and waits until it has
 * arrived.
 */
using _Core.Scripts.Utils;

namespace Vennick.Tests.Interface;

using Vennick.Screens;

public sealed class NavigationTests : IDisposable
{
    readonly TestGame game = TestGame.Launch().WaitForHome();
    readonly List<string> heard;

    public NavigationTests()
    {
        // The spies must be in place before the jump, so that the Store which becomes the root is
        // itself a spy.
        heard = SpyScreen.Replace(Screens.Store, Screens.Game, Screens.GameEnd, Screens.Dungeon);
        game.Navigation.JumpToScreen(Screens.Store);
        game.WaitFor(Screens.Store);
        heard.Clear();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each entry is the screen, the hook and a flag, which is True in a push and False in a pop.
    /// </summary>
    [Theory]
    [InlineData(false, "Store WillDisappear True,Game WillAppear True,Store DidDisappear True,Game DidAppear True")]
    [InlineData(true, "Store WillDisappear True,Game WillAppear True,Game DidAppear True")]
    public void A_push_hides_the_covered_screen_unless_it_is_kept(bool keepPrevious, string hooks)
    {
        var covered = game.Navigation.TopViewController!;

        Push(Screens.Game, keepPrevious);

        Assert.Equal(hooks.Split(','), heard);
        // A kept screen stays visible and open to input beneath the new one; otherwise it loses
        // both.
        Assert.Equal((keepPrevious, keepPrevious), (covered.canvasGroup.Active, covered.AcceptsInput));
    }

    /// <summary>
    /// Two screens lie above the root, so 2 pops just reach it, 9 stop there, and toRoot goes all
    /// the way although numTimes is 1.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(9, false)]
    [InlineData(1, true)]
    public void Popping_several_screens_stops_at_the_root_which_alone_appears(int numTimes, bool toRoot)
    {
        BaseViewController[] pushed = [Push(Screens.Game), Push(Screens.GameEnd)];
        heard.Clear();

        game.Navigation.PopScreen(numTimes: numTimes, toRoot: toRoot);
        // One more pop is asked for a step later; it must add no hooks and leave Store on top.
        game.Step().Navigation.PopScreen();

        // Game is passed over without ever appearing: it only gets its own disappearing hooks, and
        // Store alone comes back.
        Assert.Equal(
            [
                "GameEnd WillDisappear False",
                "GameEnd DidDisappear False",
                "Game WillDisappear False",
                "Store WillAppear False",
                "Game DidDisappear False",
                "Store DidAppear False",
            ],
            heard
        );
        Assert.All(pushed, screen => Assert.True(screen.IsDestroyed));
        Assert.True(game.Navigation.TopViewController is { AcceptsInput: true, canvasGroup.Active: true });
    }

    [Fact]
    public void A_new_root_destroys_the_whole_stack_and_gets_its_parameters()
    {
        // The elements are evaluated in order, so Store is taken while it is still on top.
        BaseViewController[] stack = [game.Navigation.TopViewController!, Push(Screens.Game), Push(Screens.GameEnd)];
        heard.Clear();

        game.Navigation.JumpToScreen(Screens.Dungeon, ScreenParams.Evolution);
        var root = game.WaitFor(Screens.Dungeon).Navigation.TopViewController!;

        // Only GameEnd was on show, so the covered Store and Game are destroyed without another
        // hook.
        Assert.Equal(["GameEnd DidDisappear False", "Dungeon WillAppear True", "Dungeon DidAppear True"], heard);
        Assert.All(stack, screen => Assert.True(screen.IsDestroyed));
        Assert.Equal("evolution", root.GetOptionalParam<string>(ScreenParams.Screen));
        Assert.Null(root.GetOptionalParam<string>(ScreenParams.StopMusic));
    }

    [Fact]
    public void A_screen_that_cannot_be_loaded_changes_nothing()
    {
        // A string in place of the template makes the load fail, which must be logged and leave
        // Store untouched.
        AssetStore.Register(Screens.Dungeon.Address, "not a template");

        game.Navigation.JumpToScreen(Screens.Dungeon);

        Assert.Equal(Screens.Store, game.Step(3).TopScreen);
        Assert.Empty(heard);
        Assert.Contains(game.Log, entry => entry.Message.EndsWith("Could not load screen: Dungeon"));
    }

    [Fact]
    public void A_delayed_call_blocks_the_top_screen_and_unblocks_whichever_is_on_top_at_its_end()
    {
        var first = game.Navigation.TopViewController!;
        var called = false;

        first.Run(AnimationUtils.DelayedCallback(() => called = true, 0.5f));
        var second = Push(Screens.Game, keepPrevious: true);
        // Input is shut off by hand here, so that its return can only come from the end of the
        // delayed call. The first screen, no longer on top, stays blocked.
        second.AcceptsInput = false;
        game.RunUntil(() => called, withinSeconds: 0.6f);

        Assert.Equal((false, true), (first.AcceptsInput, second.AcceptsInput));
    }

    /// <summary>
    /// The height follows the width's ratio and is rounded down: 2400 × 850 / 1080 = 1888.9 gives
    /// 1888.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 720, 1280)]
    [InlineData(1080, 2400, 850, 1888)]
    [InlineData(1440, 2880, 1024, 2048)]
    public void Wide_screens_are_drawn_with_fewer_pixels(int width, int height, int drawnWidth, int drawnHeight) =>
        Assert.Equal(new Vector2(drawnWidth, drawnHeight), RenderResolution.For(new Vector2(width, height)));

    BaseViewController Push(Screens screen, bool keepPrevious = false)
    {
        game.Navigation.ShowScreen(screen, keepPrevious: keepPrevious);
        return game.WaitFor(screen).Navigation.TopViewController!;
    }
}
