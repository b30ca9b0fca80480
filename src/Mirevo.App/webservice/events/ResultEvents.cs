namespace Quillon.Webservice.Events;

/// <summary>The failure of any request. Its flags and status tell a network failure from a refusal.</summary>
public sealed class ErrorEvent : Signal<RequestException>;

// The successes: one event for each kind of payload.

public sealed class AnimationsReceivedEvent : Signal<AnimationDefinition[]>;

public sealed class AvatarInstanceEvent : Signal<AvatarInstance>;

public sealed class BoolEvent : Signal<BoolObj>;

public sealed class BooleanEvent : Signal<bool>;

public sealed class CategoriesEvent : Signal<CategoryDefinition[]>;

public sealed class CommentEvent : Signal<Comment>;

public sealed class CommentListEvent : Signal<Comment[]>;

public sealed class ContactsEvent : Signal<Contact[]>;

public sealed class EmailValidateEvent : Signal<Validate>;

public sealed class FollowersEvent : Signal<Follower>;

public sealed class FollowersListEvent : Signal<Follower[]>;

public sealed class FollowmeAllEvent : Signal<Followme[]>;

public sealed class FollowmeEvent : Signal<Followme>;

public sealed class GameEvent : Signal<Game>;

public sealed class GameScoreEvent : Signal<Game>;

public sealed class HeatmapEvent : Signal<HeatmapSpot[]>;

public sealed class ImageEvent : Signal<byte[]>;

public sealed class MapEvent : Signal<Spot[]>;

public sealed class NotificationEvent : Signal<Notification>;

public sealed class NotificationListEvent : Signal<Notification[]>;

public sealed class PagedCommentsEvent : Signal<PagedComments>;

public sealed class PagedReactsEvent : Signal<PagedReacts>;

public sealed class PagedResultEvent : Signal<PagedResult>;

public sealed class PagedSearchResultsEvent : Signal<PagedSearchResults>;

public sealed class PagedSpotsEvent : Signal<PagedSpots>;

public sealed class PartsEvent : Signal<PartDefinition[]>;

public sealed class PlacesEvent : Signal<Places>;

public sealed class PlacesNewEvent : Signal<PlacesNew[]>;

public sealed class ResponseEvent : Signal<Response>;

public sealed class SessionEvent : Signal<Session>;

public sealed class SpotArrayEvent : Signal<Spot[]>;

public sealed class SpotComponentEvent : Signal<SpotComponent>;

public sealed class SpotEvent : Signal<Spot>;

public sealed class StringEvent : Signal<string>;

public sealed class UserEvent : Signal<User>;

public sealed class UsersEvent : Signal<User[]>;

public sealed class ValidateEvent : Signal<bool>;

public sealed class VersionEvent : Signal<VersionW>;
