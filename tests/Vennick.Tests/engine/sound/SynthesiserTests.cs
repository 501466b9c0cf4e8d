/*
 * Renders one-layer sine recipes built by Tone and measures the samples themselves, pitch by
 * counting cycles and rests by loudness, then checks the report for a bad note.
 */
namespace Vennick.Tests.Sound;

public class SynthesiserTests
{
    [Theory]
    [InlineData("A4", 0, 440)]
    [InlineData("C4", 0, 262)]
    [InlineData("Eb5", 0, 622)]
    [InlineData("F#3", 12, 370)]
    public void A_note_sounds_at_its_pitch(string note, float semitones, int hz)
    {
        var samples = Synthesiser.Render(Tone(note), new SoundVariant("tone", semitones));

        // Each step upward through zero is one cycle, and the tone lasts one second, so the count
        // is the frequency: F#3 is about 185 Hz, and 12 semitones up give 370. The margin of 2
        // takes up rounding and the cut at either end.
        var cycles = samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);
        Assert.InRange(cycles, hz - 2, hz + 2);
    }

    [Fact]
    public void A_melody_keeps_its_rests_and_stretches_with_its_variant()
    {
        var samples = Synthesiser.Render(Tone("C5 . E5+G5"), new SoundVariant("tone", Stretch: 0.5f));

        // Half the stretch makes each one-second step half a second, so one chunk holds one step.
        var steps = samples.Chunk(Mixer.SampleRate / 2).Select(step => Listener.Level(step) > -50);
        Assert.Equal([true, false, true], steps);
    }

    [Fact]
    public void A_misspelt_note_is_reported_with_its_file_and_layer()
    {
        var error = Assert.Throws<DataException>(() => Tone("C5 H2").Check(new DataCheck("sounds/a.json"), "$[3]"));

        Assert.Contains("sounds/a.json, at $[3].layers[0]: notes", error.Message);
    }

    static SoundRecipe Tone(string notes) =>
        new()
        {
            About = "Whole seconds of sine",
            Clips = [new SoundVariant("tone")],
            LevelDb = -12,
            Layers =
            [
                new SoundLayer
                {
                    Wave = Waveform.Sine,
                    Notes = notes,
                    Step = 1,
                    Length = 1,
                },
            ],
        };
}
