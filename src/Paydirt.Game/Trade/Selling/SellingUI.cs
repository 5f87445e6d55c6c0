namespace Paydirt.Game.Trade.Selling;

/// <summary>The selling window's tabs and its exit. Its arrays follow <see cref="SellCategories"/>.</summary>
internal sealed class SellingUI : Component, ITutoriable
{
    private const float OutlineTime = 0.1f;

    internal required SceneObject _categoriesPanel;
    internal required Button[] _categoryButtons;
    internal required SceneObject[] _categoryAttentionSigns;
    internal required Image[] _choosenButtonOutlines;
    internal required SceneObject[] _categoryWindows;
    internal required Button _exitButton;
    internal required Text _exitButtonText;
    internal required Text[] _categoriesText;

    private int _currentCategoryNumber;

    public static Signal OnExit { get; } = new();

    public void OnUpdateTutorialState(TutorialStateSetting step)
    {
        if (step.State == TutorialStates.ExitSellStation)
            _exitButton.Object.SetActive(true);
    }

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(_exitButton.OnClick, OnExitClick);
        WhileEnabled.Listen(SellChartWindow.OnSell, (_, _) => UpdateAttentionSigns());
        WhileEnabled.Listen(SellProductObject.OnSell, _ => UpdateAttentionSigns());
        foreach (var (number, button) in _categoryButtons.Index())
            WhileEnabled.Listen(button.OnClick, () => OnCategoryButtonClick(number));
    }

    protected override void HandleStarted()
    {
        if (TutorialUI.IsActive)
        {
            _exitButton.Object.SetActive(false);
            _categoriesPanel.SetActive(false);
        }

        foreach (var (number, caption) in _categoriesText.Index())
            caption.Value = LocalizationTable.Get($"Sell_Category_{(SellCategories)number}");
        _exitButtonText.Value = LocalizationTable.Get("Exit");
        UpdateAttentionSigns();
    }

    private void UpdateAttentionSigns()
    {
        var resources = SaveSystem.Instance.Resources;
        _categoryAttentionSigns[(int)SellCategories.Gold].SetActive(resources.Weight > 0);
        _categoryAttentionSigns[(int)SellCategories.Silver].SetActive(resources.SilverWeight > 0);
        _categoryAttentionSigns[(int)SellCategories.Products]
            .SetActive(Enum.GetValues<ProductTypes>().Any(product => resources.CountOf(product) > 0));
    }

    private void OnCategoryButtonClick(int number)
    {
        if (number == _currentCategoryNumber)
            return;

        UpdateAttentionSigns();
        ShowCurrentCategory(false);
        _currentCategoryNumber = number;
        ShowCurrentCategory(true);
        _categoryButtons[number].Transform.PunchScale(0.1f, 0.3f, vibrato: 10);
        ButtonFeedback.Give();
    }

    private void ShowCurrentCategory(bool isShown)
    {
        var outline = _choosenButtonOutlines[_currentCategoryNumber];
        _categoryWindows[_currentCategoryNumber].SetActive(isShown);
        outline.KillTweens();
        outline.TweenAlpha(isShown ? 1 : 0, OutlineTime);
    }

    private void OnExitClick()
    {
        ButtonFeedback.Give();
        _exitButton.OnClick.Clear();
        SaveSystem.Instance.Save(showMessageAboutSave: false);
        OnExit.Raise();
    }
}
