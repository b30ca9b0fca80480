namespace Assets.Scripts.UI.Utils;

/// <summary>Shows the toast: one short message at a time, which closes itself.</summary>
public sealed class PopupCreator : Behaviour
{
    const float ShortestDisplaySeconds = 0.01f;
    const float NearlyOverSeconds = 1.5f;
    const string TestMessage = "A message for testing";

    GenericMessageComponent? messageInstance;

    public static PopupCreator? Instance => Find.First<PopupCreator>();

    public required ITemplate<GenericMessageComponent> GenericMessageTemplate { get; init; }
    public float StandardClosingDelay { get; set; } = 3;
    public bool IsShowingMessage => messageInstance.Exists();

    /// <param name="displayingTime">Seconds; zero means the standard delay.</param>
    /// <param name="sizePercentage">
    /// The share of its usual width that the toast takes. Above 1, it also keeps its place.
    /// </param>
    /// <param name="referencePosition">Where the toast goes instead of its usual place.</param>
    public GenericMessageComponent? ShowPopup(
        string message,
        float displayingTime = 0,
        float sizePercentage = 1,
        UiRect? referencePosition = null
    )
    {
        if (Get<Canvas>() is null)
            return null;

        messageInstance?.Object.Destroy();
        messageInstance = GenericMessageTemplate.Instantiate(Transform);
        messageInstance.SetText(message);
        messageInstance.Object.IsActive = true;
        SetRect(messageInstance.Rect, sizePercentage, referencePosition);

        messageInstance.TimedEvents.TimeToWait =
            displayingTime > ShortestDisplaySeconds ? displayingTime : StandardClosingDelay;
        messageInstance.TimedEvents.StartAllEvents();
        return messageInstance;
    }

    public GenericMessageComponent? ShowTranslatedPopup(
        string translationKey,
        float displayingTime = 0,
        float sizePercentage = 1,
        UiRect? referencePosition = null
    ) => ShowPopup(Texts.Get(translationKey), displayingTime, sizePercentage, referencePosition);

    public void SetTranslationToExistingPopup(string translationKey) =>
        messageInstance.IfExists()?.SetText(Texts.Get(translationKey));

    /// <summary>Gives a toast that is about to close some more seconds.</summary>
    public void KeepAlive(float extraDisplayingTime)
    {
        if (messageInstance.IfExists()?.TimedEvents is { } timer && timer.TimeRemaining() < NearlyOverSeconds)
            timer.AddToStartTime(extraDisplayingTime);
    }

    public void PopupTest() => ShowPopup(TestMessage, displayingTime: 3);

    public void PopupTest05Size() => ShowPopup(TestMessage, displayingTime: 3, sizePercentage: 0.5f);

    public void KeepAliveTest() => KeepAlive(1.5f);

    static void SetRect(UiRect instanceRect, float sizePercentage, UiRect? referencePosition)
    {
        if (sizePercentage > 1)
            return;

        if (referencePosition.Exists())
            instanceRect.Position = referencePosition.Position;
        instanceRect.Width *= sizePercentage;
    }
}

/// <summary>Marks an object as a loading aid. It has no behaviour.</summary>
public sealed class LoadingComponent;
