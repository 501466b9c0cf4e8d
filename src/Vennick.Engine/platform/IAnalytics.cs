namespace Vennick.Engine.Platform;

/// <summary>Where the host keeps analytics events.</summary>
public interface IAnalytics
{
    /// <summary>Takes one event. The parameters keep their order, and a key may occur more than once.</summary>
    void Send(string name, IReadOnlyList<AnalyticsParameter> parameters);
}

/// <summary>A key with a value of one of three kinds: text, a 64-bit integer or a double.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string key, string text) => (Key, Value) = (key, text);

    public AnalyticsParameter(string key, long integer) => (Key, Value) = (key, integer);

    public AnalyticsParameter(string key, double number) => (Key, Value) = (key, number);

    public string Key { get; }

    public object Value { get; }
}
