/*
 * Checks how Preferences keeps values as text in preferences.json and what it does when that file
 * is damaged or out of reach. A test sets values or plants a file, calls Relaunch so that the next
 * read comes from the disk, and then looks at the values and the folder. Damage gives an empty
 * start, with the bad file kept under the next free .damaged number. A file that cannot be opened
 * is an error instead, because its contents may still be good.
 */
using System.Globalization;

namespace Vennick.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();

    /// <summary>
    /// Hides System.IO.File inside this class, which is why the calls below spell that name out.
    /// </summary>
    string File => Path.Combine(game.PlayerFolder, "preferences.json");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("2030-03-04T10:00:00.0000000Z", "2030-03-04T10:00:00Z")]
    [InlineData("2030-03-04T12:00:00+02:00", "2030-03-04T10:00:00Z")]
    [InlineData("2030-03-04 10:00", "2030-03-04T10:00:00Z")]
    [InlineData("tomorrow", null)]
    [InlineData("1893456000", null)]
    [InlineData("", null)]
    public void A_stored_date_is_read_as_UTC_and_text_that_is_no_date_is_absent(string stored, string? expected)
    {
        Preferences.SetString("Refill", stored);

        var date = Preferences.GetDate("Refill");

        // Text without a zone counts as UTC, and an offset is taken off, so 12:00+02:00 becomes
        // 10:00. An absent date gives null on both sides.
        Assert.Equal(expected, date?.ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture));
        Assert.True(date is null || date.Value.Kind == DateTimeKind.Utc);
    }

    [Fact]
    public void Dates_and_numbers_are_written_alike_whatever_the_current_culture()
    {
        var moment = new DateTime(2030, 3, 4, 23, 30, 0, DateTimeKind.Utc);
        var earlier = CultureInfo.CurrentCulture;
        // The culture is in force only while the values are set, and the finally block gives the
        // old one back even if a call throws, so that later code on this thread does not inherit
        // it.
        CultureInfo.CurrentCulture = CommaCulture();
        try
        {
            Preferences.SetDate("Refill", moment);
            Preferences.SetFloat("Volume", 0.5f);
        }
        finally
        {
            CultureInfo.CurrentCulture = earlier;
        }
        Preferences.Save();
        game.Relaunch();

        // Read as strings, the values show their stored text. Written with the culture's own
        // signs, the number would be "0,5" and the time would have dots.
        Assert.Equal(
            ("2030-03-04T23:30:00.0000000Z", "0.5"),
            (Preferences.GetString("Refill"), Preferences.GetString("Volume"))
        );
        Assert.Equal(moment, Preferences.GetDate("Refill"));
        Assert.Equal(0.5f, Preferences.GetFloat("Volume"));
    }

    /// <summary>
    /// JSON cut short, a list, a number where text is expected, and an empty file. Each spoils the
    /// whole file, so Volume is absent even where the JSON itself can be parsed.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "Volume": 5 }""")]
    [InlineData("")]
    public void A_damaged_file_counts_as_empty_and_each_one_is_kept(string damaged)
    {
        // The first name is taken, so the newly damaged file has to go to .damaged-2 rather than
        // replace this one.
        System.IO.File.WriteAllText(File + ".damaged-1", "an earlier one");
        System.IO.File.WriteAllText(File, damaged);
        game.Relaunch();

        Assert.False(Preferences.Has("Volume"));
        Preferences.SetInt("Volume", 3);
        Preferences.Save();
        game.Relaunch();

        Assert.Equal(3, Preferences.GetInt("Volume"));
        Assert.Equal("an earlier one", System.IO.File.ReadAllText(File + ".damaged-1"));
        Assert.Equal(damaged, System.IO.File.ReadAllText(File + ".damaged-2"));
    }

    [Fact]
    public void A_copy_that_another_keeps_from_the_folder_reads_damage_as_empty_and_leaves_it_there()
    {
        System.IO.File.WriteAllText(File, "{");
        game.FolderGuard = new FolderHeldElsewhere();
        game.Relaunch();

        Preferences.Open();

        Assert.False(Preferences.Has("Volume"));
        Assert.Equal("{", System.IO.File.ReadAllText(File));
        // No .damaged file may appear, since the folder is in another copy's hands.
        Assert.Equal([File], Directory.GetFiles(game.PlayerFolder));
        Assert.Contains(game.Log, entry => entry.Message.Contains("stay as they are"));
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_an_error_of_its_own_and_not_a_fresh_start()
    {
        // A link to itself stands in for a file that may not be read, which a test run as root cannot make.
        System.IO.File.CreateSymbolicLink(File, File);

        var error = Assert.ThrowsAny<IOException>(Preferences.Open);

        Assert.Contains("preferences.json", error.Message);
    }

    [Fact]
    public void A_folder_in_the_files_place_is_kept_aside_and_the_game_starts_afresh()
    {
        Directory.CreateDirectory(Path.Combine(File, "inside"));
        game.Relaunch();

        Preferences.SetInt("Volume", 3);
        Preferences.Save();
        game.Relaunch();

        Assert.Equal(3, Preferences.GetInt("Volume"));
        Assert.True(Directory.Exists(Path.Combine(File + ".damaged-1", "inside")));
    }

    /// <summary>Dates and numbers written as many languages write them, such as "04.03.2030 23.30" and "0,5".</summary>
    static CultureInfo CommaCulture()
    {
        // The invariant culture is read-only, and only a clone of it can be changed.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        culture.NumberFormat.NumberGroupSeparator = ".";
        culture.DateTimeFormat.DateSeparator = ".";
        culture.DateTimeFormat.TimeSeparator = ".";
        culture.DateTimeFormat.ShortDatePattern = "dd.MM.yyyy";
        return culture;
    }
}
