using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vennick.Desktop.Services;

/// <summary>
/// Keeps each event as one line of JSON in the player's folder, while this copy may write there. Nothing leaves the
/// computer.
/// </summary>
sealed class AnalyticsFile(string playerFolder, TimeProvider time, Func<bool> mayWrite) : IAnalytics, IDisposable
{
    const int MaxBytes = 1024 * 1024;

    static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    readonly Journal journal = new(Path.Combine(playerFolder, "analytics.jsonl"), MaxBytes, time, mayWrite);

    // The parameters are a list and not an object, because one event may use a key twice.
    public void Send(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        journal.Append(JsonSerializer.Serialize(new Line(time.GetUtcNow().UtcDateTime, name, parameters), Format));

    public void Dispose() => journal.Dispose();

    sealed record Line(DateTime Time, string Event, IReadOnlyList<AnalyticsParameter> Parameters);
}
