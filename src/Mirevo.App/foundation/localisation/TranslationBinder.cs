namespace Mirevo.Foundation;

/// <summary>Keeps something in the current language, from its start on and through a change of manager.</summary>
public abstract class TranslationBinder : Behaviour
{
    protected TranslationManager? translationManager { get; private set; }

    /// <summary>
    /// Calls <paramref name="apply"/> with the live manager now, whenever the language changes, and with the next
    /// manager when that one goes, for as long as <paramref name="owner"/> exists.
    /// </summary>
    public static void Follow(Entity owner, Action<TranslationManager> apply)
    {
        if (TranslationManager.Live is not { } manager)
            return;

        manager.LanguageChanged.Listen(owner, () => ApplyUnlessLeaving(manager, apply));
        manager.SelfDestructed.Listen(owner, () => Follow(owner, apply));
        apply(manager);
    }

    public void FindManager() =>
        Follow(
            this,
            manager =>
            {
                translationManager = manager;
                ApplyTranslation();
            }
        );

    public abstract void ApplyTranslation();

    protected override void OnStart() => FindManager();

    static void ApplyUnlessLeaving(TranslationManager manager, Action<TranslationManager> apply)
    {
        if (!manager.selfDestructing)
            apply(manager);
    }
}
