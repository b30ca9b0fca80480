namespace Mirevo.Phone;

/// <summary>Collects the app's usage events.</summary>
public interface IAnalytics
{
    void Send(string name, IReadOnlyDictionary<string, object>? data = null);
}
