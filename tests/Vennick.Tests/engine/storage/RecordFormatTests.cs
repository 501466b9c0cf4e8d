/*
 * Checks RecordWriter and RecordReader as a pair by writing objects to bytes, in some tests
 * altering the bytes, and reading them back. Diary, Errand, Fetch and Chain give the format its
 * cases: many kinds of field, a subclass, a hidden field, an event and a type that holds itself.
 * Bad input has to end in InvalidDataException and no other exception. Replace swaps names inside
 * the bytes without moving what follows them.
 */
using System.Text;
using System.Text.Json;
using Economy;

namespace Vennick.Tests.Storage;

public class RecordFormatTests
{
    /// <summary>
    /// System.Text.Json leaves out fields unless told otherwise, and without this the comparison
    /// would see little but Level and pass whatever else was lost.
    /// </summary>
    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    [Fact]
    public void Every_kind_of_field_comes_back_as_it_was_written()
    {
        var written = Filled();

        var read = RecordReader.Read<Diary>(RecordWriter.Write(written));

        Assert.Equal(JsonSerializer.Serialize(written, WithFields), JsonSerializer.Serialize(read, WithFields));
        Assert.Equal(DateTimeKind.Utc, read.when.Kind);
    }

    [Fact]
    public void A_subclass_keeps_its_class_and_hidden_fields_but_not_its_listeners()
    {
        // Fetch.kind hides Errand.kind, so the object holds two fields of one name, and the cast
        // reaches the hidden one. Each has to come back with its own value.
        var errand = new Fetch { kind = 2 };
        ((Errand)errand).kind = 1;
        errand.Done += () => Assert.Fail("A listener was stored.");

        var read = RecordReader.Read<Diary>(RecordWriter.Write(new Diary { errand = errand }));

        Assert.Equal((1, 2), (read.errand!.kind, Assert.IsType<Fetch>(read.errand).kind));
        // Had the listener come back with the event, this would run it and fail the test.
        read.errand.Finish();
    }

    [Fact]
    public void A_null_or_missing_field_keeps_its_default()
    {
        var bytes = RecordWriter.Write(new Diary { days = null!, Level = 9 });

        // Diary has no field of the new name, so Level is missing from the bytes and keeps the 1
        // of its initialiser rather than the 9 that was written.
        var read = RecordReader.Read<Diary>(Replace(bytes, "Level"u8, "Floor"u8));

        Assert.Empty(read.days);
        Assert.Equal(1, read.Level);
    }

    [Fact]
    public void A_file_cannot_name_a_type_that_the_record_does_not_reach()
    {
        var bytes = RecordWriter.Write(new Diary { errand = new Fetch() });

        // Chain is a real type with a name of the same length, but no field of Diary leads to it.
        Assert.Throws<InvalidDataException>(() => RecordReader.Read<Diary>(Replace(bytes, "+Fetch"u8, "+Chain"u8)));
        Assert.Throws<InvalidDataException>(() => RecordReader.Read<Chain>(bytes));
    }

    [Theory]
    [InlineData("09 03000000 10 03000000 00FFFF7F 0E 00FFFF7F")] // two thousand million nulls in five bytes
    [InlineData("09 03000000 10 03000000 01000000 09 01000000")] // the root as its own element
    [InlineData("09 03000000 0F 03000000 00FFFF7F 08")] // two thousand million integers that are not there
    public void A_crafted_count_or_loop_is_refused_cheaply(string links)
    {
        var withoutLinks = RecordWriter.Write(new Chain())[..^2];
        byte[] crafted = [.. withoutLinks, .. Convert.FromHexString(links.Replace(" ", "") + "0B")];
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Throws<InvalidDataException>(() => RecordReader.Read<Chain>(crafted));
        // Room for two thousand million integers would take about 8 GB, so the limit of 10 MB
        // shows that no memory was set aside on the word of a count. The counter covers this
        // thread alone, which is where the reading runs.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 10_000_000);
    }

    [Fact]
    public void Any_cut_or_altered_byte_is_either_read_or_refused_as_invalid()
    {
        var bytes = RecordWriter.Write(Filled());
        for (var index = 0; index < bytes.Length; index++)
        {
            Assert.Throws<InvalidDataException>(() => RecordReader.Read<Diary>(bytes[..index]));

            // The mask flips seven bits, so the byte always differs. The result can still be a
            // whole record, with another letter in a text for example, which is why a successful
            // read is allowed too.
            byte[] altered = [.. bytes[..index], (byte)(bytes[index] ^ 0x7F), .. bytes[(index + 1)..]];
            Assert.True(Record.Exception(() => RecordReader.Read<Diary>(altered)) is null or InvalidDataException);
        }
    }

    [Fact]
    public void What_could_not_be_read_back_is_not_written()
    {
        var loop = new Chain { links = [] };
        loop.links.Add(loop);

        // The list holds its own owner, a loop that the reader refuses, so the writer has to
        // refuse it first.
        Assert.Throws<InvalidDataException>(() => RecordWriter.Write(loop));
        Assert.Throws<NotSupportedException>(() => RecordWriter.Write(new Chain { links = [null!] }));
        Assert.Throws<NotSupportedException>(() => RecordWriter.Write(new StringBuilder()));
    }

    /// <summary>
    /// Takes values at the edges of their types: one tick past a whole second, a negative time
    /// span, the least long, an empty list among full ones, an empty string and letters outside
    /// ASCII.
    /// </summary>
    static Diary Filled() =>
        new()
        {
            title = "Æbleskiver ☃",
            when = new DateTime(2031, 5, 6, 7, 8, 9, DateTimeKind.Utc).AddTicks(1),
            numbers = (TimeSpan.FromMinutes(-3), long.MinValue, 0.1, 200),
            Level = 7,
            optional = 4,
            wallets = new() { [CurrencyType.Type2] = new(1.2345m, TierType.K), [CurrencyType.Type1] = default },
            factors = new() { ["a"] = (true, 1.5f), ["b"] = (false, 0) },
            days = new([
                [1, 2],
                [],
                [3],
            ]),
            order = [CurrencyType.Type3, CurrencyType.Type1],
            names = ["x", ""],
        };

    static byte[] Replace(byte[] bytes, ReadOnlySpan<byte> old, ReadOnlySpan<byte> replacement)
    {
        var copy = bytes.ToArray();
        // The replacement has to be as long as the old text, or the record's lengths would no
        // longer fit. If the old text is absent, IndexOf gives -1 and AsSpan throws, so no test
        // goes on with unchanged bytes.
        replacement.CopyTo(copy.AsSpan(copy.AsSpan().IndexOf(old)));
        return copy;
    }

    [Serializable]
    public class Diary
    {
        public string? title;
        public DateTime when;
        public (TimeSpan, long, double, byte) numbers;
        public int Level { get; set; } = 1;
        public int? optional;
        public Dictionary<CurrencyType, FormattedValue> wallets = [];
        public Dictionary<string, (bool, float)> factors = [];
        public Queue<List<int>> days = [];
        public List<CurrencyType> order = [];
        public string[] names = [];
        public Errand? errand;
    }

    [Serializable]
    public abstract class Errand
    {
        public event Action? Done;
        public int kind;

        public void Finish() => Done?.Invoke();
    }

    [Serializable]
    public class Fetch : Errand
    {
        public new int kind;
    }

    [Serializable]
    public class Chain
    {
        public List<Chain>? links;
    }
}
