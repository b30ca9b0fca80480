namespace Quillon.UI;

/// <summary>Marks the older login page.</summary>
public sealed class Login : Behaviour;
