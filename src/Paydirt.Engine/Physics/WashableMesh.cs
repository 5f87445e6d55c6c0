namespace Paydirt.Engine.Physics;

/// <summary>
/// Lets water wear away the lump that its object's renderer draws, down to the level of its underside, where holes
/// open. The object's <see cref="SurfaceCollider"/> follows at once, so that what was inside gets uncovered.
/// </summary>
public sealed class WashableMesh : DeformableMesh
{
    private const int LeastTriangles = 900;

    // A dent narrower than this share of the lump could fall between the corners and move none.
    private const float LeastRadiusShare = 0.14f;

    // Corners this near to the underside, as a share of the lump's height, have nothing left below them.
    private const float FilmShare = 0.04f;

    private const float WetShade = 0.68f;

    private Mesh? _mesh;
    private Vector3[] _corners = [];
    private PackedColor[] _dryColors = [];
    private Vector3 _down;
    private float _bottom;
    private float _film;
    private float _size;

    public override void Dent(Vector3 point, float radius, float force, Vector3 direction)
    {
        if (!(force > 0))
            return;

        var mesh = _mesh ??= TakeOverMesh();
        var toWorld = Transform.LocalToWorld;
        var scale = Transform.WorldScale;
        direction = direction.Normalized();
        radius = MathF.Max(radius, _size * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)) * LeastRadiusShare);
        var localDirection = Transform.InverseTransformDirection(direction) / scale;
        for (int i = 0; i < _corners.Length; i++)
        {
            var offset = Vector3.Transform(_corners[i], toWorld) - point;
            float along = Vector3.Dot(offset, direction);
            float depth = force * (1 - (offset.LengthSquared() - along * along) / (radius * radius));

            // No corner is pushed past the dent's own floor, so the top never passes through the underside.
            float push = MathF.Min(depth, depth - along);
            if (push <= 0)
                continue;

            var moved = _corners[i] + localDirection * push;
            _corners[i] = moved - _down * MathF.Max(Vector3.Dot(moved, _down) - _bottom, 0);
            mesh.Colors[i] = _dryColors[i].Unpacked.Shaded(WetShade);
        }

        Redraw(mesh);
        RefreshCollider();
    }

    public override void RefreshCollider() => Object.Get<SurfaceCollider>()?.Refresh();

    private static T[] Quartered<T>(T[] corners, Func<T, T, T> between) =>
    [
        .. corners.Chunk(3).SelectMany(triangle =>
        {
            var (a, b, c) = (triangle[0], triangle[1], triangle[2]);
            var (ab, bc, ca) = (between(a, b), between(b, c), between(c, a));
            return new[] { a, ab, ca, ab, b, bc, ca, bc, c, ab, bc, ca };
        }),
    ];

    // Until the first dent the renderer shares its mesh with every other lump of its kind.
    private Mesh TakeOverMesh()
    {
        var renderer = Object.Get<MeshRenderer>()!;
        (_corners, _dryColors) = ([.. renderer.Mesh.Positions], renderer.Mesh.Colors);
        while (_corners.Length < LeastTriangles * 3)
            (_corners, _dryColors) = (Quartered(_corners, (a, b) => (a + b) / 2), Quartered(_dryColors, (a, _) => a));

        _down = (Transform.InverseTransformDirection(-Vector3.UnitY) * Transform.WorldScale).Normalized();
        _bottom = _corners.Max(corner => Vector3.Dot(corner, _down));
        _size = renderer.Mesh.Bounds.Size.Length() / MathF.Sqrt(3);
        _film = _size * FilmShare;
        return renderer.Mesh = new Mesh([.. _corners], [.. _dryColors]);
    }

    private void Redraw(Mesh mesh)
    {
        for (int i = 0; i < _corners.Length; i += 3)
        {
            bool isGone = IsWornThrough(i) && IsWornThrough(i + 1) && IsWornThrough(i + 2);
            for (int corner = i; corner < i + 3; corner++)
                mesh.Positions[corner] = _corners[isGone ? i : corner];
        }

        mesh.Refresh();
    }

    private bool IsWornThrough(int corner) => Vector3.Dot(_corners[corner], _down) > _bottom - _film;
}
