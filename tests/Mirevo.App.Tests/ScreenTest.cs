namespace Mirevo.App.Tests;

/// <summary>Gives each test a hub, the app's texts and an interface without screens of its own.</summary>
public abstract class ScreenTest : AppTest
{
    protected ScreenTest(bool withServer = false)
        : base(withServer)
    {
        Hub = new ReferenceProvider { TranslationManager = new TranslationManager() };
        Root = InterfaceTemplate.Create(Hub);
        new SceneObject("Hub").With(Hub.TranslationManager, Hub).Spawn();
        Root.Object.Spawn();
        App.Frames();
    }

    protected ReferenceProvider Hub { get; }
    protected UiRect Root { get; }
    protected ScreenCollection Screens => Hub.ScreenCollection;

    /// <summary>Puts a part on the canvas and lets it start.</summary>
    protected UiRect Put(UiRect part)
    {
        part.Object.Spawn(Root);
        App.Frames();
        return part;
    }

    /// <summary>Taps where the newest label with a text is. Whatever covers it there gets the tap instead.</summary>
    protected void Tap(string text) => App.Tap(Find.All<Label>().Last(label => label.PlainText == text));
}
