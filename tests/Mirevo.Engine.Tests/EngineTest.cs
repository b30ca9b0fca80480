namespace Mirevo.Engine.Tests;

/// <summary>Gives each test a run of its own.</summary>
public abstract class EngineTest : IDisposable
{
    protected TestRun App { get; } = new();

    public void Dispose() => App.Dispose();
}
