using QVCore.Log;

namespace Vennick.Tests.Core;

public sealed class StartUpTests
{
    [Fact]
    public void Losing_focus_asks_for_a_save_and_pausing_does_not()
    {
        using var game = TestGame.Launch();
        var heard = game.Hear(
            MonoEvents.ApplicationHasFocus,
            MonoEvents.ApplicationLostFocus,
            MonoEvents.ApplicationPaused,
            MonoEvents.ApplicationQuit
        );

        game.App.ReportPause(true);
        game.App.ReportFocus(false);
        game.App.ReportFocus(true);

        // Pausing sends its own event alone, while losing focus is followed by ApplicationQuit,
        // the event that asks for a save.
        Assert.Equal(["ApplicationPaused", "ApplicationLostFocus", "ApplicationQuit", "ApplicationHasFocus"], heard);
    }

    [Fact]
    public void A_second_entry_destroys_itself()
    {
        using var game = TestGame.Launch();
        var core = global::Core.Main.Core;

        var second = game.Add(new global::Core.Main());
        game.Step();

        Assert.True(second.IsDestroyed);
        Assert.Same(core, global::Core.Main.Core);
    }

    /// <summary>
    /// In order: an unknown field, a missing one, a value out of range and a drawing that does not
    /// exist.
    /// </summary>
    [Theory]
    [InlineData("""{ "price": 1, "icon": "Icon/key", "colour": 2 }""", "colour")]
    [InlineData("""{ "icon": "Icon/key" }""", "price")]
    [InlineData("""{ "price": 0, "icon": "Icon/key" }""", "price")]
    [InlineData("""{ "price": 1, "icon": "Icon/nothing" }""", "icon")]
    public void Bad_data_is_refused_with_its_file_and_field(string json, string field)
    {
        using var game = TestGame.Empty();
        var path = Path.Combine(game.PlayerFolder, "wares.json");
        File.WriteAllText(path, json);

        var error = Assert.Throws<DataException>(() => Tables.Read<Ware>(path));

        Assert.Contains("wares.json", error.Message);
        Assert.Contains(field, error.Message);
    }

    [Fact]
    public void A_manager_placed_in_the_scene_can_be_replaced_but_a_made_one_is_gone_for_good()
    {
        using var game = TestGame.Empty();
        var placed = game.Add(new Manager());
        Assert.Same(placed, Manager.Instance);

        // After a placed manager is destroyed, Instance makes a new one on an object named after
        // the type. Once that made one is destroyed, Instance gives null and logs a single
        // message.
        placed.Object.Destroy();
        game.Step();
        var made = Manager.Instance;
        Assert.Equal($"{typeof(Manager).FullName} (Singleton)", made.Object.Name);

        made.Object.Destroy();
        game.Step();
        Assert.Null(Manager.Instance);
        Assert.EndsWith("already destroyed. Returning null.", Assert.Single(game.Log).Message);
    }

    [Fact]
    public void The_bus_calls_each_registration_and_skips_the_destroyed()
    {
        using var game = TestGame.Empty();
        // Two listeners register twice. One is called twice for one event, while a single
        // StopListening drops both registrations of the other.
        var (twice, removed, destroyed) = (game.Add(new Manager()), game.Add(new Manager()), game.Add(new Manager()));
        foreach (var listener in (Manager[])[twice, twice, removed, removed, destroyed])
            EventManager.StartListening("key", listener.Hear);
        EventManager.StopListening("key", removed.Hear);
        destroyed.Object.Destroy();
        game.Step();

        EventManager.SendEvent("key");
        // Keys are case-sensitive: if this matched, the count would be 4 and not 2.
        EventManager.SendEvent("KEY");

        Assert.Equal((2, 0, 0), (twice.Heard, removed.Heard, destroyed.Heard));
    }

    [Fact]
    public void Only_shown_tags_and_failed_conditions_reach_the_log()
    {
        using var game = TestGame.Empty();

        // Braces must come through untouched, as the message is not used as a format string.
        Log.Info("{0} as it is");
        Log.Info("hidden", LogTag.Tutorial);
        Log.Assert(true, "holds");
        Log.WarnIfFalse(false, "fails", LogTag.Nav);
        Log.ToDo("later", 92, "Caller");

        Assert.Equal(
            ["INFO\t {0} as it is", "NAV\t fails", "TODO\t later  (Caller, line 92)"],
            game.Log.Select(entry => entry.Message)
        );
    }

    sealed record Ware(int Price, string Icon) : IChecked
    {
        public void Check(DataCheck check)
        {
            // The names given here are those of the JSON fields, which the error must repeat.
            check.That(Price > 0, "price", "must be above 0");
            check.Drawing(Icon, "icon");
        }
    }

    sealed class Manager : Singleton<Manager>
    {
        public int Heard { get; private set; }

        public void Hear() => Heard++;
    }
}
