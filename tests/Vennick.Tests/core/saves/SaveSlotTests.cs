/*
 * Checks how save slots reach the disk and come back, and what becomes of files that are damaged,
 * blocked or owned by another copy. A slot reads its file when it is constructed and offers the
 * result as SomeSaves; its provider supplies the new record when a save runs. Tests therefore open
 * a slot with a provider, save, and construct a second slot on the same name to see what was
 * written. The TestGame supplies the player's folder, the log and the relaunches, and is disposed
 * after each test.
 */
using System.Formats.Nrbf;
using System.Security.Cryptography;
using QVCore.DataUtilities.SaveSystem;
using QVCore.DataUtilities.SerializeUtility;

namespace Vennick.Tests.Saves;

public sealed class SaveSlotTests : IDisposable
{
    const string Slot = "Garden.Harvest";

    readonly TestGame game = TestGame.Empty();

    /// <summary>
    /// The folder and file that the slot itself uses, so that tests can plant or inspect a file
    /// before any slot is open.
    /// </summary>
    static (string Folder, string File) Place => SaveSystem<Harvest>.GetSaveFilePath(Slot);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_slot_and_the_preferences_reach_the_disk_together()
    {
        // With no file yet, SomeSaves is null: the provider's record is for saving and is not a
        // starting value.
        Assert.Null(Open(() => new Harvest { turnips = 3 }).SomeSaves);
        Preferences.SetInt("Baskets", 2);

        SaveAll();
        game.Relaunch();

        Assert.Equal(3, new SaveSystem<Harvest>(Slot).SomeSaves?.turnips);
        Assert.Equal(2, Preferences.GetInt("Baskets"));
    }

