using SkiaSharp;

namespace Mirevo.World;

/// <summary>A strip that scrolls with the camera, and is hot in the directions in which marked objects lie.</summary>
public sealed class Compass : Behaviour
{
    const int Degrees = 360;
    const int TextureHeight = 100;
    const int HottestColor = 5;

    /// <summary>The weight of the marked objects in each degree.</summary>
    public int[] massMap { get; } = new int[Degrees];

    /// <summary>The heat of each degree, which comes from its neighbours.</summary>
    public int[] massMapBroadcast { get; } = new int[Degrees];

    /// <summary>How many degrees on each side feed a degree's heat.</summary>
    public int broadcastRate { get; init; }
    public int spotWeight { get; init; }

    /// <summary>The colours of heats 0 to 4, and one for any other.</summary>
    public required IReadOnlyList<Color> ColorPalettes { get; init; }

    /// <summary>The strip's offset, in degrees.</summary>
    public float x { get; private set; }
    public required WrappingImage compassUI { get; init; }
    public required WrappingImage compassMask { get; init; }
    public required WrappingImage compassShadow { get; init; }
    public List<Transform> targets { get; } = [];
    public bool isUpdateNeeded { get; set; }

    /// <summary>The camera whose position and heading count: the scene's AR camera unless one is given.</summary>
    public Transform? cameraAR
    {
        get => field = field.IfExists() ?? SceneCameras.Ar?.Transform;
        init;
    }

    public void UpdateMassMap()
    {
        Array.Clear(massMap);
        if (cameraAR is not { } camera)
            return;

        foreach (var target in targets.Where(target => target.Exists()))
        {
            var toTarget = target.Position - camera.Position;
            var bearing = Rotations.Wrap(float.RadiansToDegrees(MathF.Atan2(toTarget.X, toTarget.Z)));
            massMap[Math.Min((int)MathF.Round(bearing), Degrees - 1)] += spotWeight;
        }
    }

    public void MassMapBroadcast()
    {
        Array.Clear(massMapBroadcast);
        for (var degree = 0; degree < Degrees; degree++)
        {
            for (var reach = 1; reach <= broadcastRate; reach++)
                massMapBroadcast[degree] += MassAt(degree - reach) + MassAt(degree + reach);
        }
    }

    public void CreateHeatMapTex()
    {
        compassUI.Sprite = new Picture(Texture.Draw(Degrees, TextureHeight, PaintHeat));
        isUpdateNeeded = false;
    }

    // Each degree is a column of its heat's colour, painted whole: pixel by pixel took a fifth of a second.
    void PaintHeat(SKCanvas canvas)
    {
        var column = new Vector2(1, TextureHeight);
        foreach (var (degree, heat) in massMapBroadcast.Index())
        {
            var color = ColorPalettes[heat is >= 0 and < HottestColor ? heat : HottestColor];
            canvas.Slab(new Vector2(degree + 0.5f, TextureHeight / 2f), column, 0, color);
        }
    }

    public void UpdateHeatMap()
    {
        UpdateMassMap();
        MassMapBroadcast();
        CreateHeatMapTex();
    }

    /// <summary>Does nothing: each <see cref="CompassSpot"/> adds itself.</summary>
    public void PopulateTargets(IEnumerable<Transform> targetsFound) { }

    protected override void OnStart()
    {
        if (broadcastRate <= 0 && AppBuild.Current.IsEditor)
            Log.Error("Broadcast Rate Value must be greater than zero");
        UpdateHeatMap();
    }

    protected override void OnFrame()
    {
        if (cameraAR is not { } camera)
            return;

        x = Rotations.Wrap(camera.Euler.Y + Degrees / 2f);
        compassUI.Offset = compassMask.Offset = compassShadow.Offset = x / Degrees;
        if (isUpdateNeeded)
            UpdateHeatMap();
    }

    int MassAt(int degree) => massMap[(int)Rotations.Wrap(degree)];
}

/// <summary>Puts its object on the heat map for as long as it exists.</summary>
public sealed class CompassSpot : Behaviour
{
    Compass? compass;

    protected override void OnCreate()
    {
        compass = Find.First<Compass>();
        compass?.targets.Add(Transform);
    }

    protected override void OnStart() => compass?.isUpdateNeeded = true;

    protected override void OnDestroy()
    {
        compass?.targets.Remove(Transform);
        compass?.isUpdateNeeded = true;
    }
}
