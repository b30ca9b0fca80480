using Mirevo.Engine;
using Mirevo.Engine.Graphics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Mirevo.Rendering.Meshes;

/// <summary>
/// What one camera sees, at one size. Only the areas in which something has changed are drawn again, so a still room
/// or a resting head costs no drawing.
/// </summary>
sealed class CameraView(GL gl, MeshPainter painter, CameraFilm film, Camera camera, SKSizeI size) : IDisposable
{
    const float RestSeconds = 0.25f;

    readonly Dictionary<MeshRenderer, PosedMesh> seen = [];
    readonly List<Stroke> strokes = [];
    StaleAreas stale = new();

    /// <summary>What is stale too, but can wait until it comes into sight.</summary>
    StaleAreas hidden = new();
    SKRectI visible;
    Lens lens;
    (Lens Lens, Color, Framebuffer, object?) lastSetup;
    double restsFrom;
    long frame;

    public SKImage Image => film.Image;
    public SKSizeI Size => size;

    /// <summary>The part of the picture that is not transparent.</summary>
    public SKRectI Content { get; private set; }

    /// <summary>Whether the camera has kept still for a moment.</summary>
    public bool IsAtRest => Clock.Time >= restsFrom;

    /// <summary>Grows with every refresh that draws something.</summary>
    public long Version { get; private set; }

    /// <summary>Where this version differs from the last.</summary>
    public StaleAreas Redrawn { get; private set; } = new();

    /// <summary>Where the next <see cref="Draw"/> will draw, once <see cref="FindChanges"/> has found it.</summary>
    public StaleAreas Stale => stale;

    /// <summary>Finds what changed in the rows that can be seen, and answers whether anything must be drawn.</summary>
    public bool FindChanges(List<MeshRenderer> renderers, Framebuffer scratch, SKRectI visibleRows)
    {
        lens = Lens.Of(camera, size);
        var setup = (lens, camera.Backdrop, scratch, (object?)camera.Target);
        var isAllNew = setup != lastSetup;
        if (frame > 0 && lens != lastSetup.Lens)
            restsFrom = Clock.Time + RestSeconds;
        lastSetup = setup;

        stale.Clear();
        if (visibleRows != visible)
            Uncover(visibleRows);
        if (isAllNew)
            Spoil(SKRectI.Create(size));
        Survey(renderers, lens, isAllNew);
        ForgetUnseen();
        return stale.Count > 0;
    }

    /// <summary>Draws what <see cref="FindChanges"/> found, and answers the number of triangles that took.</summary>
    public int Draw(Framebuffer scratch)
    {
        (Redrawn, stale) = (stale, Redrawn);
        Version++;
        strokes.Sort(static (a, b) => (a.Queue, a.Depth, a.Index).CompareTo((b.Queue, b.Depth, b.Index)));
        var triangles = 0;
        foreach (var area in Redrawn)
            triangles += Redraw(area, lens, scratch);
        return triangles;
    }

    /// <summary>
    /// Copies what was drawn out of the scratch into the picture. This waits for the drawing to finish, so the studio
    /// leaves it until every camera has drawn.
    /// </summary>
    public void Develop(Framebuffer scratch)
    {
        gl.Disable(EnableCap.ScissorTest);
        foreach (var area in Redrawn)
            film.Develop(scratch, area);
        if (camera.Target is { } target)
            film.CopyTo(target);
    }

    public void Dispose() => film.Dispose();

    void Uncover(SKRectI rows)
    {
        visible = rows;
        if (hidden.Count == 0)
            return;

        var waiting = hidden;
        hidden = new StaleAreas();
        foreach (var area in waiting)
            Spoil(area);
    }

    void Spoil(SKRectI area)
    {
        stale.Add(area.Within(visible));
        hidden.Add(area with { Bottom = Math.Min(area.Bottom, visible.Top) });
        hidden.Add(area with { Top = Math.Max(area.Top, visible.Bottom) });
    }

    void Survey(List<MeshRenderer> renderers, in Lens lens, bool isAllNew)
    {
        frame++;
        strokes.Clear();
        Content = camera.Backdrop.A > 0 ? SKRectI.Create(size) : SKRectI.Empty;
        foreach (var renderer in renderers)
        {
            if (!camera.Sees(renderer.Object) || renderer.MeshSeenBy(camera) is not { } mesh)
                continue;

            if (!seen.TryGetValue(renderer, out var posed))
                seen[renderer] = posed = new PosedMesh();
            posed.LastSeen = frame;
            if (posed.Follow(renderer, mesh, lens.WorldToView) || isAllNew || posed.AwaitsBending)
            {
                Spoil(posed.Area);
                posed.Settle(lens, visible);
                Spoil(posed.Area);
            }
            if (!posed.Area.IsEmpty)
                AddStrokes(posed);
        }
    }

    void AddStrokes(PosedMesh posed)
    {
        Content = Content.IsEmpty ? posed.Area : SKRectI.Union(Content, posed.Area);
        for (var slot = 0; slot < Math.Min(posed.Mesh.Submeshes.Length, posed.Materials.Count); slot++)
        {
            // See-through surfaces go from far to near. Solid ones keep their order, so that ties never flicker.
            var material = posed.Materials[slot];
            var depth = material.IsSeeThrough ? -posed.Bounds.Center.Z : 0;
            strokes.Add(new Stroke(posed, slot, material.DrawOrder, depth, strokes.Count));
        }
    }

    void ForgetUnseen()
    {
        foreach (var (renderer, posed) in seen)
        {
            if (posed.LastSeen == frame)
                continue;

            Spoil(posed.Area);
            seen.Remove(renderer);
        }
    }

    int Redraw(SKRectI area, in Lens lens, Framebuffer scratch)
    {
        var backdrop = camera.Backdrop;
        painter.Prepare();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, scratch.Handle);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.Left, area.Top, (uint)area.Width, (uint)area.Height);
        gl.DepthMask(true);
        gl.ClearColor(backdrop.R, backdrop.G, backdrop.B, backdrop.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

        var triangles = 0;
        foreach (var stroke in strokes)
        {
            if (!stroke.Posed.Area.IntersectsWith(area))
                continue;

            triangles += painter.Draw(stroke.Posed, stroke.Slot, lens, area);
        }
        return triangles;
    }

    readonly record struct Stroke(PosedMesh Posed, int Slot, int Queue, float Depth, int Index);
}
