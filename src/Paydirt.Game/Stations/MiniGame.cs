namespace Paydirt.Game.Stations;

// OUTLINE
internal abstract class MiniGame : Component, IMiniGame
{
    internal required StationSettingsData _data;

    public static Signal OnStartMiniGame { get; } = new();

    public static Signal OnExitMiniGame { get; } = new();

    public MiniGames Type => _data.Type;

    public void EnableMiniGame() { }

    public virtual bool TryToEnterMiniGame() => true;

    public void FinishMiniGame(bool needToActivateCollider) { }

    public void EnableOutline() { }

    public void DisableOutline() { }
}
