namespace Mirevo.WebServices;

/// <summary>The one way to the server: a client for each micro-service, made on first use.</summary>
public sealed class WebService : Singleton<WebService>
{
    /// <summary>Makes <see cref="ChangeKey"/> hand out the staging token, whatever it is given.</summary>
    public bool Debug = ServiceSettings.Current.Debug;

    SessionService? _sessionService;

    public SpotService SpotService => field ??= new();
    public UserService UserService => field ??= new();
    public MapService MapService => field ??= new();
    public SessionService SessionService => _sessionService ??= new();
    public HeatmapService HeatmapService => field ??= new();
    public FollowmeService FollowmeService => field ??= new();
    public FollowersService FollowersService => field ??= new();
    public NotificationsService NotificationsService => field ??= new();
    public AvatarService AvatarService => field ??= new();
    public GameService GameService => field ??= new();
    public GameScoreService GameScoreService => field ??= new();
    public PlacesNewService PlacesNewService => field ??= new();
    public CommentService CommentService => field ??= new();
    public PagedResultService PagedResultService => field ??= new();
    public PagedReactsService PagedReactsService => field ??= new();
    public PagedCommentsService PagedCommentsService => field ??= new();
    public PagedSpotsService PagedSpotsService => field ??= new();
    public PagedSearchService PagedSearchService => field ??= new();

    public string Key => _sessionService?.key ?? "";
    public bool HasKey => Key != "";
    public string debugKey => SessionService.stagingKey;

    BaseService[] AllClients =>
        [
            SpotService,
            UserService,
            MapService,
            SessionService,
            HeatmapService,
            FollowmeService,
            FollowersService,
            NotificationsService,
            AvatarService,
            GameService,
            GameScoreService,
            PlacesNewService,
            CommentService,
            PagedResultService,
            PagedReactsService,
            PagedCommentsService,
            PagedSpotsService,
            PagedSearchService,
        ];

    /// <summary>Gives the session token to every client.</summary>
    public void ChangeKey(string? key)
    {
        foreach (var client in AllClients)
            client.SetKey(Debug ? debugKey : key);
    }

    public void GenericPrint(object? obj) => Log.Info(Secrets.Mask($"Generic Print: {obj}"));

    /// <summary>The listener of callers that ignore failures.</summary>
    public void GenericError(RequestException error) { }

    /// <inheritdoc cref="GenericError(RequestException)"/>
    public void GenericError(RequestException error, int maxLengthErrorCharacters) { }

    /// <summary>Drops every client. The next ones read the staging flag again and start without a token.</summary>
    public void DestroySelf() => Object.DestroyNow();
}
