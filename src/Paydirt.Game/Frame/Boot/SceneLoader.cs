namespace Paydirt.Game.Frame.Boot;

/// <summary>Builds the game scene behind the loading screen, and lets it in when the bar is full.</summary>
internal sealed class SceneLoader : Component
{
    public const float LoadingTime = 3;

    private SceneLoad? _load;

    public void LoadScene() => _load?.Activate();

    protected override void HandleStarted()
    {
        _load = Scene.LoadHeld(nameof(Initializer.SceneNames.Game));
        After(LoadingTime, LoadScene);
    }
}
