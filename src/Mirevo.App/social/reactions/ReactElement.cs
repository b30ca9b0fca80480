/*
 * Fills one row of the reaction list in two stages. SetView hides the row, sets the time, picture
 * and icon, and asks for the author; Show then adds the name and reveals the row. If the request
 * fails, a warning is logged and the row stays hidden.
 */
namespace Mirevo.Social;

/// <summary>One reaction in the list: who, when and which. It stays hidden until its author is known.</summary>
public sealed class ReactElement : Behaviour
{
    public ProfilePicture profilePic = null!;
    public Label timestamp = null!;
    public Label senderName = null!;
    public Image ReactIcon = null!;

    UIGroup parentGroup = null!;

    public User? UserFrom { get; private set; }

    /// <exception cref="ArgumentException">The reaction is of no known type.</exception>
    public void SetView(React react, UIGroup group)
    {
        Object.IsActive = false;
        parentGroup = group;
        timestamp.Text =
            react.created_at == ""
                ? Texts.Get("unknown_time")
                : DataFormatUtils.Timestamp(
                    react.CreatedAt,
                    ReferenceProvider.Current.TranslationManager,
                    useShortMonth: false
                );
        profilePic.SetUser(react.user_id);
        SetIcon(react.reactType);

        WebService.Instance.UserService.GetById(
            react.user_id,
            BaseEvent.GetNewObject<UserEvent, User>(Show),
            BaseEvent.GetNewObject<ErrorEvent, RequestException>(error => Log.Warning(error.Message))
        );
    }

    void SetIcon(ReactType type)
    {
        // An undefined type throws before the author is requested, so such a row is not revealed.
        if (!Enum.IsDefined(type))
            throw new ArgumentException($"{type} is not a reaction.", nameof(type));

        ReactIcon.Sprite = ReactionFaces.Of(type);
        // None is a defined type and passes the check above, but its icon is switched off.
        ReactIcon.Object.IsActive = type != ReactType.None;
    }

    void Show(User author)
    {
        UserFrom = author;
        senderName.Text = author.nickname;
        Object.IsActive = true;
        // The row takes up room only now that it is active, so the group is laid out again.
        parentGroup.RecalculatePositions();
    }
}
