namespace Paydirt.Game.Stations.Sorting;

/// <summary>The station's window: what to do now, how much of it is done and, once, a tip about the forceps.</summary>
internal sealed class SortingStationUI : Component
{
    private const float FadeTime = 0.25f;
    private const float FillRate = 12;

    internal required string _silverLessonCode;
    internal required string _letGoCode;
    internal required string _gemsLessonCode;
    internal required string _forcepsTipCode;
    internal required CanvasGroup _prompt;
    internal required Text _lessondText;
    internal required Text _forcepsTip;
    internal required Image _progress;

    private bool _isAskingToLetGo;

    public void Activate(SortingStages stage)
    {
        _lessondText.Value = stage switch
        {
            SortingStages.CollectingSilver => LocalizationTable.Get(_silverLessonCode),
            SortingStages.CollectingGems => LocalizationTable.Get(_gemsLessonCode),
            _ => "",
        };
        _forcepsTip.Value = "";
        _progress.FillAmount = 0;
        _prompt.Alpha = 0;
    }

    public void ShowForcepsTip() => _forcepsTip.Value = LocalizationTable.Get(_forcepsTipCode);

    /// <summary>Call every frame of a stage. The lesson shows while the tool is in the player's hand.</summary>
    public void Follow(SortingTool tool)
    {
        _prompt.Alpha = Scalar.MoveTowards(_prompt.Alpha, tool.IsActive ? 1 : 0, Clock.Delta / FadeTime);
        _progress.FillAmount = Scalar.Lerp(_progress.FillAmount, tool.Progress, FillRate * Clock.Delta);
        if (_isAskingToLetGo || tool is not SortingMagnet { IsActive: true, HasEverything: true })
            return;

        _isAskingToLetGo = true;
        _lessondText.Value = LocalizationTable.Get(_letGoCode);
        _prompt.Transform.PunchScale(0.12f, 0.3f);
    }
}
