namespace Mirevo.Art.Head;

/// <summary>The morph targets shared by the head and by the parts that follow it.</summary>
static class FaceMorphs
{
    /// <summary>Builds a mesh once for the face at rest and once for each morph target, and puts it on the head.</summary>
    /// <param name="build">Must give the same vertices in the same order for every face.</param>
    /// <param name="surroundings">What shades the mesh, in head space.</param>
    public static Mesh Build(Func<Face, Mesh> build, Field surroundings)
    {
        Mesh Posed(Face face) => build(face).Warp(p => face.Jaw(face.Flex(p)));

        var mesh = Posed(new()).Occlude(surroundings, .8f).PutOnHead();
        var expressions = Enum.GetValues<Expression>()
            .Select(expression => (expression.MorphName(), expression.AtFullWeight()));
        foreach (var (name, face) in FeatureShapes.All.Concat(expressions))
            mesh.AddMorph(name, Posed(face).PutOnHead().Vertices);
        return mesh;
    }

    /// <summary>Builds a part that copies the head's weights. Unlike the head, it needs only the morphs that move it.</summary>
    public static Mesh BuildFollower(Func<Face, Mesh> build, Field surroundings)
    {
        var mesh = Build(build, surroundings);
        foreach (var (name, _) in mesh.Morphs.Where(morph => morph.Value.All(offset => offset == default)).ToList())
            mesh.Morphs.Remove(name);
        return mesh;
    }
}
