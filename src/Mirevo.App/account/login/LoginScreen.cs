namespace Mirevo.Account;

/// <summary>The way into the app.</summary>
public sealed class LoginScreen : BaseScreen;
