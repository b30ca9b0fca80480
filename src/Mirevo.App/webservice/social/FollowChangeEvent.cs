namespace Mirevo.WebServices;

/// <summary>Carries the person whom the user has asked to follow or to unfollow.</summary>
public sealed class FollowChangeEvent : Signal<User?>;
