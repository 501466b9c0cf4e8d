using System.Text.RegularExpressions;

namespace Vennick.Engine.Sound;

/// <summary>Reads melodies written as "C5 Eb5 . G4+C5".</summary>
static partial class Notation
{
    /// <summary>The pitch of A4 in hertz.</summary>
    public const float ConcertPitch = 440;

    const string Rest = ".";
    const string Scale = "C D EF G A B";

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);

    public static string[] Words(string melody) => melody.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static bool IsMelody(string melody) =>
        NoteNames(melody).Any() && NoteNames(melody).All(note => NoteName().IsMatch(note.Name));

    /// <summary>Each note with the step on which it falls and its distance in semitones from A4.</summary>
    public static IEnumerable<(int Step, int Semitones)> Read(string melody) =>
        NoteNames(melody).Select(note => (note.Step, SemitonesFromConcertPitch(note.Name)));

    static IEnumerable<(int Step, string Name)> NoteNames(string melody) =>
        Words(melody).SelectMany((word, step) => word == Rest ? [] : word.Split('+').Select(name => (step, name)));

    static int SemitonesFromConcertPitch(string name)
    {
        var accidental = name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        return Scale.IndexOf(name[0]) - Scale.IndexOf('A') + accidental + 12 * (name[^1] - '4');
    }

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
