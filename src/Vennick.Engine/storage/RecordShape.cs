using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;

namespace Vennick.Engine.Storage;

/// <summary>
/// What is stored of a <see cref="SerializableAttribute"/> class or struct: its name and its instance fields, base
/// class first and in declaration order, without events and <see cref="NonSerializedAttribute"/> fields.
/// </summary>
internal sealed class RecordShape
{
    const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Type type;

    /// <exception cref="NotSupportedException">The type is not marked as a record.</exception>
    public RecordShape(Type type)
    {
        if (!IsRecord(type))
            throw new NotSupportedException($"{type} cannot be stored: it is not a [Serializable] class or struct.");

        this.type = type;
        Members = MembersOf(type);
    }

    public IReadOnlyList<Member> Members { get; }

    /// <summary>The full name, free of assembly versions so that a newer runtime still reads the file.</summary>
    public static string NameOf(Type type) => TypeName.Parse(type.ToString()).FullName;

    /// <summary>
    /// The record type of this name that a field of the declared type may hold: that type itself or one of its
    /// subclasses in the same assembly. A name from a file is never looked up anywhere else.
    /// </summary>
    public static Type? Resolve(Type declared, string name)
    {
        var subclasses = declared.IsSealed ? [] : declared.Assembly.GetTypes().Where(t => t.IsSubclassOf(declared));
        return subclasses.Prepend(declared).FirstOrDefault(type => IsRecord(type) && NameOf(type) == name);
    }

    /// <summary>The element type of an array, list, queue or dictionary; null for any other type.</summary>
    public static Type? ElementOf(Type type)
    {
        if (type.IsSZArray)
            return type.GetElementType();

        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (generic == typeof(Dictionary<,>))
            return typeof(KeyValuePair<,>).MakeGenericType(type.GenericTypeArguments);
        return generic == typeof(List<>) || generic == typeof(Queue<>) ? type.GenericTypeArguments[0] : null;
    }

    /// <summary>A record with its defaults: those of its parameterless constructor, or else all zero.</summary>
    public object CreateDefault() =>
        type.GetConstructor(OwnMembers, [])?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);

    static bool IsRecord(Type type) =>
        type.IsDefined(typeof(SerializableAttribute), inherit: false)
        && !type.IsAbstract
        && (type.IsValueType || type.Assembly != typeof(object).Assembly);

    static List<Member> MembersOf(Type type)
    {
        var nullability = new NullabilityInfoContext();
        var members = new List<Member>();
        for (var level = type; level is not null; level = level.BaseType)
        {
            var own = level.GetFields(OwnMembers).Where(IsStored).OrderBy(field => field.MetadataToken);
            members.InsertRange(0, [.. own.Select(Describe)]);
        }
        return members;

        Member Describe(FieldInfo field)
        {
            // An auto-property's field is called "<Name>k__BackingField".
            var name = field.Name.TrimStart('<').Split('>')[0];
            var isHiddenBySubclass = members.Exists(member => member.Name == name);
            return new(
                isHiddenBySubclass ? $"{field.DeclaringType!.Name}+{name}" : name,
                field,
                nullability.Create(field).ReadState != NullabilityState.NotNull
            );
        }
    }

    static bool IsStored(FieldInfo field) =>
        !field.IsDefined(typeof(NonSerializedAttribute)) && !field.FieldType.IsAssignableTo(typeof(Delegate));

    public sealed record Member(string Name, FieldInfo Field, bool AllowsNull);
}
