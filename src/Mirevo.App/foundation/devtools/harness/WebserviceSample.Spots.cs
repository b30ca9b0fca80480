namespace Mirevo.Foundation;

public sealed partial class WebserviceSample
{
    static FollowmePost SamplePosition => new() { latitude = -23.5614, longitude = -46.6559 };

    // Off the globe, so the service refuses it.
    static FollowmePost ImpossiblePosition => new() { latitude = -123, longitude = -321 };

    public void GetMessages(string spotId1, string spotId2) =>
        Begin()?.SpotService.GetMessagesBetween(spotId1, spotId2, Prints<Spot[]>(), onGenericError);

    public void SpotGetById(string spotId) =>
        Begin()?.SpotService.GetById(spotId, Prints<Spot>("Spot Getted: "), onGenericError);

    public void SpotGetAll(string userId) => Begin()?.SpotService.GetAll(userId, Prints<Spot[]>(), onGenericError);

    /// <summary>Forwards a Vell to one user.</summary>
    public void SpotFoward(string fromUserId, string toUserId, string spotId) =>
        Begin()?.SpotService.Forward(fromUserId, spotId, [toUserId], Prints<Spot>("Spot Getted: "), onGenericError);

    public void SpotGetPlacesAround(double latitude, double longitude) =>
        Begin()?.SpotService.GetPlacesAround(latitude, longitude, Prints<Places>(), onGenericError);

    public void MapGetByLatLng(double latitude, double longitude) =>
        Begin()
            ?.MapService.GetByLatLng(
                latitude,
                longitude,
                Prints<Spot[]>(spots => $"Maps: {spots.Length}"),
                onGenericError
            );

    public void MapGetHeatmap() =>
        Begin()?.HeatmapService.GetHeatmap(PrintsFirst<HeatmapSpot>("Heatmap"), onGenericError);

    public void FollowMeCreate(string userId, FollowmePost? followmeObj = null) =>
        Begin()
            ?.FollowmeService.Create(
                userId,
                followmeObj ?? SamplePosition,
                Prints<Followme>("Follow me Created: "),
                onGenericError
            );

    public void FollowMeUpdate(string userId, FollowmePost? followmeObj = null) =>
        Begin()
            ?.FollowmeService.Update(
                userId,
                followmeObj ?? ImpossiblePosition,
                Prints<Followme>("Follow me Updated: "),
                onGenericError
            );

    public void FollowMeGetByUserId(string userId) =>
        Begin()?.FollowmeService.GetByUserId(userId, Prints<Followme>("Follow me get by id: "), onGenericError);

    public void FollowMeDelete(string userId) =>
        Begin()?.FollowmeService.Delete(userId, Prints<Followme>("Follow me deleted: "), onGenericError);

    public void FollowMeGetAll(double latitude, double longitude) =>
        Begin()?.FollowmeService.GetAll(latitude, longitude, PrintsFirst<Followme>("Follow me"), onGenericError);

    public void GetPlacesNew(double latitude, double longitude) =>
        Begin()
            ?.PlacesNewService.GetPlacesNew(
                latitude,
                longitude,
                Prints<PlacesNew[]>(places => $"PlacesNew Received: {places.FirstOrDefault()}"),
                onGenericError
            );

    public void GetComments(string spotID) => WebService.Instance.CommentService.GetComments(spotID);

    public void PostComment(string spotID, string comment) =>
        WebService.Instance.CommentService.PostComment(
            spotID,
            new Comment { comment = comment },
            onError: onGenericError
        );

    public void DeleteComment(string spotId, string commentId) =>
        Begin()?.CommentService.DeleteComment(spotId, commentId);

    public void GetPagedReacts(string spotId, int page, int quantos) =>
        Begin()?.PagedReactsService.GetReactsPaged(spotId, page, quantos, onError: onGenericError);

    public void GetPagedSpots(double latitude, double longitude, int page, int quantos) =>
        Begin()?.PagedSpotsService.GetSpotsPaged(latitude, longitude, page, quantos, onError: onGenericError);

    /// <summary>"Create fakes": asks for demonstration Vells around a position.</summary>
    public void CriarFakes(double latitude, double longitude) =>
        Begin()
            ?.SpotService.CreateFakeSpots(
                latitude,
                longitude,
                Prints<Spot>(_ => "TESTE : FAKES CRIADOS!"),
                onGenericError
            );

    /// <summary>"Fetch the paged profile": one page of a user's Vells.</summary>
    public void BuscaProfilePaginado(string userId, int page, int quantos) =>
        Begin()
            ?.PagedSpotsService.GetUserSpotsPaged(
                userId,
                page,
                quantos,
                Prints<PagedSpots>(DescribeProfilePage),
                onGenericError
            );

    public void UserSpots(Spot[] spots) => Log.Info($"{spots.Length}");

    public void SpotCreate(
        string userId,
        string text,
        double latitude,
        double longitude,
        AvatarInstance? paramAvatar = null
    )
    {
        var vell = new SpotPost
        {
            user_id = userId,
            text = text,
            latitude = latitude,
            longitude = longitude,
            avatar = paramAvatar ?? new(),
        };
        var onCreated = Prints<Spot>("Spot Created: ");
        onCreated.Listen(this, spot => spot.locked = true);
        Begin()?.SpotService.Create(vell, onCreated, onGenericError);
    }

    public void PostGameSpot(string userId, double latitude, double longitude)
    {
        var game = new GamePost
        {
            latitude = latitude,
            longitude = longitude,
            game_type = "PUSH-UP",
            place_id = "XX",
            place_name = "CAFUNDO",
            user_id = userId,
            avatar = new(),
        };
        Begin()?.GameService.CreateGameSpot(game, Prints<Game>("Game Created: "), onGenericError);
    }

    static string DescribeProfilePage(PagedSpots page) =>
        $"<<<< **  PROFILE PAGED RECEIVED ** >>>> Page max: {page.last_page} Spots Total: {page.total}";
}
