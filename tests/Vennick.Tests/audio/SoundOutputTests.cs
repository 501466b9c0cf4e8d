/*
 * Checks the sound itself, first clip by clip and then as the mixed output that Listener hears
 * from a running game. The clips are measured for peak, level and clean ends, or a clean seam if
 * they loop. The mixed test is one long sequence: ambience alone, blows, a crowded battle, then
 * ambience lowered, silenced, raised and stopped. Its later steps are compared with the ambience
 * recorded at the start, so their order matters.
 */
using AudioSystem;
using static AudioSystem.AudioConstants;
using static Vennick.Tests.Support.Listener;

namespace Vennick.Tests.Audio;

/// <summary>The shipped recipes, as they reach the device. Rendering them all takes seconds, so the tests are few.</summary>
public sealed class SoundOutputTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();

    static AudioManager Audio => AudioManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_key_has_an_audible_sound_of_its_own_that_neither_clips_nor_clicks()
    {
        var keys = ConfigDictionary.Where(group => group.Key != GroupType.Type2).SelectMany(group => group.Value.Clips);
        var clips = ClipLibrary.Current.All;
        // Both sides are sorted, so a key without a clip fails as surely as a clip without a key.
        Assert.Equal(keys.Distinct().Order(), clips.Select(clip => clip.Address).Order());

        Assert.All(
            clips,
            clip =>
            {
                var samples = clip.Render().ToArray();
                Assert.InRange(Peak(samples), 0.02f, 0.9f);
                // A loop runs from its last sample into its first, so the seam is what counts. Any
                // other clip must begin and end within 0.001 of silence, or it would click.
                if (AudioManager.IdentifyGroupType(clip.Address) == GroupType.LoopingBackground)
                    AssertSeamless(samples);
                else
                    Assert.InRange(Peak([samples[0], samples[^1]]), 0, 0.001f);
            }
        );
        // The level serves as a fingerprint: two keys that share one recipe would come out exactly
        // equal.
        Assert.Distinct(clips.Select(clip => Level(clip.Render().ToArray())));
    }

    [Fact]
    public void Ambience_lies_beneath_a_battle_that_never_clips_and_follows_the_menus_and_its_switch()
    {
        var listener = new Listener(game);
        Audio.PlayEffect(Drizzle);
        // The first second is left out of the measure, so that the sound's start does not colour
        // the two seconds kept for comparison.
        listener.Hear(1);
        var ambience = listener.Hear(2);

        // A blow on a fort sounds twice, as the attacker's hit and as the walls', and two units that meet strike
        // together: neither pair may reach the limiter.
        foreach (var hit in (AudioHitType[])[AudioHitType.AttackBluntMeleeHit, AudioHitType.AttackHeavyMeleeHit])
        {
            foreach (var variant in GetHit(hit))
            {
                foreach (var other in (string[])[BuildingHit, variant])
                {
                    // Both are requested before anything is heard, so that their peaks fall
                    // together.
                    Audio.PlayEffect(variant);
                    Audio.PlayEffect(other);
                    Assert.InRange(Peak(listener.Hear(0.3f)), 0, 0.88f);
                }
            }
        }

        var battle = listener.Hear(4, eachFrame: PlayCrowdOfBlows);
        Assert.InRange(Peak(battle), 0.5f, 0.95f);
        Assert.True(Level(battle) > Level(ambience) + 15);

        Audio.LowerAmbience();
        listener.Hear(1);
        // The ambience must still be playing, so that the drop in treble below comes from lowering
        // it and not from its having ended.
        Assert.Equal([Drizzle], Audio.Playing.Select(info => info.Id));
        Assert.True(TrebleLevel(listener.Hear(2)) < TrebleLevel(ambience) - 15);

        Audio.AmbienceGroup.Volume = -80;
        listener.Hear(0.1f);
        Assert.InRange(Peak(listener.Hear(1)), 0, 1e-6f);

        Audio.AmbienceGroup.Volume = 0;
        Audio.RaiseAmbience();
        // The return is given sixteen seconds before the treble is compared with the recording
        // from the start.
        listener.Hear(16);
        Assert.Equal(TrebleLevel(ambience), TrebleLevel(listener.Hear(2)), tolerance: 3);

        Audio.Stop(GroupType.LoopingBackground);
        listener.Hear(0.3f);
        Assert.InRange(Peak(listener.Hear(1)), 0, 1e-6f);
    }

    static void PlayCrowdOfBlows()
    {
        foreach (var hit in Enum.GetValues<AudioHitType>())
            Audio.PlayEffect(GetHit(hit));
    }

    /// <summary>The step across the seam is no larger than the steps beside it, and the level does not dip there.</summary>
    static void AssertSeamless(float[] loop)
    {
        const int Near = Mixer.SampleRate / 10;
        float[] before = loop[^Near..];
        float[] after = loop[..Near];
        // If the steps before the seam reach 0.02, the jump from the last sample to the first may
        // be 0.02 at most.
        Assert.InRange(Math.Abs(after[0] - before[^1]), 0, Peak(Steps(before, 1)));
        Assert.Equal(Level(before), Level(after), tolerance: 3);
        Assert.True(Level(after) > Level(loop) - 8);
    }

    /// <summary>
    /// The stride compares each sample with the next of its own channel. Differences are large for
    /// fast changes and small for slow ones, so low rumble hardly counts.
    /// </summary>
    static double TrebleLevel(float[] stereo) => Level(Steps(stereo, Mixer.Channels));

    /// <summary>
    /// Zip stops at the shorter sequence, so the result is shorter by the stride: 1, 4, 6 with
    /// stride 1 gives 3, 2.
    /// </summary>
    static IEnumerable<float> Steps(float[] samples, int stride) =>
        samples.Zip(samples.Skip(stride), (from, to) => to - from);
}
