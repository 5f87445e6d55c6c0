using System.Globalization;

namespace Paydirt.Game.Stations.Weighing;

/// <summary>Counts a batch of pieces into its pan, shows their weight, and tells when the last has settled.</summary>
internal sealed class Scales : Component
{
    private const float FollowRate = 6;

    internal required Collider _collectCollider;
    internal required Text _scalesText;
    internal float _scalesUpdateDelay = 0.25f;

    /// <summary>How far the readout overshoots as a piece lands, as a share of that piece's weight.</summary>
    internal float _pieceImpulseSize = 0.2f;

    internal float _pieceImpulseTime = 0.5f;
    internal float _delayAfterLastPiece = 3;

    private readonly Dictionary<Piece, float> _waitedWeight = [];
    private float _targetWeight;
    private float? _shownWeight;
    private float _scalesUpdateTimer;

    public Signal OnFinishScaling { get; } = new();

    /// <summary>Grams, on their way to what lies in the pan.</summary>
    public float CurrentWeight { get; private set; }

    /// <summary>The pieces of the batch that have not landed yet.</summary>
    public IReadOnlyList<Piece> AwaitedPieces => [.. _waitedWeight.Keys];

    public void Init(IEnumerable<(Piece Piece, float Weight)> batch)
    {
        foreach (var (piece, weight) in batch)
            _waitedWeight.Add(piece, weight);
        _collectCollider.Enabled = true;
    }

    /// <summary>Weighs a piece of the batch, once; anything else is ignored.</summary>
    public void ProccessPiece(Piece piece)
    {
        if (!_waitedWeight.Remove(piece, out float weight))
            return;

        float impulse = weight * _pieceImpulseSize;
        _targetWeight += weight + impulse;
        After(_pieceImpulseTime, () => _targetWeight -= impulse);
        piece.Root.SetParent(null);
        if (_waitedWeight.Count == 0)
            After(_delayAfterLastPiece, Settle);
    }

    protected override void HandleStarted()
    {
        _collectCollider.Enabled = false;
        UpdateScalesText();
    }

    protected override void HandleTriggerEntered(Collider other)
    {
        if (other.Object.Get<Piece>() is { } piece)
            ProccessPiece(piece);
    }

    protected override void HandleFrame()
    {
        CurrentWeight = Scalar.Lerp(CurrentWeight, _targetWeight, Clock.Delta * FollowRate);
        _scalesUpdateTimer += Clock.Delta;
        if (_scalesUpdateTimer <= _scalesUpdateDelay)
            return;

        _scalesUpdateTimer = 0;
        UpdateScalesText();
    }

    private void Settle()
    {
        _targetWeight = 0;
        CurrentWeight /= 2;
        OnFinishScaling.Raise();
    }

    private void UpdateScalesText()
    {
        float weight = MathF.Round(CurrentWeight, digits: 4);
        if (weight == _shownWeight)
            return;

        _shownWeight = weight;
        _scalesText.Value = weight.ToString("00.0000", CultureInfo.InvariantCulture);
    }
}