    [Fact]
    public void Another_decoder_finds_the_fields_by_name_and_in_order()
    {
        Open(() => new Harvest { turnips = 3, farmer = "Spud" }).SaveData();

        // Decrypts and decodes without the game's own reader, so a change to the cipher settings,
        // the type name or the field names and order fails here even if the game could still read
        // its own files.
        using var cipher = Aes.Create();
        cipher.Key = Convert.FromHexString(GameSettings.Current.SaveKey);
        var file = File.ReadAllBytes(Path.Combine(game.PlayerFolder, "LocalSaves", "Garden.Harvest.dat"));
        var plain = cipher.DecryptCbc(file, Convert.FromHexString(GameSettings.Current.SaveIv), PaddingMode.PKCS7);
        var record = NrbfDecoder.DecodeClassRecord(new MemoryStream(plain));

        Assert.Equal(typeof(Harvest).FullName, record.TypeName.FullName);
        Assert.Equal(["turnips", "farmer", "day"], record.MemberNames);
        Assert.Equal(
            (3, "Spud", DateTime.UnixEpoch),
            (record.GetInt32("turnips"), record.GetString("farmer"), record.GetDateTime("day"))
        );
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut")]
    [InlineData("altered")]
    [InlineData("swapped")]
    public void A_damaged_file_is_no_data_and_is_kept_when_the_slot_next_writes(string damage)
    {
        // The explicit object type lets either record be written. In the "swapped" case the file
        // is sound in itself and only its type is wrong for the slot.
        SerializeUtility.Serialize<object>(damage == "swapped" ? new Weather() : new Harvest(), Place);
        var sound = File.ReadAllBytes(Place.File);
        // "cut" drops the last 16 bytes, one whole AES block, so the length still fits the cipher.
        // "altered" keeps the length and inverts the last byte.
        byte[] damaged = damage switch
        {
            "empty" => [],
            "cut" => sound[..^16],
            "altered" => [.. sound[..^1], (byte)~sound[^1]],
            _ => sound,
        };
        File.WriteAllBytes(Place.File, damaged);
        // Takes the first name for a damaged file, so the slot has to move on to number 2 and
        // leave this one alone.
        File.WriteAllText(Place.File + ".damaged-1", "an earlier one");

        Assert.Null(Open(() => new Harvest { turnips = 1 }).SomeSaves);
        // Opening the slot only reads: the damaged file is moved when the slot next writes, not
        // before.
        Assert.Equal(damaged, File.ReadAllBytes(Place.File));
        SaveAll();
        // By the second save the slot's file is sound, so nothing more is set aside. That leaves
        // three files: the slot's own and the two damaged ones.
        SaveAll();

        Assert.Equal(3, Directory.GetFiles(Place.Folder).Length);
        Assert.Equal(damaged, File.ReadAllBytes(Place.File + ".damaged-2"));
        Assert.Equal(1, new SaveSystem<Harvest>(Slot).SomeSaves?.turnips);
    }

    /// <summary>A record that cannot be made costs only its own slot; a disk that refuses costs the whole set.</summary>
    [Theory]
    [InlineData("nothing", new[] { LogLevel.Log }, true)]
    [InlineData("provider", new[] { LogLevel.Error, LogLevel.Log }, true)]
    [InlineData("disk", new[] { LogLevel.Error }, false)]
    public void A_save_is_logged_once_and_a_slot_that_fails_keeps_its_old_file(
        string failing,
        LogLevel[] logged,
        bool othersWritten
    )
    {
        // The old file holds 1 turnip and a fresh record 0, so the count at the end tells which of
        // them is on the disk.
        SerializeUtility.Serialize(new Harvest { turnips = 1 }, Place);
        var slot = Open(() => failing == "provider" ? throw new InvalidOperationException() : new Harvest());
        if (failing == "disk")
            FileSet.BeforeEachStep = path =>
            {
                // Only this slot's file is refused. Weather is still not written, because files
                // saved together are kept or lost together.
                if (path == Place.File)
                    throw new IOException("No space left on device");
            };
        new SaveSystem<Weather>("Weather").SaveDataRequestedEvent += () => new Weather();

        SaveAll();

        // A failing provider logs its own error and the save still reports success for the rest; a
        // failing disk logs one error and no success.
        Assert.Equal(logged, game.Log.Select(entry => entry.Level));
        Assert.Equal(othersWritten, game.Log.Any(entry => entry.Message == "Data has been saved"));
        // Saving the slot alone fails for the same cause, since the provider or the disk hook is
        // still in place.
        Assert.Equal(failing == "nothing", slot.TrySaveData());
        Assert.Equal(failing == "nothing" ? 0 : 1, new SaveSystem<Harvest>(Slot).SomeSaves?.turnips);
        Assert.Equal(othersWritten, new SaveSystem<Weather>("Weather").SomeSaves is not null);
    }

    [Fact]
    public void A_slot_that_has_no_provider_or_is_disposed_writes_nothing()
    {
        _ = new SaveSystem<Harvest>(Slot);
        Open(() => new Harvest()).Dispose();

        SaveAll();

        // With no record to write, not even the folder is made, and no success is logged.
        Assert.False(Directory.Exists(Place.Folder));
        Assert.Empty(game.Log);
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_an_error_and_not_a_fresh_start()
    {
        // A link to itself stands in for a file that may not be read, which a test run as root cannot make.
        Directory.CreateDirectory(Place.Folder);
        File.CreateSymbolicLink(Place.File, Place.File);

        // Damaged contents leave SomeSaves null, but here the constructor throws, so the caller
        // cannot mistake an unreadable file for a player without progress.
        Assert.ThrowsAny<IOException>(() => new SaveSystem<Harvest>(Slot));
    }

    [Fact]
    public void A_folder_in_the_files_place_is_no_data_and_is_kept_when_the_slot_next_writes()
    {
        Directory.CreateDirectory(Path.Combine(Place.File, "inside"));

        Assert.Null(Open(() => new Harvest { turnips = 1 }).SomeSaves);
        SaveAll();

        Assert.Equal(1, new SaveSystem<Harvest>(Slot).SomeSaves?.turnips);
        // The folder is renamed whole, with what it contains, to make room for the slot's file.
        Assert.True(Directory.Exists(Path.Combine(Place.File + ".damaged-1", "inside")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_file_stays_where_it_is_when_the_save_may_not_be_written(bool savedSince)
    {
        Directory.CreateDirectory(Place.Folder);
        File.WriteAllText(Place.File, "damaged");
        // Two ways to lose the right to write: the folder is held elsewhere from the start, or
        // another copy saves after this one has opened its slot. The guard has to be set before
        // the relaunch and the recovery.
        if (!savedSince)
            game.FolderGuard = new FolderHeldElsewhere();
        game.Relaunch();
        FileSet.Recover();
        var slot = Open(() => new Harvest { turnips = 1 });
        if (savedSince)
            game.AsAnotherCopy(() => Open(() => new Harvest { turnips = 5 }).SaveData());
        // Taken after the other copy's save, so the comparison below covers its files too: the
        // refused save may not add, rename or change anything.
        var found = Directory.GetFiles(Place.Folder).ToDictionary(file => file, File.ReadAllText);

        SaveAll();

        Assert.IsType<FolderHeldException>(FileSet.LastFailure);
        Assert.Equal(found, Directory.GetFiles(Place.Folder).ToDictionary(file => file, File.ReadAllText));
        // The other copy's 5 turnips survive in one case; in the other the file is still the
        // damaged one, which reads as no data.
        Assert.Equal(savedSince ? 5 : null, new SaveSystem<Harvest>(Slot).SomeSaves?.turnips);
        // Keeps the slot reachable until here, so that it cannot be collected before the save
        // above has run.
        GC.KeepAlive(slot);
    }

    /// <summary>
    /// Opens the slot, which reads its file at once, and sets what it will write at the next save.
    /// The provider is not called here.
    /// </summary>
    static SaveSystem<Harvest> Open(Func<Harvest> provider)
    {
        var slot = new SaveSystem<Harvest>(Slot);
        slot.SaveDataRequestedEvent += provider;
        return slot;
    }

    /// <summary>
    /// Saves everything the game keeps, slots and preferences. The result is dropped because
    /// several tests expect the save to fail and look at the files or the log instead.
    /// </summary>
    static void SaveAll() => Progress.Save();

    /// <summary>
    /// The names and the order of these fields are part of the file format that the decoder test
    /// checks.
    /// </summary>
    [Serializable]
    public sealed class Harvest
    {
        public int turnips;
        public string farmer = "";
        public DateTime day = DateTime.UnixEpoch;
    }

    /// <summary>
    /// A second type with no fields: it serves as the wrong record in a slot's file and as the
    /// other slot in a shared save.
    /// </summary>
    [Serializable]
    public sealed class Weather;
}
