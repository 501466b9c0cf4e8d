/*
 * Turns an object graph into bytes, starting at the root. Objects and collections met on the way
 * get an id at once but wait in a queue, which the loop in WriteMessage empties while their own
 * contents add to it. RecordShape decides which fields are stored and in what order, and
 * RecordBudget stops a graph that grows too deep or too large. The ids, the described types and
 * the queue belong to a single message, so Write makes a new writer for each call.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Globalization;

namespace Vennick.Engine.Storage;

/// <summary>
/// Writes a record and all it reaches in the binary format of [MS-NRBF]. Enums are stored as their numbers,
/// collections as object arrays, and a dictionary's elements are its key and value pairs.
/// </summary>
public sealed class RecordWriter
{
    const int RootId = 1;
    const int LibraryId = 2;

    readonly BinaryWriter output;
    readonly RecordBudget budget = new();
    /// <summary>
    /// FirstId is the id of the object that carried the type's member list, and later objects of
    /// the type cite it.
    /// </summary>
    readonly Dictionary<Type, (RecordShape Shape, int FirstId)> described = [];
    readonly Queue<(object Value, int Id, int Depth)> referenced = [];
    /// <summary>
    /// The last id handed out. The root has 1 and the library 2, so the first string, struct or
    /// reference below the root gets 3.
    /// </summary>
    int lastId = LibraryId;

    RecordWriter(BinaryWriter output) => this.output = output;

    enum BinaryType : byte
    {
        Primitive = 0,
        String = 1,
        Object = 2,
    }

    enum PrimitiveType : byte
    {
        Boolean = 1,
        Byte = 2,
        Decimal = 5,
        Double = 6,
        Int32 = 8,
        Int64 = 9,
        Single = 11,
        TimeSpan = 12,
        DateTime = 13,
    }

    /// <exception cref="NotSupportedException">The graph holds something that cannot be stored.</exception>
    /// <exception cref="InvalidDataException">The graph is too large, or refers to itself.</exception>
    public static byte[] Write(object record)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new RecordWriter(output).WriteMessage(record);
        return stream.ToArray();
    }

    void WriteMessage(object root)
    {
        const int noHeaders = -1;
        const int majorVersion = 1;
        const int minorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, noHeaders, majorVersion, minorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        // The one library stands for the class of every object, wherever it is declared;
        // RecordReader matches classes by their full name alone.
        output.Write(root.GetType().Assembly.GetName().Name!);

        WriteObject(root, RootId, depth: 0);
        // Objects already written are not remembered, so one reached by two paths is written twice
        // and read back as two. A node that refers to itself is queued again one level deeper each
        // time, until Spend throws at depth 33.
        while (referenced.TryDequeue(out var next))
        {
            if (RecordShape.ElementOf(next.Value.GetType()) is null)
                WriteObject(next.Value, next.Id, next.Depth);
            else
                WriteCollection((ICollection)next.Value, next.Id, next.Depth);
        }
        Begin(SerializationRecordType.MessageEnd);
    }

    void WriteObject(object record, int id, int depth)
    {
        var shape = BeginObject(record.GetType(), id);
        budget.Spend(shape.Members.Count, depth);
        foreach (var member in shape.Members)
        {
            var value = member.Field.GetValue(record);
            // The declared type decides, as it did in the member list. An int field is a bare
            // number, while an int? or object field holding the same int was announced as an
            // object and needs its type in front.
            if (PrimitiveOf(member.Field.FieldType) is null)
                WriteValue(value, depth + 1);
            else
                WritePrimitive(value!);
        }
    }

    /// <summary>The first object of a type describes its members; later ones point back at it.</summary>
    RecordShape BeginObject(Type type, int id)
    {
        if (described.TryGetValue(type, out var known))
        {
            Begin(SerializationRecordType.ClassWithId, id, known.FirstId);
            return known.Shape;
        }

        var shape = new RecordShape(type);
        described[type] = (shape, id);
        Begin(SerializationRecordType.ClassWithMembersAndTypes, id);
        output.Write(RecordShape.NameOf(type));
        output.Write(shape.Members.Count);
        foreach (var member in shape.Members)
            output.Write(member.Name);

        // A field of a type such as char or uint makes PrimitiveOf throw here, whatever its value.
        var types = shape.Members.Select(member => member.Field.FieldType).ToList();
        output.Write([.. types.Select(memberType => (byte)BinaryTypeOf(memberType))]);
        // Only primitives add a second byte, so the nulls of other members are dropped. Fields of
        // int, string and float give 0, 1, 0 and then 8, 11.
        output.Write([.. types.Select(PrimitiveOf).OfType<PrimitiveType>().Select(primitive => (byte)primitive)]);
        output.Write(LibraryId);
        return shape;
    }

    void WriteCollection(ICollection items, int id, int depth)
    {
        // A collection takes up a level of its own: a list in a field of the root lies at depth 1
        // and its elements at 2, just as RecordReader counts them.
        budget.Spend(items.Count, depth);
        Begin(SerializationRecordType.ArraySingleObject, id, items.Count);
        foreach (var item in (IEnumerable)items)
            WriteValue(item ?? throw new NotSupportedException($"A stored {items.GetType()} holds null."), depth + 1);
    }

    /// <summary>Writes a value together with its type. Structs stand in place; objects follow later.</summary>
    void WriteValue(object? value, int depth)
    {
        if (value is null)
        {
            Begin(SerializationRecordType.ObjectNull);
        }
        else if (value is string text)
        {
            Begin(SerializationRecordType.BinaryObjectString, ++lastId);
            output.Write(text);
        }
        else if (PrimitiveOf(value.GetType()) is { } primitive)
        {
            // This test must come before the one for structs, since numbers, enums, DateTime and
            // TimeSpan are value types too.
            Begin(SerializationRecordType.MemberPrimitiveTyped);
            output.Write((byte)primitive);
            WritePrimitive(value);
        }
        else if (value is ValueType)
        {
            WriteObject(value, ++lastId, depth);
        }
        else
        {
            // The reference and the queue entry must carry the same id, by which the decoder joins
            // the two.
            Begin(SerializationRecordType.MemberReference, ++lastId);
            referenced.Enqueue((value, lastId, depth));
        }
    }

    void WritePrimitive(object value)
    {
        const int dateKindShift = 62;
        switch (PrimitiveOf(value.GetType()))
        {
            case PrimitiveType.Boolean:
                output.Write((bool)value);
                break;
            case PrimitiveType.Byte:
                output.Write((byte)value);
                break;
            case PrimitiveType.Decimal:
                // The format stores a decimal as text, and the invariant culture keeps its point
                // from becoming a comma.
                output.Write(((decimal)value).ToString(CultureInfo.InvariantCulture));
                break;
            case PrimitiveType.Double:
                output.Write((double)value);
                break;
            case PrimitiveType.Int32:
                // An enum over int arrives here boxed as itself, and unboxing it as its underlying
                // type is allowed.
                output.Write((int)value);
                break;
            case PrimitiveType.Int64:
                output.Write((long)value);
                break;
            case PrimitiveType.Single:
                output.Write((float)value);
                break;
            case PrimitiveType.TimeSpan:
                output.Write(((TimeSpan)value).Ticks);
                break;
            case PrimitiveType.DateTime:
                var date = (DateTime)value;
                // Ticks stay below 2 to the power of 62, which leaves the top two bits for the
                // kind: Utc, 1, sets bit 62, and Local, 2, sets bit 63 and makes the number
                // negative.
                output.Write(date.Ticks | (long)date.Kind << dateKindShift);
                break;
        }
    }

    void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (var number in numbers)
            output.Write(number);
    }

    /// <summary>
    /// Must agree with the choice in WriteObject: whatever is Primitive here is written there
    /// without a type of its own.
    /// </summary>
    static BinaryType BinaryTypeOf(Type type) =>
        PrimitiveOf(type) is not null ? BinaryType.Primitive
        : type == typeof(string) ? BinaryType.String
        : BinaryType.Object;

    /// <summary>An enum counts as the number type beneath it.</summary>
    static PrimitiveType? PrimitiveOf(Type type) =>
        Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => PrimitiveType.Boolean,
            TypeCode.Byte => PrimitiveType.Byte,
            TypeCode.Decimal => PrimitiveType.Decimal,
            TypeCode.Double => PrimitiveType.Double,
            TypeCode.Int32 => PrimitiveType.Int32,
            TypeCode.Int64 => PrimitiveType.Int64,
            TypeCode.Single => PrimitiveType.Single,
            TypeCode.DateTime => PrimitiveType.DateTime,
            TypeCode.Object => type == typeof(TimeSpan) ? PrimitiveType.TimeSpan : null,
            TypeCode.String => null,
            _ => throw new NotSupportedException($"{type} cannot be stored."),
        };
}
