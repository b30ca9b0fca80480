namespace Mirevo.Social;

/// <summary>The guided tour of home.</summary>
public sealed class WizardHomeScreen : AnchoredBaseScreen;
