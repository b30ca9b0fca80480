namespace Mirevo.Social;

/// <summary>Lists the user's notifications.</summary>
public sealed class NotificationScreen : BaseScreen;
