namespace Paydirt.Game.Vehicle.Repair;

/// <summary>One part's card in the repair window.</summary>
/// <param name="Lock">Covers the card during the tutorial.</param>
/// <param name="ButtonLock">Marks the button during the tutorial.</param>
internal sealed record RepairPanel(
    Transform Card, Button Button, Text Name, Text Price, SceneObject DoneMark, SceneObject Lock,
    SceneObject ButtonLock);
