namespace Mirevo.UI;

// Closing one screen or many.
public sealed partial class ScreenCollection
{
    public void CloseScreen(Type screenType) => GetScreen(screenType)?.Close();

    public T? CloseScreen<T>()
        where T : BaseScreen
    {
        var screen = GetScreen<T>();
        screen?.Close();
        return screen;
    }

    /// <summary>
    /// Closes all but the given screens. The closed ones leave the registry at once, while their exits run.
    /// </summary>
    public void CloseAllScreens(params IReadOnlyCollection<BaseScreen>? screensToIgnore)
    {
        BaseScreen[] kept = [.. screensToIgnore ?? []];
        foreach (var screen in Screens.Except(kept).ToArray())
        {
            screen.IfExists()?.Close(closeSubscreens: true);
            Unregister(screen);
        }

        Screens.Clear();
        foreach (var screen in kept)
            Register(screen);
    }

    public void CloseDisabledScreens()
    {
        foreach (var screen in Screens.Where(screen => !screen.Object.IsActiveInHierarchy).ToArray())
        {
            Unregister(screen);
            screen.Object.Destroy();
        }
    }

    public void GoToDebugScreen()
    {
        CloseAllScreens();
        if (DEBUG_Screen is not null)
            GetOrCreateScreen(DEBUG_Screen.Kind)?.Show();
    }
}
