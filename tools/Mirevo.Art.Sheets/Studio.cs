/*
 * Turns a figure and a camera into a picture by way of the engine. Each model is written to
 * model-file bytes, decoded and instantiated in a fresh run, where an animator holds it in the
 * figure's pose. The run is then stepped once and captured into a texture. Decoded models are kept
 * from one photograph to the next, while the run and its scene are dropped after each.
 */
using Mirevo.Engine;
using Mirevo.Rendering.Headless;
using Animator = Mirevo.Engine.Animation.Animator;
using AnimatorController = Mirevo.Engine.Animation.AnimatorController;
using EngineCamera = Mirevo.Engine.Graphics.Camera;
using EngineModel = Mirevo.Engine.Models.Model;
using SkinnedRenderer = Mirevo.Engine.Graphics.SkinnedRenderer;
using Texture = Mirevo.Engine.Graphics.Texture;

namespace Mirevo.Art.Sheets;

/// <summary>
/// Photographs figures as the app shows them: through model files, the engine's importer, animator and renderer.
/// </summary>
sealed class Studio
{
    /// <summary>
    /// The pose is not part of the key, since an animator applies it afterwards. The colours are,
    /// as the same mesh in other colours is another model.
    /// </summary>
    readonly Dictionary<(Mesh Mesh, string Colours), EngineModel> imported = [];

    public Texture Photograph(Figure figure, Shot shot, int width, int height)
    {
        using var run = new Run();
        using var scope = run.Enter();
        var posing = Posing(figure.Pose!);
        foreach (var model in figure.Models)
        {
            var part = Import(model).ToTemplate().Instantiate();
            // The parts are separate objects, so each gets its own animator; playing the same clip
            // keeps clothes and body together.
            part.Add(new Animator(posing));
            // Figures count weights from 0 to 1 and the renderer in percent, so 0.5 becomes 50.
            foreach (var (morph, weight) in figure.Weights)
                part.GetInChildren<SkinnedRenderer>()!.SetBlendWeight(morph, weight * 100);
        }
        if (shot.Prop is { } prop)
            Import(prop).ToTemplate().Instantiate();

        var picture = new Texture(width, height);
        AddCamera(shot.Camera, picture);
        // The step lets the animators pose the parts before the capture, so it must come after
        // everything is in the scene.
        run.Step(TimeSpan.FromSeconds(1 / 60.0));
        HeadlessRenderer.Shared.Capture(run, 1, 1);
        return picture;
    }

    /// <summary>
    /// The clip gives the same pose at any time, so it does not matter how far the step moves it.
    /// </summary>
    static AnimatorController Posing(Pose pose)
    {
        var scene = new SceneWriter("Pose");
        ClipWriter.Write(scene, "Pose", new BodyClip(.03f, true, _ => pose));
        return AnimatorController.Playing("Pose", EngineModel.Decode(scene.File.ToBytes()).Clips[0]);
    }

    /// <summary>The engine's space is the mirror image of the models'.</summary>
    static void AddCamera(Camera camera, Texture picture)
    {
        // The angle at which the camera's height just fills the picture at the target's distance.
        // A height of twice the distance would give 2 × atan(1) = 90 degrees.
        float fieldOfView = 2 * Atan(camera.Height / 2 / Camera.Distance) / Degree;
        var lens = new SceneObject("Camera")
            .Spawn()
            .Add(
                new EngineCamera
                {
                    Target = picture,
                    FieldOfView = fieldOfView,
                    Near = 1,
                }
            );
        // Mirroring the position reverses the sense of yaw, and the camera has to look back at the
        // figure, hence 180 minus yaw: 0 becomes 180 and 80 becomes 100.
        lens.Transform.Position = OnSide(camera.Target + V(0, 0, Camera.Distance).Turned(camera.Turn), -1);
        lens.Transform.Rotation = Euler(camera.Pitch, 180 - camera.Yaw, 0);
    }

    EngineModel Import(Model model)
    {
        var key = (model.Mesh, string.Join(' ', model.Slots.Select(material => material.Hex)));
        if (imported.TryGetValue(key, out var known))
            return known;
        var scene = new SceneWriter("Part");
        scene.AddSkinned(scene.Root, "Model", model);
        return imported[key] = EngineModel.Decode(scene.File.ToBytes());
    }
}
