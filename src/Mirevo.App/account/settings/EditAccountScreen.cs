namespace Mirevo.Account;

/// <summary>Edits the user's account.</summary>
public sealed class EditAccountScreen : BaseScreen;
