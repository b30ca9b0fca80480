namespace Mirevo.WebServices;

/// <summary>Marks the scene object of the account screens. It does nothing.</summary>
public sealed class AccountController : Behaviour;

/// <summary>Marks the scene object of the sign-out controls. It does nothing.</summary>
public sealed class LogoutManager : Behaviour;
