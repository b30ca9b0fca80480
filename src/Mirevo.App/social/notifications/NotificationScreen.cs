using static Quillon.Webservice.Models.Notification;

namespace Mirevo.Social;

/// <summary>Lists what others did to the signed-in user, a page at a time.</summary>
public sealed partial class NotificationScreen : BaseScreen
{
    const int PageSize = 15;
    const float SettleSeconds = 0.2f;

    public PagedList list = null!;
    public Template<NotificationBasicLikedItem> likedItem = null!;
    public Template<NotificationBasicFollowItem> followItem = null!;
    public Template<NotificationBasicCommentItem> commentItem = null!;
    public Template<NotificationBasicCommentItem> messageItem = null!;

    public PagedResultEvent onGetNotificationsPaged { get; private set; } = new();
    public ErrorEvent onGenericError { get; private set; } = new();

    /// <summary>"Waiting for data": from a page's request until its rows have settled.</summary>
    public bool esperandoDados => list.InProgress;

    public int notificationCount => LoggedUser?.Notifications.Count(entry => IsListed(entry.Type, entry.spot_id)) ?? 0;

    public override void Show()
    {
        base.Show();
        CloseDanglingPreanchor();
        list.EmptyState.IsActive = false;
        if (notificationCount == 0)
            list.Spinner.IsActive = true;
        LoggedUser?.SetAllNotificationsReactViewed();

        onGetNotificationsPaged = BaseEvent.GetNewObject<PagedResultEvent, PagedResult>(OnGetNotificationsPaged);
        onGenericError = BaseEvent.GetNewObject<ErrorEvent, RequestException>(NotificationsErrorHandler);
        if (!esperandoDados)
            list.CurrentPage = 1;
        GetNotificationsPaged("", 1, PageSize);
    }

    /// <param name="quantos">"How many": the page's size.</param>
    public void GetNotificationsPaged(string user, int page, int quantos)
    {
        if (!list.BeginRequest())
        {
            Log.Info("<<NOTIFY>> Chamada DUPLA cancelada");
            return;
        }

        var service = WebService.Instance.PagedResultService;
        service.GetNotificationsPaged(user, page, quantos, onGetNotificationsPaged, onGenericError);
        Log.Info($"<<NOTIFY>> Busca pagina {page} quantosMax: {quantos}");
    }

    public void ScrollMoved()
    {
        if (!list.TurnPage())
            return;

        GetNotificationsPaged("", list.CurrentPage, PageSize);
        Log.Info($"<<NOTIFY>> PUXOU SCROLL - chama pagina: {list.CurrentPage}");
    }

    public void OnGetNotificationsPaged(PagedResult result)
    {
        Log.Info($"<<NOTIFY>> OnGetNotificationsPaged RECEBIDAS : {result.data.Length}");
        CreateNotificationItens(result);
    }

    public void NotificationsErrorHandler(RequestException e) => list.Fail(e);

    /// <summary>
    /// Opens the profile on a Vell. The profile closes this screen when the Vell has arrived, or cannot.
    /// </summary>
    public void OpenVell(string spotId)
    {
        list.Spinner.IsActive = true;
        Collection.GetOrCreateScreen<ProfileScreen>().Show(spotId);
    }

    /// <summary>Makes way for what a row has opened: home, and the Vell of its strip that is open over it.</summary>
    public void OnLinkAction()
    {
        if (GetScreen<HomeScreen>() is not { IsHidden: false } home)
            return;

        GetScreen<AnchoredScreen>()?.Hide();
        home.Hide();
    }

    static bool IsListed(NotificationType type, string spotId) => type != NotificationType.Message || spotId != "";

    /// <summary>Adds a row for each item of a page.</summary>
    void CreateNotificationItens(PagedResult page)
    {
        list.Fill(page, AddItem);

        // Rows move as their senders arrive, so a tap made meanwhile would land on the wrong one.
        list.BeginRequest();
        StartRoutine(DadosRecebidos());
    }

    /// <summary>"Data received": ends the wait for a page.</summary>
    IEnumerable<Wait> DadosRecebidos()
    {
        yield return Wait.Seconds(SettleSeconds);
        list.InProgress = list.Spinner.IsActive = false;
    }

    void AddItem(NotificationBrief item)
    {
        if (IsListed(item.Type, item.spot_id))
            AddRow(item.Type).SetView(item, ReferenceProvider.Current.LoggedUser);
    }

    NotificationBaseItem AddRow(NotificationType type) =>
        type switch
        {
            NotificationType.Comment => list.AddRow(commentItem),
            NotificationType.Message => list.AddRow(messageItem),
            NotificationType.Follow => list.AddRow(followItem),
            _ => list.AddRow(likedItem),
        };
}
