/*
 * Keeps two shadow maps side by side in one depth texture and redraws each half only when its
 * ShadowSquare asks for it. Update must run before Supply in a frame, because Supply hands out the
 * sun view and placements that Update settled. A half that is not redrawn keeps its earlier
 * depths, which still match the placement its square reports.
 */
using Raylib_cs;

namespace Paydirt.Desktop.Drawing;

/// <summary>The sun's shadows: a sharp square around the viewer and a coarse one over the valley.</summary>
internal sealed class SunShadows
{
    private const int Size = ShadowSquare.Size;
    private const int TextureSlot = 1;

    private readonly GpuCache<Mesh, GpuMesh> _meshes;
    private readonly ShaderProgram _shader = new("shadow.vert", "shadow.frag");
    /// <summary>
    /// 4096 by 2048 texels, near square on the left. False asks for a texture rather than a
    /// renderbuffer, so that shaders can sample it.
    /// </summary>
    private readonly uint _atlas = Rlgl.LoadTextureDepth(2 * Size, Size, false);
    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();
    private readonly ShadowSquare _near;
    private readonly ShadowSquare _far;
    private Matrix4x4 _sunView;

    public SunShadows(GpuCache<Mesh, GpuMesh> meshes, bool hasGpu)
    {
        _meshes = meshes;
        // A texel is 32 / 2048 m, about 1.6 cm, here and about 10.7 cm in the far square. With 1,
        // caster changes are looked for in every frame; with 5, in every fifth while lag is
        // allowed.
        _near = new ShadowSquare(width: 32, framesBetweenRedraws: hasGpu ? 1 : 5);
        _far = new ShadowSquare(width: 220, framesBetweenRedraws: hasGpu ? 10 : 150);
        Rlgl.FramebufferAttach(
            _framebuffer, _atlas, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
    }

    /// <summary>What a shader that reads the shadows must be compiled with.</summary>
    public static string[] Defines { get; } = [$"SHADOW_SIZE {Size}.0", $"SHADOW_DEPTH {(int)ShadowSquare.Depth}.0"];

    /// <summary>Leaves the viewport wherever it last drew.</summary>
    public void Update(Vector3 eye, List<Model> casters, bool mayLag)
    {
        // Looks from the origin, not from the eye, so the matrix changes only with the sun. Each
        // square redraws whenever it differs.
        _sunView = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -Sky.ToSun, Vector3.UnitY);
        if (_near.Update(eye, _sunView, casters, mayLag))
            Draw(_near, left: 0, casters);
        if (_far.Update(eye, _sunView, casters, mayLag))
            Draw(_far, left: Size, casters);
    }

    /// <summary>
    /// The shader must be in use already.
    /// </summary>
    public void Supply(ShaderProgram shader)
    {
        shader.SetTexture("shadowAtlas", TextureSlot, _atlas);
        shader.Set("sunView", _sunView);
        shader.Set("nearSquare", _near.Placement);
        shader.Set("farSquare", _far.Placement);
    }

    private void Draw(ShadowSquare square, int left, List<Model> casters)
    {
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(left, 0, Size, Size);
        // A viewport does not limit clearing. Without the scissor, redrawing one half would wipe
        // the kept shadows of the other.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(left, 0, Size, Size);
        Rlgl.ClearScreenBuffers();
        Rlgl.DisableScissorTest();

        _shader.Use();
        var worldToClip = square.WorldToClip;
        foreach (var caster in casters)
        {
            // The same test picks the casters for the square's fingerprint, so what is drawn and
            // what is watched for changes agree.
            if (!square.Holds(caster))
                continue;

            // Only the sides that face away from the sun: a lit face then never speckles itself with shadow.
            if (caster.Renderer.Material.IsTwoSided)
                Culling.KeepBoth();
            else
                Culling.KeepBacks(caster.IsMirrored);
            // Row-vector order: the model's own transform applies first, then the square's.
            _shader.Set("modelToSquare", caster.Renderer.Transform.LocalToWorld * worldToClip);
            _meshes[caster.Renderer.Mesh].Draw();
        }

        Rlgl.DisableFramebuffer();
    }
}
