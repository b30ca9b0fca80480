/*
 * Draws the material slots of posed meshes with OpenGL. Prepare comes first, as Draw relies on the
 * state that it sets and on the bound mesh having been forgotten. Draw picks a shader program by
 * material, writes its uniforms, binds the mesh unless the slot before had the same pose, and
 * hands on either the whole slot or the runs that reach the area. Copies of meshes and textures
 * come from two caches that Sweep goes through, while programs stay until Dispose.
 */
using System.Runtime.InteropServices;
using Mirevo.Engine;
using Mirevo.Engine.Graphics;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Mirevo.Engine.Graphics.Texture;

namespace Mirevo.Rendering.Meshes;

/// <summary>Draws one material slot of a posed mesh at a time, into whatever framebuffer is bound.</summary>
sealed class MeshPainter(GL gl) : IDisposable
{
    const int KeptForDraws = 600;
    /// <summary>
    /// The shaders' picture sampler is never set, so it keeps a uniform's initial value of 0, which
    /// this must match.
    /// </summary>
    const int PictureUnit = 0;
    const float Gamma = 2.2f;

    /// <summary>
    /// In the world's space and of length one, so that its dot product with a normal is a cosine;
    /// SetLens turns it into the camera's space.
    /// </summary>
    static readonly Vector3 Sunward = Vector3.Normalize(new Vector3(-0.45f, 0.75f, -0.5f));

    readonly FadingCache<Mesh, GpuMesh> meshes = new(KeptForDraws, mesh => new GpuMesh(gl, mesh));
    readonly FadingCache<Texture, GpuTexture> textures = new(KeptForDraws, texture => new GpuTexture(gl, texture));
    /// <summary>
    /// Holds five programs at most: one for avatars, and four for the pairings of textured and
    /// cutout.
    /// </summary>
    readonly Dictionary<Variant, ShaderProgram> programs = [];
    /// <summary>
    /// The pose whose vertices are bound now, compared by reference, so that its slots drawn one
    /// after another share one bind.
    /// </summary>
    PosedMesh? bound;

    /// <summary>Undoes whatever state the drawing of the interface left behind.</summary>
    public void Prepare()
    {
        // A pose can be bent again within the same object, which a comparison by reference would
        // miss, so every round of drawing has to bind afresh.
        bound = null;
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Dither);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // Expects colours already multiplied by their alpha: white at alpha .25 comes in as .25
        // and is added to .75 of what lies beneath.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0 + PictureUnit);
        // A sampler object left on the unit would override the filter and wrapping that GpuTexture
        // sets on the texture itself.
        gl.BindSampler(PictureUnit, 0);
        // Zero means that rows are as long as the picture is wide, which is how GpuTexture hands
        // over its bytes.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);

