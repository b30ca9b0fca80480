namespace Mirevo.UI;

// Going from this screen to another. A template that is passed stands for its class.
public partial class BaseScreen
{
    /// <summary>The screen that going back returns to.</summary>
    public BaseScreen? PreviousScreen { get; set; }

    public T? GetScreen<T>()
        where T : BaseScreen => Collection.GetScreen<T>();

    public BaseScreen GetOrCreateScreen(ITemplate<BaseScreen> screen) => Obtain(screen.Kind);

    public void ShowNewScreen(ITemplate<BaseScreen> screen) => GetOrCreateScreen(screen).Show();

    public void ShowOther(ITemplate<BaseScreen> screen) => ShowNewScreen(screen);

    /// <summary>Hides this screen behind another, from which going back returns here.</summary>
    public T TransitionTo<T>(
        bool showScreenImmediatelly = true,
        bool transferAssociatedObjects = false,
        bool hideSubscreens = true,
        bool hideOriginParent = false
    )
        where T : BaseScreen
    {
        if (hideOriginParent)
            ParentScreen.IfExists()?.Hide();

        var target = Collection.GetOrCreateScreen<T>();
        TransitionToInstance(target, showScreenImmediatelly, transferAssociatedObjects, hideSubscreens);
        return target;
    }

    public T StackScreen<T>(
        bool showScreenImmediatelly = true,
        bool transferAssociatedObject = false,
        bool hideOriginParent = false
    )
        where T : BaseScreen =>
        TransitionTo<T>(showScreenImmediatelly, transferAssociatedObject, hideSubscreens: true, hideOriginParent);

    public T StackScreenAndTransferData<T>(bool showScreenImmediatelly = true, bool hideOriginParent = false)
        where T : BaseScreen =>
        StackScreen<T>(showScreenImmediatelly, transferAssociatedObject: true, hideOriginParent);

    public void TransitionTo(ITemplate<BaseScreen> screen) => TransitionTo(screen.Kind);

    /// <summary>Goes to the live screen of another screen's class, such as one that has closed meanwhile.</summary>
    public virtual void TransitionTo(BaseScreen screen) => TransitionTo(screen.GetType());

    public void TransitionTo(BaseScreen screen, bool showScreen, bool hideSubscreens) =>
        TransitionToInstance(screen, showScreen, transferAssociatedObjects: false, hideSubscreens);

    public void TransitionParentTo(ITemplate<BaseScreen> screen) => ParentScreen.IfExists()?.TransitionTo(screen);

    public void TransitionConditionally(Type ifTrue, Type ifFalse, bool condition) =>
        TransitionTo(condition ? ifTrue : ifFalse);

    /// <summary>Closes this screen and shows another, which keeps the previous screen that it had.</summary>
    public void TransitionToAndClose(Type screenType, bool transferAssociatedObjects) =>
        TransferToAndClose(screenType, transferAssociatedObjects).Show();

    public void TransitionToAndClose<T>(bool transferAssociatedObjects = false)
        where T : BaseScreen => TransitionToAndClose(typeof(T), transferAssociatedObjects);

    public void TransitionToAndClose(ITemplate<BaseScreen> screen, bool transferAssociatedObject = false) =>
        TransitionToAndClose(screen.Kind, transferAssociatedObject);

    /// <summary>Closes this screen and answers another, not yet shown.</summary>
    public BaseScreen TransferToAndClose(Type screenType, bool transferAssociatedObjects = true)
    {
        var target = Obtain(screenType);
        if (transferAssociatedObjects)
            TransferObjectsTo(target);
        Close();
        return target;
    }

    /// <summary>Goes back. A previous screen that was closed meanwhile is made anew.</summary>
    public void CloseAndRestorePrevious()
    {
        if (PreviousScreen is not null)
            TransitionToAndClose(PreviousScreen.GetType(), transferAssociatedObjects: true);
    }

    public void CloseAllOtherScreens() => Collection.CloseAllScreens(this);

    public void Unregister() => Collection?.Unregister(this);

    BaseScreen Obtain(Type screenType) => Collection.RequireScreen(screenType);

    void TransitionTo(Type screenType) => TransitionTo(Obtain(screenType), showScreen: true, hideSubscreens: true);

    void TransitionToInstance(BaseScreen target, bool showScreen, bool transferAssociatedObjects, bool hideSubscreens)
    {
        target.PreviousScreen = ParentScreen.IfExists() ?? this;
        if (transferAssociatedObjects)
            TransferObjectsTo(target);

        Hide(hideSubscreens, skipAvatars: false);
        if (showScreen)
            target.Show();
    }
}
