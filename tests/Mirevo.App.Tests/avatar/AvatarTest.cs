/*
 * Gives avatar tests a running app, the avatar services and helpers to dress and picture an
 * avatar. The constructor only spawns the services on Hub, so a test calls LoadContent before
 * anything that looks up a part. Starter then makes the data, Show or Begin builds an avatar from
 * it, and Wear and Dye change it and wait for the answer. Photograph collects pictures that
 * SaveSheet joins into one row.
 */
using Mirevo.Rendering.Headless;
using SkiaSharp;

namespace Mirevo.App.Tests.Avatars;

/// <summary>An app with the avatar services, whose server has the real catalogue.</summary>
public abstract class AvatarTest : AppTest
{
    const int PictureWidth = 360;
    const int PictureHeight = 640;

    /// <summary>
    /// Pictures stay in the order taken and are not removed after a save, so a sheet shows the
    /// whole test up to that point.
    /// </summary>
    readonly List<Texture> pictures = [];

    protected AvatarTest()
        : base(withServer: true) => AvatarServices.CreateFor(Hub).With(Hub).Spawn();

    protected ReferenceProvider Hub { get; } = new();
    protected List<PartDefinition> Parts => Hub.CustomizationDatabase.PartCatalog.Parts;

    protected void LoadContent()
    {
        Hub.CustomizationDatabase.UpdateList();
        // Parts and animations finish separately, so both loaders have to be waited for.
        App.Until(() => Hub.PartAssetLoader.IsFullyLoaded && Hub.AnimationsLoader.IsFullyLoaded);
    }

    /// <summary>A new user's avatar, with some parts changed.</summary>
    protected AvatarInstance Starter(params string[] partIds)
    {
        // The file is read anew on each call, so two avatars never share one instance.
        var instance = WireJson.Read<AvatarInstance>(ReadContent("people/starter.json"))!;
        foreach (var part in partIds.Select(Part))
        {
            // AddPart does not replace: the starter's own part would stay first in its category
            // and be the one found.
            instance.RemoveAll(part.categoryID);
            instance.AddPart(
                new PartConfig
                {
                    PartId = part.addressableID,
                    CategoryId = part.categoryID,
                    PresetId = part.standardPresetId,
                }
            );
        }
        return instance;
    }

    protected static byte[] ReadContent(string path) =>
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", path));

    /// <summary>
    /// Fails at once if the catalogue lacks the id or has it twice.
    /// </summary>
    protected PartDefinition Part(string id) => Assert.Single(Parts, part => part.addressableID == id);

    protected AvatarComponent Begin(AvatarInstance instance, bool isHead = false)
    {
        var avatar = Hub.AvatarComponentTemplate.Instantiate();
        avatar.Initialize(instance, isHead);
        return avatar;
    }

    /// <summary>Builds an avatar, which must appear well before it would be shown by force.</summary>
    protected AvatarComponent Show(AvatarInstance instance, bool isHead = false)
    {
        var avatar = Begin(instance, isHead);
        App.Until(() => avatar.AvatarBase!.Object.IsActive, seconds: 1);
        return avatar;
    }

    protected void Wear(AvatarComponent avatar, string partId, string? shape = null) =>
        Await(Pick(avatar, partId, shape));

    /// <summary>Chooses a part as the editor does, without waiting for it.</summary>
    protected Signal Pick(AvatarComponent avatar, string partId, string? shape = null)
    {
        var part = Part(partId);
        avatar.updateCategory = part.categoryID;
        // A null shape, or one that the part does not offer, matches nothing, so ChangePart gets
        // null and the part alone is chosen.
        return avatar.ChangePart(part, part.Blendshapes.FirstOrDefault(offered => offered.blendshapeID == shape));
    }

    protected void Dye(AvatarComponent avatar, string category, string presetId)
    {
        avatar.updateCategory = category;
        Await(avatar.ChangePreset(category, presetId));
    }

    /// <summary>
    /// Only for a category that has a model; the null-forgiving marks check nothing.
    /// </summary>
    protected static MeshRenderer Model(AvatarComponent avatar, string category) =>
        avatar.GetPartInstanceDefaultByCategory(category)!.GetRenderer()!;

    /// <summary>The id of the model that shows in a category; null when none does.</summary>
    protected static string? Visible(AvatarComponent avatar, string category) =>
        avatar.GetPartInstanceAttached(category) is { } model && model.GetRenderer() is { IsRunning: true }
            ? model.PartId
            : null;

    /// <summary>
    /// Takes a picture of whatever stands at the origin, from the front, for <see cref="SaveSheet"/>.
    /// </summary>
    protected void Photograph(float aimHeight = 2.9f, float distance = 14, float yaw = 0)
    {
        var camera = Spawn(
            new Camera
            {
                FieldOfView = 30,
                ClearMode = ClearMode.SolidColor,
                Background = Color.Hex(0xEFE9FF),
            }
        );
        camera.Transform.Euler = new Vector3(5, 180 + yaw, 0);
        // Steps back from the aimed point along the line of sight, which keeps that point in the
        // centre whatever the yaw. The rotation has to be set first, since Forward follows from
        // it.
        camera.Transform.Position = Vector3.UnitY * aimHeight - camera.Transform.Forward * distance;
        pictures.Add(HeadlessRenderer.Shared.Capture(App.Run, PictureWidth, PictureHeight));
        // Removed at once, so that the next picture has only its own camera.
        camera.Object.DestroyNow();
    }

    protected void SaveSheet(string name) =>
        Texture
            .Draw(
                PictureWidth * pictures.Count,
                PictureHeight,
                canvas =>
                {
                    foreach (var (column, picture) in pictures.Index())
                        canvas.DrawImage(picture.Image, column * PictureWidth, 0, SKSamplingOptions.Default);
                }
            )
            .SaveAsScreen(name);

    void Await(Signal done)
    {
        var isDone = false;
        done.Listen(() => isDone = true);
        App.Until(() => isDone);
        // The app runs on a little after the signal, so tests check the state that has settled and
        // not the very frame of the answer.
        App.Seconds(0.2);
    }
}
