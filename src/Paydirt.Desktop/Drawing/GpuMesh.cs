/*
 * Holds a mesh's vertex channels in buffers under one vertex array and draws them, uploading again
 * only when the mesh's Version has changed. Draw looks after position, normal, colour and uv;
 * DrawSwollen first refreshes the outward directions, then calls Draw. Those have a version field
 * of their own, so a mesh drawn without an outline does not pay for them. A live graphics context
 * is needed from construction to Dispose.
 */
using Raylib_cs;

namespace Paydirt.Desktop.Drawing;

/// <summary>A mesh's vertices on the graphics card, kept in step with its <see cref="Mesh.Version"/>.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int GlUnsignedByte = 0x1401;
    private const int GlFloat = 0x1406;

    private readonly Mesh _mesh;
    private readonly uint _vertexArray = Rlgl.LoadVertexArray();
    private readonly uint[] _buffers = new uint[Enum.GetValues<Channel>().Length];
    private int _version;
    private int _outlineVersion;

    public GpuMesh(Mesh mesh) => _mesh = mesh;

    /// <summary>In the order of the shaders' input locations.</summary>
    private enum Channel
    {
        Position,
        Normal,
        Color,
        Uv,
        Outward,
    }

    public void Draw()
    {
        Rlgl.EnableVertexArray(_vertexArray);
        if (_version != _mesh.Version)
        {
            _version = _mesh.Version;
            Upload(Channel.Position, _mesh.Positions, components: 3, GlFloat);
            Upload(Channel.Normal, _mesh.Normals, components: 3, GlFloat);
            Upload(Channel.Color, _mesh.Colors, components: 4, GlUnsignedByte);
            if (_mesh.Uvs is { } uvs)
                Upload(Channel.Uv, uvs, components: 2, GlFloat);
        }

        Rlgl.DrawVertexArray(0, _mesh.Positions.Length);
    }

    /// <summary>Draws with the directions along which the outline shader swells the mesh.</summary>
    public void DrawSwollen()
    {
        if (_outlineVersion != _mesh.Version)
        {
            _outlineVersion = _mesh.Version;
            // Upload sets attributes on whichever vertex array is bound, so this one must be bound
            // before Draw gets to it.
            Rlgl.EnableVertexArray(_vertexArray);
            Upload(Channel.Outward, OutwardDirections(), components: 3, GlFloat);
        }

        Draw();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_vertexArray);
        foreach (uint buffer in _buffers)
            Rlgl.UnloadVertexBuffer(buffer);
    }

    // Faces that meet at a corner must swell the same way, or the outline would crack open there.
    private Vector3[] OutwardDirections()
    {
        Dictionary<Vector3, Vector3> sums = [];
        HashSet<(Vector3 Corner, Vector3 Normal)> counted = [];
        for (int i = 0; i < _mesh.Positions.Length; i++)
        {
            var corner = Snapped(_mesh.Positions[i]);
            // Each distinct normal counts once per corner, however many triangles bring it: a
            // cube's corner sums to (1, 1, 1) even where one face has two triangles there.
            if (counted.Add((corner, Snapped(_mesh.Normals[i]))))
                sums[corner] = sums.GetValueOrDefault(corner) + _mesh.Normals[i];
        }

        // The nudge keeps the direction from being zero where opposite normals cancel, as on a
        // two-faced sheet.
        return Array.ConvertAll(_mesh.Positions, position => sums[Snapped(position)] + Vector3.UnitY * 1e-4f);

        // Rounds to steps of 1/2000 so that nearly equal corners match; adding zero turns -0 into
        // 0.
        static Vector3 Snapped(Vector3 vector) => Vector3.Round(vector * 2000) + Vector3.Zero;
    }

    private void Upload<T>(Channel channel, T[] values, int components, int type) where T : unmanaged
    {
        ref uint buffer = ref _buffers[(int)channel];
        fixed (T* data = values)
        {
            if (buffer != 0)
            {
                // Overwrites in place without resizing, so a later version must not hold more
                // vertices than the first.
                Rlgl.UpdateVertexBuffer(buffer, data, values.Length * sizeof(T), 0);
                return;
            }

            buffer = Rlgl.LoadVertexBuffer(data, values.Length * sizeof(T), false);
        }

        // Runs only for a new buffer, since the vertex array remembers the layout. Bytes are
        // normalised, so 255 reaches the shader as 1.
        Rlgl.SetVertexAttribute((uint)channel, components, type, type == GlUnsignedByte, 0, 0);
        Rlgl.EnableVertexAttribute((uint)channel);
    }
}
