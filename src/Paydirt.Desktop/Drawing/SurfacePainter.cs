/*
 * Draws a frame's models in two passes, with one of four shader variants chosen by the material.
 * BeginFrame comes first, after the shadows are updated, and loads the values that hold for the
 * whole frame. DrawSolid then fills colour and depth and adds outlines, and DrawSeeThrough blends
 * over the result, so it has to come last. Both passes expect lists sorted nearest first and share
 * the memory of the last applied material.
 */
using Raylib_cs;

namespace Paydirt.Desktop.Drawing;

/// <summary>Draws models in their materials, lit by the sky, and their outlines.</summary>
internal sealed class SurfacePainter(
    GpuCache<Mesh, GpuMesh> meshes, GpuCache<Texture, GpuTexture> textures, SunShadows shadows)
{
    /// <summary>
    /// Slot 0 is the window library's and slot 1 holds the shadow atlas.
    /// </summary>
    private const int ColorMapSlot = 2;
    private const int BumpMapSlot = 3;
    private const float OutlineShareOfHeight = 0.0045f;

    // A shader for each mix of features, because a software rasteriser pays for every branch, taken or not.
    private readonly ShaderProgram[] _shaders =
        [Compile(), Compile("SHINY"), Compile("TEXTURED"), Compile("SHINY", "TEXTURED")];

    private readonly ShaderProgram _outline = new("outline.vert", "plain.frag");
    /// <summary>
    /// The material whose values and textures are currently set, or null when that is unknown. It
    /// spares repeated uploads for neighbours in the list that share a material.
    /// </summary>
    private Material? _material;

    public void BeginFrame(in Viewpoint view)
    {
        var viewProjection = view.View * view.Projection;
        foreach (var shader in _shaders)
        {
            // Uniforms belong to a program and last until changed, so setting them once here
            // serves every draw of the frame.
            shader.Use();
            shader.Set("viewProjection", viewProjection);
            shader.Set("eye", view.Eye);
            shader.Set("toSun", Sky.ToSun);
            shader.Set("sunlight", Sky.Sunlight);
            shader.Set("lightFromAbove", Sky.LightFromAbove);
            shader.Set("lightFromBelow", Sky.LightFromBelow);
            shader.SetRgb("fogColor", Sky.Fog);
            shader.Set("fogStart", Sky.FogStart);
            shader.Set("fogDensity", Sky.FogDensity);
            shadows.Supply(shader);
        }

        _outline.Use();
        _outline.Set("viewProjection", viewProjection);
        // Twice Spread.Y is the picture's height in metres at one metre's distance. At a 60 degree
        // field of view that is about 1.155, giving an outline of about 0.0052 m per metre.
        _outline.Set("widthPerMetre", 2 * view.Spread.Y * OutlineShareOfHeight);
    }

    public void DrawSolid(List<Model> nearestFirst)
    {
        Rlgl.DisableColorBlend();
        // Other drawing may have put another program in use since the last pass, so the first
        // model must apply its material afresh.
        _material = null;
        foreach (var model in nearestFirst)
        {
            if (!model.IsSeeThrough)
                Draw(model);
        }

        // Outlines wait until all solid models are in the depth buffer, and are blended so that a
        // colour's alpha counts.
        Rlgl.EnableColorBlend();
        foreach (var model in nearestFirst)
        {
            if (model.Renderer.Outline is { } color)
                DrawOutline(model, color);
        }
    }

    public void DrawSeeThrough(List<Model> nearestFirst)
    {
        // See-through models are still tested against depth but do not write it, so they cannot
        // hide one another.
        Rlgl.DisableDepthMask();
        _material = null;
        // Blending needs the farthest first, so the list is walked backwards.
        for (int i = nearestFirst.Count - 1; i >= 0; i--)
        {
            if (nearestFirst[i].IsSeeThrough)
                Draw(nearestFirst[i]);
        }

        Rlgl.EnableDepthMask();
    }

    private static ShaderProgram Compile(params string[] features) =>
        new("surface.vert", "surface.frag", [.. SunShadows.Defines, .. features]);

    private void Draw(in Model model)
    {
        var material = model.Renderer.Material;
        bool isTextured = (material.Texture ?? material.BumpMap) is not null;
        // The index follows the order of _shaders: shine adds 1 and any map adds 2, so a shiny
        // material with just a bump map takes 3, "SHINY" with "TEXTURED".
        var shader = _shaders[(material.Shine > 0 ? 1 : 0) + (isTextured ? 2 : 0)];
        // The same material means the same shader is still in use with its textures bound.
        if (!ReferenceEquals(material, _material))
            Apply(material, shader, isTextured);

        if (material.IsTwoSided)
            Culling.KeepBoth();
        else
            Culling.KeepFronts(model.IsMirrored);

        var localToWorld = model.Renderer.Transform.LocalToWorld;
        // A transform with a zero scale has no inverse; the identity stands in so that drawing can
        // go on.
        if (!Matrix4x4.Invert(localToWorld, out var worldToLocal))
            worldToLocal = Matrix4x4.Identity;
        shader.Set("model", localToWorld);
        // The inverse transpose keeps normals at right angles to surfaces that are scaled
        // unevenly.
        shader.Set("normalModel", Matrix4x4.Transpose(worldToLocal));
        meshes[model.Renderer.Mesh].Draw();
    }

    private void Apply(Material material, ShaderProgram shader, bool isTextured)
    {
        _material = material;
        shader.Use();
        shader.SetRgba("tint", material.Color);
        shader.SetRgb("emission", material.Emission);
        shader.Set("bleach", material.Bleach);
        shader.Set("shine", material.Shine);
        shader.Set("unlit", material.IsUnlit ? 1f : 0f);
        if (!isTextured)
            return;

        shader.SetTexture("colorMap", ColorMapSlot, IdOf(material.Texture));
        shader.SetTexture("bumpMap", BumpMapSlot, IdOf(material.BumpMap));
        // A missing bump map is bound as the default texture, and zero here tells the shader that
        // there is none.
        shader.Set("bumpiness", material.BumpMap is null ? 0f : 1f);
    }

    /// <summary>
    /// Raylib's default texture is a single white pixel, which leaves a multiplied colour
    /// unchanged.
    /// </summary>
    private uint IdOf(Texture? texture) => texture is null ? Rlgl.GetTextureIdDefault() : textures[texture].Handle.Id;

    // The inside of a slightly swollen copy shows only around the model's edges.
    private void DrawOutline(in Model model, Color color)
    {
        // This displaces the surface shader without clearing _material, so outlines must not be
        // mixed in among calls to Draw.
        _outline.Use();
        _outline.Set("model", model.Renderer.Transform.LocalToWorld);
        _outline.SetRgba("color", color);
        Culling.KeepBacks(model.IsMirrored);
        meshes[model.Renderer.Mesh].DrawSwollen();
    }
}