        // Pictures are drawn top row first, which turns our clockwise faces round.
        gl.FrontFace(FrontFaceDirection.Ccw);
        gl.CullFace(TriangleFace.Back);
    }

    /// <summary>Draws the triangles of a slot that may reach an area, and answers how many it handed on.</summary>
    public int Draw(PosedMesh posed, int slot, in Lens lens, SKRectI area)
    {
        // The slot indexes the materials and the submeshes alike, so both need an entry for it.
        var material = posed.Materials[slot];
        var program = ProgramFor(material);
        program.Use();
        SetLens(program, lens);
        // Bent vertices are in the camera's space already, so only a rigid mesh still needs its
        // bone. Nothing is transposed: a Matrix4x4 for row vectors has the memory layout that GLSL
        // reads as one for column vectors.
        gl.UniformMatrix4(
            program["toView"],
            false,
            Floats([posed.Mesh.IsDeformable ? Matrix4x4.Identity : posed.Bones[0]])
        );
        SetMaterial(program, material);

        var mesh = meshes[posed.Mesh];
        if (posed != bound)
            mesh.Bind(posed.BentVertices);
        bound = posed;
        // Picking runs pays only when part of the mesh lies outside the area. It reads the patch
        // areas that PosedMesh.Settle measured, so a deformable mesh must have been settled and
        // not be awaiting its bending.
        if (!posed.Mesh.IsDeformable || area.Contains(posed.Area))
            return Draw(mesh, posed.Mesh.Submeshes[slot]);
        return DrawPatches(mesh, Patches.Of(posed.Mesh), slot, posed.PatchAreas, area);
    }

    /// <summary>
    /// Draws nothing with each kind of material. A driver compiles a shader for every state that it is first used in,
    /// which would otherwise stall the very frame on which an avatar appears.
    /// </summary>
    public void Rehearse(Framebuffer target)
    {
        Prepare();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Handle);
        gl.Enable(EnableCap.ScissorTest);
        // One pixel bounds whatever might be drawn. The scissor stays on afterwards, so the next
        // drawing has to set its own.
        gl.Scissor(0, 0, 1, 1);

        var plain = Material.Unlit(Color.White);
        Material[] kinds = [plain, plain with { Texture = new Texture(2, 2) }, plain with { Shading = Shading.Avatar }];
        var quad = meshes[MeshBuilder.UnitQuad];
        // Goes past the bound field, which Prepare has just cleared, so the next Draw still binds
        // its own mesh.
        quad.Bind([]);
        foreach (var kind in kinds)
        foreach (var material in (Material[])[kind, kind with { Blending = Blending.Transparent }])
        {
            // The lens is left unset. In a newly linked program its matrices are zero, which puts
            // all corners on one point and leaves the triangles without area.
            var program = ProgramFor(material);
            program.Use();
            SetMaterial(program, material);
            quad.Draw(MeshBuilder.UnitQuad.Submeshes[0]);
        }
    }

    public void Sweep()
    {
        meshes.Sweep();
        textures.Sweep();
    }

    public void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
        foreach (var program in programs.Values)
            program.Dispose();
    }

    /// <summary>Draws the runs of a slot that reach the area, each stretch of neighbouring runs in one call.</summary>
    static int DrawPatches(GpuMesh mesh, Patches patches, int slot, ReadOnlySpan<SKRectI> areas, SKRectI area)
    {
        var triangles = 0;
        // Grows while runs follow on from each other. Runs at 0 and 384 of 384 indices each become
        // one call for 768 indices, or 256 triangles; if the next one reached starts at 1152, it
        // begins a new stretch.
        var stretch = new Submesh(0, 0);
        for (var run = patches.FirstOfSlot[slot]; run < patches.FirstOfSlot[slot + 1]; run++)
        {
            if (!areas[run].IntersectsWith(area))
                continue;

            var part = patches.Runs[run];
            if (stretch.IndexCount > 0 && stretch.FirstIndex + stretch.IndexCount == part.FirstIndex)
            {
                stretch = stretch with { IndexCount = stretch.IndexCount + part.IndexCount };
                continue;
            }
            triangles += Draw(mesh, stretch);
            stretch = part;
        }
        // The last stretch is still waiting when the loop ends; if no run reached the area it is
        // empty, draws nothing and counts 0.
        return triangles + Draw(mesh, stretch);
    }

    static int Draw(GpuMesh mesh, Submesh part)
    {
        if (part.IndexCount > 0)
            mesh.Draw(part);
        return part.IndexCount / 3;
    }

    /// <summary>
    /// The program must be in use, since uniform writes go to the current one. Directions are
    /// turned without the camera's translation.
    /// </summary>
    void SetLens(ShaderProgram program, in Lens lens)
    {
        gl.UniformMatrix4(program["projection"], false, Floats([lens.Projection]));
        gl.Uniform3(program["skyward"], Vector3.TransformNormal(Vector3.UnitY, lens.WorldToView));
        gl.Uniform3(program["sunward"], Vector3.TransformNormal(Sunward, lens.WorldToView));
    }

    /// <summary>
    /// Writes the inputs of both shader pairs to the program in use; those that it lacks have
    /// location -1 and are ignored.
    /// </summary>
    void SetMaterial(ShaderProgram program, Material material)
    {
        var (specular, gloss, scatter, glow) = material.Finish;
        gl.Uniform4(program["color"], ColorOf(material));
        gl.Uniform4(program["finish"], specular, gloss, scatter, glow);
        gl.Uniform1(program["lit"], material.Shading == Shading.Lit ? 1f : 0f);
        gl.Uniform1(program["glassy"], material.Blending == Blending.Transparent ? 1f : 0f);
        // See-through surfaces are tested against depth but leave none, so that they do not hide
        // what is drawn behind them later.
        gl.DepthMask(!material.IsSeeThrough);
        Switch(EnableCap.Blend, material.IsSeeThrough);
        Switch(EnableCap.CullFace, !material.IsDoubleSided);
        if (material.Texture is not null)
            textures[material.Texture].Bind();
    }

    ShaderProgram ProgramFor(Material material)
    {
        var variant =
            material.Shading == Shading.Avatar
                ? new Variant(IsAvatar: true)
                : new Variant(false, material.Texture is not null, material.Blending == Blending.Cutout);
        return programs.TryGetValue(variant, out var program) ? program : programs[variant] = variant.Link(gl);
    }

    void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    /// <summary>
    /// The avatar shader lights in linear colour and ends with a power of 1/2.2, so its colour is
    /// raised to 2.2 here: .5 becomes about .22. Opaque materials get alpha 1 whatever their colour
    /// says.
    /// </summary>
    static Vector4 ColorOf(Material material)
    {
        var color = material.Color;
        var gamma = material.Shading == Shading.Avatar ? Gamma : 1;
        var alpha = material.Blending == Blending.Opaque ? 1 : Math.Clamp(color.A, 0, 1);
        return new Vector4(MathF.Pow(color.R, gamma), MathF.Pow(color.G, gamma), MathF.Pow(color.B, gamma), alpha);
    }

    /// <summary>
    /// A view of the same memory, 16 floats to a matrix, so it must not outlive the matrices passed
    /// in.
    /// </summary>
    static ReadOnlySpan<float> Floats(ReadOnlySpan<Matrix4x4> matrix) => MemoryMarshal.Cast<Matrix4x4, float>(matrix);

    readonly record struct Variant(bool IsAvatar, bool IsTextured = false, bool IsCutout = false)
    {
        public ShaderProgram Link(GL gl)
        {
            if (IsAvatar)
                return new ShaderProgram(gl, ShaderSource.AvatarVertex, ShaderSource.AvatarFragment);

            var options = (IsTextured ? "#define TEXTURED\n" : "") + (IsCutout ? "#define CUTOUT\n" : "");
            return new ShaderProgram(gl, ShaderSource.PlainVertex, options + ShaderSource.PlainFragment);
        }
    }
}
