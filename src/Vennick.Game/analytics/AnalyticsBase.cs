/*
 * Builds typed event parameters and hands a named event with them to the host's analytics, logging
 * both on the way. Since arguments are evaluated before the call, a parameter's log line comes out
 * before that of its event.
 */
using System.Globalization;

namespace Analytics;

/// <summary>The names of all events and parameters, and the means to send them to the host at once.</summary>
public abstract partial class AnalyticsBase
{
    protected static void TrackEvent(string name, params AnalyticsParameter[] parameters)
    {
        Trace(parameters is [] ? "Log Event: " + name : $"Log Event: {name} ({parameters.Length} param(s))");
        Application.Current.Host.Analytics.Send(name, parameters);
    }

    /// <summary>
    /// With skipLog the parameter leaves no line in the log, but the event still carries it.
    /// </summary>
    protected static AnalyticsParameter CreateParam(string key, string text, bool skipLog = false) =>
        skipLog ? new(key, text) : Traced(new(key, text));

    /// <summary>
    /// An int argument lands here too, as C# prefers long to double for it.
    /// </summary>
    protected static AnalyticsParameter CreateParam(string key, long integer) => Traced(new(key, integer));

    protected static AnalyticsParameter CreateParam(string key, double number) => Traced(new(key, number));

    static AnalyticsParameter Traced(AnalyticsParameter parameter)
    {
        var value = Convert.ToString(parameter.Value, CultureInfo.InvariantCulture);
        Trace($"  - Param for next event: {parameter.Key}  Value: {value}");
        return parameter;
    }

    static void Trace(string line) => Log.Info(line, LogTag.Analytics);
}
