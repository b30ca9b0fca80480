namespace Mirevo.Art.Head;

/// <summary>The coordinates of everything on the head: centred between the ears, with a cranium of radius 0.2.</summary>
static class HeadSpace
{
    public static readonly Vector3 Centre = V(0, 1.538f, .002f);
    static readonly Vector3 Scale = V(.805f, .84f, .8f);

    public static Vector3 ToAvatar(Vector3 p) => Centre + p * Scale;

    /// <summary>The distance from a point of the avatar to a solid of the head.</summary>
    public static float Distance(Field solid, Vector3 p) => solid((p - Centre) / Scale) * Scale.Z;

    /// <summary>Moves a mesh from head space onto the avatar and binds it to the skull.</summary>
    public static Mesh PutOnHead(this Mesh mesh) =>
        mesh.Edit(v => v with { Position = ToAvatar(v.Position), Normal = Unit(v.Normal / Scale) }).Bind(Bone.Skull);
}
