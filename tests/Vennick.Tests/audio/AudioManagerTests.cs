/*
 * Checks which sounds AudioManager lets through: limits and intervals for each group, the saved
 * switches, looping, muting and the reuse of sources. Requests go in by key, and the results are
 * read from its list of playing sounds and from the log. A clip that is not at hand needs a frame
 * to load, so a test steps the game after a request before it looks. Each test runs in an empty
 * game of its own, disposed of afterwards.
 */
using AudioSystem;
using UI._Core.Scripts.Settings.UI;
using static AudioSystem.AudioConstants;

namespace Vennick.Tests.Audio;

public sealed class AudioManagerTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so neither playing
    /// sounds nor changed preferences are shared through this field.
    /// </summary>
    readonly TestGame game = TestGame.Empty();

    static AudioManager Audio => AudioManager.Instance;

    static IEnumerable<string> Playing => Audio.Playing.Select(info => info.Id);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(BuildingDestroy, 4)]
    [InlineData(StartBattle, 4)] // Listed among the jingles too, but the effects come first.
    [InlineData(VictoryJingle, 2)]
    [InlineData(Forest, 1)]
    public void A_group_plays_only_so_many_sounds_at_once(string key, int most)
    {
        // Six requests are more than any of the limits tested, so the number still playing is the
        // limit itself.
        PlayOneAfterAnother(Enumerable.Repeat(key, 6));

        Assert.Equal(most, Playing.Count());
    }

    [Fact]
    public void A_group_starts_a_sound_no_sooner_than_its_interval_after_the_last()
    {
        Audio.PlayEffect(BuildingDestroy);
        game.Step();

        // Nine milliseconds after the first sound has started is too soon and the tenth is enough.
        // The clip is loaded by then, so an accepted request shows in the list without another
        // step.
        game.Time.Advance(TimeSpan.FromMilliseconds(9));
        Audio.PlayEffect(BuildingDestroy);
        Assert.Single(Playing);

        game.Time.Advance(TimeSpan.FromMilliseconds(1));
        Audio.PlayEffect(BuildingDestroy);
        Assert.Equal(2, Playing.Count());
    }

    [Fact]
    public void The_last_blow_on_a_fort_and_its_fall_both_sound()
    {
        // The blow before still sounds, so the last one's clip is at hand and starts within its request.
        PlayOneAfterAnother([BuildingHit]);

        Audio.PlayEffect(BuildingHit);
        // No time passes between the two requests, so the fall has to sound without waiting for an
        // interval after the blow.
        Audio.PlayEffectAlways(BuildingDestroy);
        game.Step();

        Assert.Equal([BuildingHit, BuildingHit, BuildingDestroy], Playing);
    }

    [Fact]
    public void A_sound_that_marks_a_moment_is_still_dropped_by_its_switch()
    {
        Preferences.SetInt(SettingsPanelMono.SoundEffectsStateSaveKey, 0);
        Progress.Save();
        // The switch is saved first and the game restarted, so that the new run starts with it
        // off.
        game.Restart();

        Audio.PlayEffectAlways(BuildingDestroy);
        game.Step(2);

        Assert.Empty(Playing);
    }

    [Fact]
    public void With_no_device_a_sound_lasts_its_length_in_real_time_and_nothing_is_rendered()
    {
        // Stops the game's own clock; the jingle must still come to its end below.
        Clock.Scale = 0;
        PlayOneAfterAnother([Forest, VictoryJingle]);

        // Ends a tenth of a second short of the jingle's length, and the next run passes it by as
        // much. The forest loops, so it alone remains.
        game.Run((float)ClipLibrary.Current.Find(VictoryJingle)!.Duration.TotalSeconds - 0.1f);
        Assert.Contains(VictoryJingle, Playing);
        game.Run(0.2f);
        Assert.Equal([Forest], Playing);
        Assert.DoesNotContain(ClipLibrary.Current.All, clip => clip.IsRendered);
    }

    [Fact]
    public void Ambience_loops_until_it_is_stopped_and_then_makes_way_for_another()
    {
        PlayOneAfterAnother([Forest]);
        game.Run(40);
        Assert.Equal([Forest], Playing);

        // The group holds one sound at a time, so the next ambience could not start while the
        // first still played.
        Audio.Stop(GroupType.LoopingBackground);
        game.Step();
        PlayOneAfterAnother([Snow]);

        Assert.Equal([Snow], Playing);
    }

    [Fact]
    public void The_pool_grows_to_the_most_sounds_at_once_and_hands_them_out_again_unmuted()
    {
        // Four is the most that the effect's group allows, and the two jingles bring the sources
        // in use to six.
        string[] six = [.. Enumerable.Repeat(BuildingDestroy, 4), VictoryJingle, LoseJingle];
        PlayOneAfterAnother(six);
        var sources = Audio.Playing.Select(info => info.AudioSource).ToHashSet();
        Audio.Mute(true, GroupType.Jingles);
        Assert.Equal(2, sources.Count(source => source.IsMuted));
        // Muting the type reaches the jingles as well as the effects, so the count goes from two
        // to all six.
        Audio.Mute(true, AudioType.SoundEffects);
        Assert.Equal(6, sources.Count(source => source.IsMuted));

        game.RunUntil(() => !Playing.Any());
        PlayOneAfterAnother(six);

        // The same set means that the second round took the sources of the first and made no new
        // one, though they were muted when last used.
        Assert.Equal(sources, Audio.Playing.Select(info => info.AudioSource).ToHashSet());
        Assert.DoesNotContain(sources, source => source.IsMuted);
    }

    [Theory]
    [InlineData(null, new[] { BuildingDestroy, VictoryJingle, Forest })]
    [InlineData(SettingsPanelMono.AmbienceStateSaveKey, new[] { BuildingDestroy, VictoryJingle })]
    [InlineData(SettingsPanelMono.SoundEffectsStateSaveKey, new[] { Forest })]
    public void A_switch_left_off_in_an_earlier_run_drops_only_its_own_sounds(string? switchedOff, string[] heard)
    {
        // Null is the case with no switch touched, in which all three must be heard.
        if (switchedOff is not null)
            Preferences.SetInt(switchedOff, 0);
        Progress.Save();
        game.Restart();

        PlayOneAfterAnother([BuildingDestroy, VictoryJingle, Forest]);

        Assert.Equal(heard, Playing);
    }

    [Theory]
    [InlineData("audio/TICK.wav", "Impossible to play audio with id \"audio/TICK.wav\". Group type is undefined")]
    [InlineData(AudioFileButtonEffect2, "Failed to load AudioClip with ID: 2")]
    public void A_key_without_a_sound_is_logged_and_plays_nothing(string key, string message)
    {
        PlayOneAfterAnother([key]);

        Assert.Empty(Playing);
        Assert.Contains(game.Log, entry => entry.Message.EndsWith(message));
    }

    [Fact]
    public void A_variant_list_draws_each_of_its_keys_and_an_empty_one_is_silent()
    {
        // Thirty rounds gather the keys that were drawn. Equality with the whole list then shows
        // that each variant came up, and that the request without a cry added nothing.
        var drawn = new HashSet<string>();
        for (var i = 0; i < 30; i++)
        {
            Audio.PlayEffect(GetHit(AudioCryType.None));
            Audio.PlayEffect(GetHit(AudioCryType.Robot));
            game.Run(0.2f);
            drawn.UnionWith(Playing);
        }

        Assert.Equal(RobotHit.ToHashSet(), drawn);
        Assert.Empty(game.Log);
    }

    /// <summary>Leaves each sound a frame to load and another for its group's interval to pass.</summary>
    void PlayOneAfterAnother(IEnumerable<string> keys)
    {
        foreach (var key in keys)
        {
            Audio.PlayEffect(key);
            game.Step(2);
        }
    }
}
