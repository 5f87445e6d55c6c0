namespace Paydirt.Game.Stations;

/// <summary>A station that the player enters and leaves.</summary>
internal interface IMiniGame
{
    void EnableMiniGame();

    bool TryToEnterMiniGame();

    void FinishMiniGame(bool needToActivateCollider);
}
