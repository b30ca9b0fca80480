namespace Mirevo.Foundation;

/// <summary>The developers' switches, hidden inside the edit-account screen.</summary>
public sealed class AdminPanel : Behaviour;
