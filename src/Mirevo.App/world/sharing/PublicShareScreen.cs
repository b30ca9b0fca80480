/*
 * Takes an avatar from the editor and either posts it or starts a mini-game with it. Show stores
 * the avatar and the game's id, and that id decides both the button's label and what a tap on it
 * does. The place comes from SelectedAddress, which the picker's snaps keep up to date once
 * OnCreate has hooked them. A post waits for the store's answer through SendingVell before it
 * celebrates, while a game goes straight to its own screen.
 */
namespace Mirevo.World;

/// <summary>Posts the edited avatar for everyone at a chosen place, or sets up a mini-game there.</summary>
public sealed partial class PublicShareScreen : BaseScreen
{
    const float GameStartSeconds = 0.75f;

    public Label ScreenTitle = null!;
    public ShareAddressList addressList = null!;
    public ScrollToPosition ScrollableAddressList = null!;
    public TranslatedTextUI ShareButtonText = null!;

    readonly SendingVell sending = new();
    AvatarComponent? avatarComponentInstance;

    /// <summary>The bubble's text.</summary>
    public string? TextToShare => avatarComponentInstance.IfExists()?.SpeechBubble?.GetText();

    /// <summary>The card that the picker last snapped to.</summary>
    public AddressElement? SelectedAddress { get; private set; }

    /// <summary>Empty for an ordinary Vell.</summary>
    public string miniGameID { get; private set; } = "";

    AvatarCustomizationScreen? Editor => GetScreen<AvatarCustomizationScreen>();

    public void Show(PlacesContainer? placesContainer, AvatarComponent avatarComponentInstance, string miniGameID)
    {
        Show();
        (this.avatarComponentInstance, this.miniGameID) = (avatarComponentInstance, miniGameID);
        ScreenTitle.Text = "Public Share";

        Log.Info($"MiniGame {miniGameID}");
        // An empty id gives the posting label and any other id the play label: the same test that
        // PublicShareCurrentSpot makes on a tap, so the two must change together.
        ShareButtonText.TranslationKey = miniGameID == "" ? "share_post" : "play_button";
        ShareButtonText.ApplyTranslation();
        addressList.Initialize(placesContainer);
    }

    public void AddressChangeHandler(SceneObject newAddress, SceneObject? oldAddress) =>
        SelectedAddress = newAddress.Get<AddressElement>();

    public void PublicShareCurrentSpot()
    {
        Log.Info($"minigameId On Share {miniGameID}");
        var place = SelectedAddress.IfExists()?.GetPlaceNewSelection();
        if (miniGameID == "")
        {
            PostVell(place);
        }
        else if (place is not null)
        {
            StartGameAt(place);
        }
        else
        {
            // A Vell may go out with a null place, but a game may not. Returning here keeps the
            // refused tap out of the analytics.
            Collection.GetOrCreateScreen<ErrorPopup>().Show(Texts.Get("share_game_needs_place"));
            return;
        }
        Find.First<AnalyticsCentral>()?.EventoPublicarVell();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ScrollableAddressList.OnSnapBegin.Listen(AddressChangeHandler);
    }

    void PostVell(PlacesNew? place)
    {
        if (SpotCollection is not { } store || sending.IsAwaited)
            return;

        // True means that the answer will come through the store's signals. On false nothing is
        // awaited, and the celebration starts at once.
        if (store.CreatePublicSpot(TextToShare ?? "", place))
            sending.AwaitAnswer(this, store.OnSpotSaved, store.OnSpotSaveFailed, Celebrate);
        else
            Celebrate();
    }

    void Celebrate() => StartRoutine(ShareCompleteAnimation());

    void StartGameAt(PlacesNew place)
    {
        var game = Collection.GetOrCreateScreen<GamePushUpScreen>();
        game.Show();
        Editor?.HideWithoutAvatar(hideSubscreens: true);
        Hide(hideSubscreens: true, skipAvatars: true);

        var placeId = PlacesUtils.GetPlacesNewID(place);
        // The delay runs on the game screen, not on this one, which has just been hidden.
        game.After(GameStartSeconds, () => game.BotaoCriarSpotEJogar(place.name, spotId: "", placeId, place));
    }
}
