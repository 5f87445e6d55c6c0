namespace Paydirt.Game.Frame.Boot;

/// <summary>The loading screen's words and bar. The bar only keeps time; it knows nothing of the load.</summary>
internal sealed class InitUI : Component
{
    internal required Text _loadingText;
    internal required Image _filler;

    protected override void HandleStarted()
    {
        _loadingText.Value = LocalizationTable.Get("Menu_Loading");
        _filler.FillAmount = 0;
        _filler.TweenFill(1, SceneLoader.LoadingTime);
    }
}
