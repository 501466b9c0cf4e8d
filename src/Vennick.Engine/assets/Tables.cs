using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vennick.Engine.Assets;

/// <summary>Marks a record as the contents of a JSON file in the data folder, named without its extension.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DataFileAttribute(string name) : Attribute
{
    public string FileName { get; } = name + ".json";
}

/// <summary>The designer's tables, each read once and strictly: no field may be unknown, missing or out of bounds.</summary>
public static class Tables
{
    static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowOutOfOrderMetadataProperties = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new ColorConverter() },
    };

    static Dictionary<Type, object> Loaded => Application.Current.State<Cache>().Tables;

    /// <summary>The table of a type marked with <see cref="DataFileAttribute"/>.</summary>
    public static T Get<T>()
        where T : class => (T)Get(typeof(T));

    /// <summary>Uses this table in place of its file.</summary>
    public static void Set<T>(T table)
        where T : class => Loaded[typeof(T)] = table;

    /// <summary>Reads every table that an assembly declares, so that bad data is found before play begins.</summary>
    public static void LoadAll(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => type.IsDefined(typeof(DataFileAttribute), false)))
            Get(type);
    }

    /// <summary>Reads and checks one of several files of the same shape, without keeping it.</summary>
    /// <param name="fileName">Its path within the data folder.</param>
    public static T Read<T>(string fileName) => (T)Read(typeof(T), fileName);

    static object Get(Type type)
    {
        if (!Loaded.TryGetValue(type, out var table))
            Loaded[type] = table = Read(type, type.GetCustomAttribute<DataFileAttribute>()!.FileName);
        return table;
    }

    static object Read(Type type, string fileName)
    {
        try
        {
            var bytes = File.ReadAllBytes(Path.Combine(Application.Current.Host.DataFolder, fileName));
            var table = JsonSerializer.Deserialize(bytes, type, Format) ?? throw new JsonException("It is empty.");
            (table as IChecked)?.Check(new DataCheck(fileName));
            return table;
        }
        catch (JsonException error)
        {
            throw new DataException(fileName, error.Path ?? "$", error.Message);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new DataException(fileName, "$", error.Message);
        }
    }

    sealed class Cache
    {
        public readonly Dictionary<Type, object> Tables = [];
    }

    sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException("Expected #RRGGBB.");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToHex());
    }
}
