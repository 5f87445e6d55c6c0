/*
 * Lays a point each time the object has moved far enough, and draws a strip between each point and
 * the next. Points are not removed when they expire: they are drawn with no alpha until newer ones
 * push them out of the full queue.
 */
namespace Paydirt.Engine.Rendering;

/// <summary>A level ribbon laid where its object goes. Once all of it has faded, it destroys that object.</summary>
public sealed class Trail : Effect
{
    private const int MostPoints = 256;
    private const float Spacing = 0.25f;
    /// <summary>
    /// Alpha stays full until this share of life is left: of 40 seconds, the last 12 fade, and at
    /// 34 it is half.
    /// </summary>
    private const float FadingShare = 0.3f;

    private readonly Queue<Point> _points = new();
    private Point _newest;
    private float _time;

    public float Width { get; init; } = 0.3f;

    public Color Color { get; init; } = Color.Black;

    /// <summary>How long a stretch stays on the ground, in seconds.</summary>
    public float Lifetime { get; init; } = 40;

    protected override void HandleEnabled() => IsAwake = true;

    protected override void HandleDisabled() => IsAwake = false;

    internal override void Draw(EffectBatch batch)
    {
        Point? previous = null;
        foreach (var point in _points)
        {
            if (previous is { } from)
            {
                float lifeLeft = 1 - (_time - from.Time) / Lifetime;
                var color = Color.WithAlpha(Color.A * Scalar.Clamp01(lifeLeft / FadingShare));
                // Neighbouring strips share the edge at their common point, so turns leave no gap.
                batch.Add(from.Middle - from.Side, from.Middle + from.Side, point.Middle + point.Side, color);
                batch.Add(from.Middle - from.Side, point.Middle + point.Side, point.Middle - point.Side, color);
            }

            previous = point;
        }
    }

    private protected override void Step(float seconds)
    {
        _time += seconds;
        // The newest point expires last, so if it is too old and the object has not moved on, the
        // whole ribbon has faded.
        var position = Transform.Position;
        if (_points.Count == 0)
            Lay(position, side: Vector3.Zero);
        else if (Vector3.Distance(position, _newest.Middle) >= Spacing)
            Lay(position, Vector3.Cross(Vector3.UnitY, position - _newest.Middle).Normalized() * Width / 2);
        else if (_time - _newest.Time > Lifetime)
            Object.Destroy();
    }

    private void Lay(Vector3 middle, Vector3 side)
    {
        if (_points.Count == MostPoints)
            _points.Dequeue();
        _points.Enqueue(_newest = new Point(middle, side, _time));
    }

    private readonly record struct Point(Vector3 Middle, Vector3 Side, float Time);
}
