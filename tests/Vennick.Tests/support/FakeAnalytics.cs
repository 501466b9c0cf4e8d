namespace Vennick.Tests.Support;

/// <summary>Remembers every event, across restarts.</summary>
public sealed class FakeAnalytics : IAnalytics
{
    public List<(string Name, IReadOnlyList<AnalyticsParameter> Parameters)> Events { get; } = [];

    public IEnumerable<string> Names => Events.Select(sent => sent.Name);

    public void Send(string name, IReadOnlyList<AnalyticsParameter> parameters) => Events.Add((name, parameters));

    /// <summary>The parameters of the latest event of a name, such as "Year=0, Season=2".</summary>
    public string Last(string name) =>
        string.Join(
            ", ",
            Events
                .Last(sent => sent.Name == name)
                .Parameters.Select(parameter => FormattableString.Invariant($"{parameter.Key}={parameter.Value}"))
        );
}
