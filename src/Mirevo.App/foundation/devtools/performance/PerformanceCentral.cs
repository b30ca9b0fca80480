namespace Mirevo.Foundation;

/// <summary>Trades looks for speed.</summary>
public class PerformanceCentral : Behaviour;
