namespace Mirevo.World;

/// <summary>The names by which the app's scenes are loaded.</summary>
public static class SceneNames
{
    public const string Start = "Start";
    public const string WithAr = "CenaComAR";
    public const string WithoutAr = "CenaSemAR";

    /// <summary>The avatar view alone, which a developer's scene adds to itself.</summary>
    public const string EditorView = "CenaAREditor";

    /// <summary>The services and screens alone, for a developer to start on.</summary>
    public const string Home = "Home";
}
