namespace Mirevo.Journeys;

/// <summary>Gives each journey a server and a neighbourhood of its own.</summary>
public abstract class Journey : IDisposable
{
    protected JourneyWorld World { get; } = new();

    public void Dispose() => World.Dispose();
}
