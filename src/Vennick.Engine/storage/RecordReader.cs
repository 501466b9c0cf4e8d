using System.Formats.Nrbf;

namespace Vennick.Engine.Storage;

/// <summary>
/// Reads what <see cref="RecordWriter"/> wrote. The expected type leads the way, never the file: only the types that
/// its fields declare, and their record subclasses, are ever created.
/// </summary>
public sealed class RecordReader
{
    readonly RecordBudget budget = new();
    readonly Dictionary<(Type Declared, string Name), RecordShape> shapes = [];

    RecordReader() { }

    /// <summary>A field that the file lacks, or leaves null against its declaration, keeps its default.</summary>
    /// <exception cref="InvalidDataException">The bytes are anything but a record of this type.</exception>
    public static T Read<T>(byte[] bytes)
        where T : class
    {
        try
        {
            var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
            return (T)new RecordReader().ReadObject(root, typeof(T), depth: 0);
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // Malformed input surfaces as many kinds of error, from the decoder and from reflection alike.
            throw new InvalidDataException($"The data is not a stored {typeof(T)}.", error);
        }
    }

    object ReadValue(object stored, Type declared, int depth)
    {
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        return stored switch
        {
            PrimitiveTypeRecord primitive => ReadValue(primitive.Value, type, depth),
            ClassRecord record => ReadObject(record, type, depth),
            SZArrayRecord<SerializationRecord> array => ReadCollection(array, type, depth),
            int or long or byte when type.IsEnum => Enum.ToObject(type, stored),
            _ when stored.GetType() == type => stored,
            _ => throw Mismatch(type),
        };
    }

    object ReadObject(ClassRecord record, Type declared, int depth)
    {
        var shape = ShapeFor(declared, record.TypeName.FullName);
        budget.Spend(shape.Members.Count, depth);

        var result = shape.CreateDefault();
        foreach (var (name, field, allowsNull) in shape.Members.Where(member => record.HasMember(member.Name)))
        {
            if (record.GetRawValue(name) is { } stored)
                field.SetValue(result, ReadValue(stored, field.FieldType, depth + 1));
            else if (allowsNull)
                field.SetValue(result, null);
        }
        return result;
    }

    object ReadCollection(SZArrayRecord<SerializationRecord> array, Type declared, int depth)
    {
        var element = RecordShape.ElementOf(declared) ?? throw Mismatch(declared);
        budget.Spend(array.Length, depth);

        var items = Array.CreateInstance(element, array.Length);
        foreach (var (index, stored) in array.GetArray().Index())
            items.SetValue(ReadValue(stored ?? throw Mismatch(element), element, depth + 1), index);
        return declared.IsArray ? items : Activator.CreateInstance(declared, [items])!;
    }

    RecordShape ShapeFor(Type declared, string name)
    {
        if (!shapes.TryGetValue((declared, name), out var shape))
            shapes[(declared, name)] = shape = new(RecordShape.Resolve(declared, name) ?? throw Mismatch(declared));
        return shape;
    }

    static InvalidDataException Mismatch(Type expected) => new($"Expected a stored {expected}.");
}
