/*
 * Keeps the tractor's models in step with the repairs recorded in the save. After a load, repaired
 * parts are swapped at once; after a purchase, the bought part is swapped with an animation. Both
 * paths end in the same check, which raises OnTransportOpened when no part is broken, and that
 * signal unlocks driving in Transport and closes TransportStation.
 */
namespace Paydirt.Game.Vehicle.Repair;

/// <summary>Shows each of the tractor's parts as broken or repaired, and says when all are whole.</summary>
internal sealed class TransportUpgrader : Component
{
    private const float SinkDepth = 5;

    /// <summary>By <see cref="TransportRepairTypes"/>.</summary>
    internal required SceneObject[] _brokenParts;

    /// <summary>By <see cref="TransportRepairTypes"/>.</summary>
    internal required SceneObject[] _repairedParts;

    internal float _repairEffectTime = 0.5f;

    /// <summary>Every part is whole: after a load, or after the last purchase.</summary>
    public static Signal OnTransportOpened { get; } = new();

    /// <summary>Only after the last purchase.</summary>
    public static Signal OnTransportFirstOpened { get; } = new();

    public static bool IsAllRepaired => Enum.GetValues<TransportRepairTypes>().All(IsRepaired);

    public static bool IsRepaired(TransportRepairTypes part) =>
        SaveSystem.Instance.Upgrades.GetTransportLevel(part) > 0;

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(SaveSystem.OnFinishLoading, Initialize);
        WhileEnabled.Listen(TransportUpgradeUI.OnRepair, Upgrade);
    }

    /// <summary>
    /// The result tells the caller whether the tractor is whole. Upgrade uses it to announce the
    /// first opening; Initialize ignores it, so a load does not count as one.
    /// </summary>
    private static bool UpdateRepairedStatus()
    {
        if (!IsAllRepaired)
            return false;

        OnTransportOpened.Raise();
        return true;
    }

    private void Initialize()
    {
        foreach (var part in Enum.GetValues<TransportRepairTypes>().Where(IsRepaired))
            OnLoadOpen(part);
        UpdateRepairedStatus();
    }

    private void OnLoadOpen(TransportRepairTypes part)
    {
        _brokenParts[(int)part].SetActive(false);
        _repairedParts[(int)part].SetActive(true);
    }

    /// <summary>
    /// The broken part sinks for the whole effect time and is then hidden, while the new one starts
    /// growing at half of it: 0.25 s into 0.5 s by default. The final check does not wait for
    /// either, as the save already includes this purchase.
    /// </summary>
    private void Upgrade(TransportRepairTypes part, float price)
    {
        var broken = _brokenParts[(int)part].Transform;
        broken.TweenY(broken.Position.Y - SinkDepth, _repairEffectTime).Then(() => broken.Object.SetActive(false));
        After(_repairEffectTime / 2, () => PopIn(_repairedParts[(int)part].Transform));
        if (UpdateRepairedStatus())
            OnTransportFirstOpened.Raise();
    }

    private void PopIn(Transform model)
    {
        // The model's own scale is the tween's target, so it is kept before being zeroed. Zeroing
        // comes before activation, or the part could appear at full size first.
        var scale = model.LocalScale;
        model.LocalScale = Vector3.Zero;
        model.Object.SetActive(true);
        model.TweenScale(scale, _repairEffectTime);
    }
}
