namespace Mirevo.Simulator;

/// <summary>Something that the app has reported about its use.</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyDictionary<string, object> Data);

/// <summary>Keeps the app's events on the phone, where they can be looked at. Nothing is sent anywhere.</summary>
sealed class AnalyticsSink(History<AnalyticsEvent> events) : IAnalytics
{
    public void Send(string name, IReadOnlyDictionary<string, object>? data = null)
    {
        var sent = new AnalyticsEvent(name, data?.ToDictionary() ?? []);
        events.Add(sent);
        Log.Info($"Analytics: {name} {string.Join(' ', sent.Data)}");
    }
}
