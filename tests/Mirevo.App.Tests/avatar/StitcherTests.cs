/*
 * Checks on a tiny hand-built skeleton that stitching a garment to an avatar rebinds its skinned
 * mesh to the avatar's bones and removes the garment's own objects.
 */
namespace Mirevo.App.Tests.Avatars;

public sealed class StitcherTests : AppTest
{
    [Fact]
    public void Bones_are_matched_by_exact_name_the_last_winning_and_the_garments_own_are_dropped()
    {
        // Both bones share a name, and the one deeper in the tree is visited last, so it has to
        // win.
        var (firstArm, lastArm) = (new SceneObject("Arm"), new SceneObject("Arm"));
        var avatar = new SceneObject("Avatar")
            .Containing(firstArm, new SceneObject("tail").Containing(lastArm))
            .Spawn();
        var (arm, tail) = (new SceneObject("Arm"), new SceneObject("Tail"));
        var source = new SkinnedRenderer(MeshBuilder.UnitQuad, new Material())
        {
            Bones = [tail.Transform, arm.Transform],
        };
        var garment = new SceneObject("Coat").Containing(arm, tail, new SceneObject("Cloth").With(source)).Spawn();

        new Stitcher().Stitch(garment, avatar);
        App.Frames();

        var stitched = Assert.Single(garment.Transform.Children).Require<SkinnedRenderer>();
        // "Tail" differs from the avatar's "tail" in case, so its slot becomes null but stays,
        // which keeps the mesh's bone indices valid.
        Assert.Equal([null, lastArm.Transform], stitched.Bones);
        Assert.Equal(
            ("Cloth", source.Mesh, avatar.Transform),
            (stitched.Object.Name, stitched.Mesh, garment.Transform.Parent)
        );
    }
}
