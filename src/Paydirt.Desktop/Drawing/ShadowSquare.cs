using System.Runtime.CompilerServices;

namespace Paydirt.Desktop.Drawing;

/// <summary>
/// A square of the sun's view around the viewer. Its shadows are kept until the viewer has moved on or a caster in it
/// has changed, and changes are followed no more often than every <paramref name="framesBetweenRedraws"/>.
/// </summary>
internal sealed class ShadowSquare(float width, int framesBetweenRedraws)
{
    /// <summary>Texels along a side.</summary>
    public const int Size = 2048;

    /// <summary>Metres along the sun's rays.</summary>
    public const float Depth = 600;

    private const float StrayShareOfWidth = 0.1f;

    private Vector3 _center = new(float.PositiveInfinity);
    private Matrix4x4 _sunView;
    private int _castersDrawn;
    private int _framesWaited;

    /// <summary>The centre as the sun sees it, and a texel's width.</summary>
    public Vector4 Placement => new(_center, TexelWidth);

    public Matrix4x4 WorldToClip =>
        _sunView * Matrix4x4.CreateTranslation(-_center) * Matrix4x4.CreateScale(2 / width, 2 / width, 2 / Depth);

    private float TexelWidth => width / Size;

    /// <summary>Follows the viewer, and tells whether the square must be drawn again now.</summary>
    public bool Update(Vector3 eye, in Matrix4x4 sunView, List<Model> casters, bool mayLag)
    {
        var wanted = Vector3.Transform(eye, sunView);
        bool hasMovedOn = sunView != _sunView || Vector3.Distance(wanted, _center) > width * StrayShareOfWidth;
        if (hasMovedOn)
        {
            // Whole texels, so that the shadows' edges stay where they were.
            _center = Vector3.Round(wanted / TexelWidth) * TexelWidth;
            _sunView = sunView;
        }
        else if (++_framesWaited < framesBetweenRedraws && mayLag)
        {
            return false;
        }

        int fingerprint = Fingerprint(casters);
        if (!hasMovedOn && fingerprint == _castersDrawn)
            return false;

        (_castersDrawn, _framesWaited) = (fingerprint, 0);
        return true;
    }

    public bool Holds(in Model caster)
    {
        var offset = Vector3.Abs(Vector3.Transform(caster.Center, _sunView) - _center);
        float radius = caster.Extents.Length();
        return radius > 2 * TexelWidth && MathF.Max(offset.X, offset.Y) - radius < width / 2;
    }

    private int Fingerprint(List<Model> casters)
    {
        var hash = new HashCode();
        foreach (var caster in casters)
        {
            if (!Holds(caster))
                continue;

            var mesh = caster.Renderer.Mesh;
            hash.Add(HashCode.Combine(RuntimeHelpers.GetHashCode(mesh), mesh.Version, caster.Center, caster.Extents));
        }

        return hash.ToHashCode();
    }
}
