namespace Paydirt.Game.Player.Highlighting;

/// <summary>Lights the clumps nearby that have been dug free, while the player holds an empty bucket.</summary>
internal sealed class OutlineGoldenOreHandler : OutlineHandler<GoldenOre>
{
    private const float GrowTime = 0.5f;

    private float _colliderSearchRadius;
    private TimedTask? _growth;
    private bool _isActive;

    protected override void HandleCreated()
    {
        _colliderSearchRadius = _collider.Radius;
        WhileAlive.Listen(Inventory.OnChangeActiveItem, OnChangeActiveItem);
        WhileAlive.Listen(Bucket.OnChangeKind, OnChangeBucketKind);
    }

    protected override bool ShouldLight(GoldenOre target) => _isActive && target.IsClean;

    private void OnChangeBucketKind(ItemTypes kind)
    {
        if (_isActive)
            OnChangeActiveItem(kind);
    }

    // Growing the sphere from nothing makes the clumps that are already near enter it afresh.
    private void OnChangeActiveItem(ItemTypes type)
    {
        _isActive = type == ItemTypes.BucketEmpty;
        _growth?.Dispose();
        if (_isActive)
        {
            _growth = StartTask(VeloLibrary.ChangeSphereColliderRadius(_collider, _colliderSearchRadius, GrowTime));
            return;
        }

        DimAll();
        _collider.Radius = 0;
    }
}
