namespace Mirevo.UI;

// Screens that are opened as parts of this one, and hide and close with it.
public partial class BaseScreen
{
    public List<BaseScreen> SubScreens { get; } = [];
    public BaseScreen? ParentScreen { get; set; }

    // A sub-screen that closed by itself is still listed.
    BaseScreen[] LiveSubscreens => [.. SubScreens.Where(subscreen => subscreen.Exists())];

    public BaseScreen? GetSubscreen(Type screenType) =>
        LiveSubscreens.FirstOrDefault(subscreen => subscreen.GetType() == screenType);

    public T? GetSubscreen<T>()
        where T : BaseScreen => (T?)GetSubscreen(typeof(T));

    public BaseScreen GetOrCreateSubscreen(ITemplate<BaseScreen> screen) =>
        GetSubscreen(screen.Kind) ?? Adopt(Obtain(screen.Kind));

    /// <param name="setSiblingIndex">Puts a newly added sub-screen behind this screen.</param>
    public T GetOrCreateSubscreen<T>(bool setSiblingIndex = false)
        where T : BaseScreen
    {
        if (GetSubscreen<T>() is { } existing)
            return existing;

        var subscreen = Adopt(Collection.GetOrCreateScreen<T>());
        if (setSiblingIndex)
            subscreen.Transform.SiblingIndex = Transform.SiblingIndex - 1;
        return subscreen;
    }

    public void CloseSubscreen(BaseScreen? subscreen)
    {
        if (!subscreen.Exists())
            return;

        SubScreens.Remove(subscreen);
        subscreen.ParentScreen = null;
        subscreen.Close();
    }

    public void CloseSubscreen<T>()
        where T : BaseScreen => CloseSubscreen(GetSubscreen<T>());

    T Adopt<T>(T subscreen)
        where T : BaseScreen
    {
        SubScreens.RemoveAll(listed => !listed.Exists());
        SubScreens.Add(subscreen);
        subscreen.ParentScreen = this;
        return subscreen;
    }
}
