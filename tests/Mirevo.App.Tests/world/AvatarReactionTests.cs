/*
 * Runs avatar animation and fading on the test app's clock, so the expected values follow from the
 * seconds passed to App.Seconds.
 */
using Mirevo.App.Tests.Avatars;

namespace Mirevo.App.Tests.World;

public sealed class AvatarReactionTests : AvatarTest
{
    [Fact]
    public void Each_kind_of_change_is_admired_at_most_once_in_four_seconds()
    {
        LoadContent();
        var camera = AvatarViewTemplate.MainCamera("Camera");
        var view = AvatarViewTemplate
            .Create(ModoAR.simplex, camera)
            .Containing(camera)
            .Spawn()
            .Require<ARTouchesControl>();
        var animator = Show(Starter()).GetInChildren<Animator>()!;

        Assert.Equal("ChangeClothes", StateAfter(view.AnimarMudaRoupa));
        Assert.Equal("ChangeFeet", StateAfter(view.AnimarMudaPes));
        Assert.NotEqual("ChangeClothes", StateAfter(view.AnimarMudaRoupa));
        App.Seconds(2.6);
        // Each StateAfter call takes 0.5 s, so this request comes 3 × 0.5 + 2.6 = 4.1 s after the
        // first. The refused one at 1.0 s must not restart the wait, or only 3.1 s would have
        // passed.
        Assert.Equal("ChangeClothes", StateAfter(view.AnimarMudaRoupa));

        string? StateAfter(Action change)
        {
            // The half second lets the animator enter the state before its name is read.
            change();
            App.Seconds(0.5);
            return animator.StateName;
        }
    }

    [Fact]
    public void The_placeholder_dresses_itself_and_can_be_faded_away()
    {
        var placeholder = FakeAvatarTemplate.Create().Instantiate().Require<FakeAvatar>();
        App.Frames(2);

        var meshes = placeholder.GetAllInChildren<SkinnedRenderer>();
        Assert.DoesNotContain(placeholder.originalSMR, meshes);
        Assert.Contains(meshes, mesh => mesh.Transform.IsWithin(placeholder.tenisNovo!.Transform));
        Assert.All(meshes, mesh => Assert.All(mesh.Bones, bone => Assert.True(bone.Exists())));

        meshes.ForEach(mesh => mesh.Object.Add(new FadeAnimation3D()));
        placeholder.Object.Add(new Fade3DChildren { ForceFadeSpeed = true, FadingSpeed = 2 }).FadeNow();
        // At a speed of 2 per second, 0.25 s takes the alpha from 1 to 0.5. The next 0.35 s make
        // 0.6 s in all, past the 0.5 s that a full fade needs.
        App.Seconds(0.25);
        Assert.All(meshes, mesh => Assert.Equal(0.5f, mesh.Color.A, tolerance: 0.05f));
        App.Seconds(0.35);
        Assert.All(
            meshes.SelectMany(mesh => mesh.Materials),
            faded => Assert.Equal((0, Blending.Fade), (faded.Color.A, faded.Blending))
        );
        Assert.DoesNotContain(Find.All<FadeAnimation3D>(), fader => fader.IsFading);
    }
}
