namespace Paydirt.Game.Stations.Washing;

/// <summary>The dish that washed pieces fall into. Its origin is the middle of its floor.</summary>
internal sealed class WashingPlate : Component
{
    private const float SettleTime = 0.3f;

    /// <summary>How high above the floor a piece may lie on others.</summary>
    private const float HeapHeight = 0.09f;

    internal required float _floorRadius;

    private readonly List<Tween> _settling = [];

    /// <summary>Freezes pieces where they lie, and lets down any that is still in the air or has strayed.</summary>
    public void Hold(IEnumerable<Piece> pieces)
    {
        foreach (var piece in pieces)
        {
            piece.Freeze();
            var place = Transform.InverseTransformPoint(piece.Transform.Position);
            var level = place.WithY(0);
            if (place.Y is >= 0 and <= HeapHeight && level.Length() <= _floorRadius)
                continue;

            var rest = level.Normalized() * MathF.Min(level.Length(), 0.9f * _floorRadius);
            var goal = Transform.TransformPoint(rest.WithY(Dice.Range(0.02f, 0.05f)));
            var body = piece.Transform;
            var fall = body.TweenLocalPosition(body.Parent!.InverseTransformPoint(goal), SettleTime);
            _settling.Add(fall.WithEase(Ease.In));
        }
    }

    /// <summary>Lets go of its pieces, even of those that are still on their way down.</summary>
    public void Clear()
    {
        _settling.ForEach(tween => tween.Kill());
        _settling.Clear();
    }
}
