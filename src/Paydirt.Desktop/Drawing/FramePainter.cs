using Paydirt.Desktop.Ui;
using Paydirt.Desktop.Windowing;
using Raylib_cs;

namespace Paydirt.Desktop.Drawing;

/// <summary>Draws what the scene holds, pass by pass: the world, the viewer's hands, then the screen.</summary>
internal sealed class FramePainter
{
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(mesh));
    private readonly GpuCache<Texture, GpuTexture> _textures = new(texture => new GpuTexture(texture));
    private readonly ModelLists _models = new();
    private readonly EffectBatch _effects = new();
    private readonly ScreenFill _fill = new();
    private readonly SunShadows _shadows;
    private readonly SurfacePainter _surfaces;
    private readonly InterfacePainter _interface;

    public FramePainter(bool hasGpu)
    {
        _shadows = new SunShadows(_meshes, hasGpu);
        _surfaces = new SurfacePainter(_meshes, _textures, _shadows);
        _interface = new InterfacePainter(_textures);
    }

    /// <param name="shadowsMayLag">True when frames follow each other closely enough to share shadows.</param>
    public void Paint(PictureArea area, bool shadowsMayLag)
    {
        DrawInto(area);
        Rlgl.ClearColor(0, 0, 0, 255);
        if (Camera.Main is { } camera)
            PaintView(camera, area, shadowsMayLag);
        else
            Rlgl.ClearScreenBuffers();
        PaintScreen(area.Size);

        _meshes.EndFrame();
        _textures.EndFrame();
    }

    /// <summary>Sets the space in which the window library's own calls draw, on both sides of every triangle.</summary>
    private static void BeginImmediate(in Matrix4x4 view, in Matrix4x4 projection)
    {
        Culling.KeepBoth();
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
    }

    private static void DrawInto(PictureArea area) =>
        Rlgl.Viewport(0, area.BarHeight, area.Size.Width, area.Size.Height);

    private static void ClearDepth()
    {
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    private void PaintView(Camera camera, PictureArea area, bool shadowsMayLag)
    {
        var view = new Viewpoint(camera, area.Size);
        _models.Gather(view);
        _effects.Rebuild(camera.Transform);
        Rlgl.EnableDepthTest();
        _shadows.Update(view.Eye, _models.Casters, shadowsMayLag);

        DrawInto(area);
        Rlgl.ClearScreenBuffers();
        _surfaces.BeginFrame(view);
        _surfaces.DrawSolid(_models.World);
        _fill.DrawSky(view);
        PaintOverSolids(view, _models.World, isHeld: false);

        if (_models.Held.Count > 0)
        {
            ClearDepth();
            _surfaces.DrawSolid(_models.Held);
        }

        PaintOverSolids(view, _models.Held, isHeld: true);

        Rlgl.DisableDepthTest();
        if (camera.Grade is { } grade)
            _fill.Apply(grade);
    }

    /// <summary>All that blends with what lies behind it, hidden by solids but hiding nothing itself.</summary>
    private void PaintOverSolids(in Viewpoint view, List<Model> models, bool isHeld)
    {
        _surfaces.DrawSeeThrough(models);

        BeginImmediate(view.View, view.Projection);
        Rlgl.DisableDepthMask();
        if (!isHeld)
            PaintEffects();

        // Last, because a hanging label has no board behind it to hide the smoke of a distant fire.
        _interface.DrawWorld(view, isHeld);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    private void PaintEffects()
    {
        var corners = _effects.Corners;
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Triangles);
        for (int i = 0; i < corners.Count; i++)
        {
            var (position, color) = corners[i];
            Rlgl.Color4ub(color.R, color.G, color.B, color.A);
            Rlgl.Vertex3f(position.X, position.Y, position.Z);
        }

        Rlgl.End();
    }

    /// <summary>In pixels, from the top left corner.</summary>
    private void PaintScreen(PixelSize size)
    {
        BeginImmediate(Matrix4x4.Identity, Matrix4x4.CreateOrthographicOffCenter(0, size.Width, size.Height, 0, -1, 2));
        _interface.DrawScreen(size);
        Rlgl.DrawRenderBatchActive();
    }
}
