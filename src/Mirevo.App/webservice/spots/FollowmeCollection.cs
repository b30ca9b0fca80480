/*
 * Activate creates the user's record on the server, and SpotCreated takes its id from the answer;
 * UpdatePosition then sends each changed position, and Deactivate deletes the record.
 * UpdateFollowmesFromServer fetches the records around a position, and UpdateFollowmeList splits
 * them into the user's own and the others'. Requests answer through the events bound in the
 * constructor, so state changes when an answer arrives, not when the method returns.
 */
namespace Mirevo.WebServices;

/// <summary>Keeps the user's live position on the server, and holds those of the people around.</summary>
public sealed class FollowmeCollection : Behaviour
{
    public FollowmeCollection()
    {
        // Serves two requests: the creation, and the lookup by user that SpotCreated makes when
        // the created record has no id.
        FollowmeEventCreateComplete.Bind(SpotCreated);
        FollowmeEventDeleteComplete.Bind(FollowmeSpotDeleted);
        FollowmeEventGetAllComplete.Bind(UpdateFollowmeList);
        erroEvent.Bind(error => WebService.Instance.GenericError(error));
    }

    public bool Activated { get; private set; }

    /// <summary>The user whose position this keeps. It outlasts the mode.</summary>
    public string userId { get; private set; } = "";

    /// <summary>
    /// Null until a creation, a lookup or a scan has answered with the user's record.
    /// </summary>
    public string? currentUserFollowmeId { get; private set; }

    /// <summary>The position that was reported last.</summary>
    public FollowmePost currentUserLastLocation { get; private set; } = new();

    /// <summary>The others' records.</summary>
    public List<Followme> Followmes { get; private set; } = [];

    /// <summary>
    /// Filled by a scan, not by the creation, and empty again once its deletion is confirmed.
    /// </summary>
    public Followme MyOwnFollowMe { get; private set; } = new();
    public int Count => Followmes.Count;

    public Signal OnScanCompleteEvent { get; } = new();
    public FollowmeEvent FollowmeEventCreateComplete { get; } = new();
    public FollowmeEvent FollowmeEventDeleteComplete { get; } = new();
    public FollowmeAllEvent FollowmeEventGetAllComplete { get; } = new();

    /// <summary>The failure of any follow-me request.</summary>
    public ErrorEvent erroEvent { get; } = new();

    static FollowmeService Service => WebService.Instance.FollowmeService;

    /// <summary>
    /// The user and position are stored before the request goes out, because SpotCreated compares
    /// the answer with both.
    /// </summary>
    public void Activate(string? userId, double latitude, double longitude)
    {
        Activated = true;
        this.userId = userId ?? "";
        currentUserLastLocation = new FollowmePost { latitude = latitude, longitude = longitude };
        Service.Create(userId, currentUserLastLocation, FollowmeEventCreateComplete, erroEvent);
    }

    public void Deactivate()
    {
        Activated = false;
        // Without a user there is no record to delete, so quitting before any activation sends
        // nothing.
        if (userId != "")
            DeleteFollowme(userId);
    }

    public void DeleteFollowme(string userId) => Service.Delete(userId, FollowmeEventDeleteComplete, erroEvent);

    public void UpdateFollowmesFromServer(double latitude, double longitude) =>
        Service.GetAll(latitude, longitude, FollowmeEventGetAllComplete, erroEvent);

    public void UpdatePosition(double latitude, double longitude)
    {
        // Skips the request when there is no user yet or the position is the one reported last.
        if (userId == "" || WasReportedLast(latitude, longitude))
            return;

        currentUserLastLocation = new FollowmePost { latitude = latitude, longitude = longitude };
        ReportLastLocation();
    }

    protected override void OnAppQuit() => Deactivate();

    /// <summary>
    /// Compares exactly, with no tolerance, so the smallest change counts as a move.
    /// </summary>
    bool WasReportedLast(double latitude, double longitude) =>
        latitude == currentUserLastLocation.latitude && longitude == currentUserLastLocation.longitude;

    void ReportLastLocation() => Service.Update(userId, currentUserLastLocation, onComplete: null, erroEvent);

    void SpotCreated(Followme record)
    {
        if (record._id == "")
        {
            Service.GetByUserId(userId, FollowmeEventCreateComplete, erroEvent);
        }
        else if (record.user_id == userId)
        {
            // Records of another user are ignored, such as a late answer after Activate was called
            // for somebody else.
            currentUserFollowmeId = record._id;
            // The user may have moved while the creation was in flight. If it was sent with 10, 20
            // and the last position is now 10, 21, the record still says 10, 20 and the newer
            // position is sent again.
            if (!WasReportedLast(record.latitude, record.longitude))
                ReportLastLocation();
        }
    }

    void FollowmeSpotDeleted(Followme deleted)
    {
        if (deleted._id == MyOwnFollowMe._id)
            MyOwnFollowMe = new Followme();
        else
            Followmes.Remove(deleted);
    }

    void UpdateFollowmeList(Followme[] records)
    {
        Followmes = [.. records];
        // Three records with one of the user's leave a Count of 2. If the user's is absent, the id
        // and own record stay as they were.
        if (Followmes.Find(record => record.user_id == userId) is { } own)
        {
            currentUserFollowmeId = own._id;
            MyOwnFollowMe = own;
            Followmes.Remove(own);
        }
        // Raised last, so listeners find the own record already taken out of Followmes.
        OnScanCompleteEvent.Raise();
    }
}
