namespace Paydirt.Game.Trade.Shopping;

/// <summary>The shop window's heading, page buttons and exit.</summary>
internal sealed class ShopUI : Component, ITutoriable
{
    private const float AnimationTime = 0.3f;
    private const float ChosenOffset = 50;
    private const float TutorialPurse = 500;

    internal required Text _header;
    internal required Text _description;

    /// <summary>In the order of <see cref="ShopCategories"/>.</summary>
    internal required CategoriesButtonUI[] _categoriesButtons;

    /// <summary>Says how money is earned, on the page that sells none.</summary>
    internal required SceneObject _moneyGuide;

    /// <summary>Takes the place of the page buttons during the tutorial.</summary>
    internal required SceneObject _tutorialWelcome;

    internal required SceneObject _tutorialFinger;
    internal required Button _exitButton;
    internal required Text _exitButtonText;

    public static Signal OnExit { get; } = new();

    public void UpdateCategory(ShopCategories oldCategory, ShopCategories newCategory)
    {
        if (oldCategory == newCategory)
            return;

        Mark(_categoriesButtons[(int)oldCategory], isChosen: false);
        Mark(_categoriesButtons[(int)newCategory], isChosen: true);
        _moneyGuide.SetActive(newCategory == ShopCategories.Money);
    }

    public void OnUpdateTutorialState(TutorialStateSetting step)
    {
        if (step.State != TutorialStates.ExitShopStation)
            return;

        _exitButton.Object.SetActive(true);
        _tutorialFinger.SetActive(false);
    }

    protected override void HandleStarted()
    {
        _header.Value = LocalizationTable.Get("Shop_Header");
        _description.Value = LocalizationTable.Get("Shop_Desc");
        _exitButtonText.Value = LocalizationTable.Get("Exit");
        foreach (var (i, button) in _categoriesButtons.Index())
            SetUp(button, isLocked: button.IsLocked || (TutorialUI.IsActive && i > 0));

        if (TutorialUI.IsActive)
            StartLesson();
        WhileAlive.Listen(_exitButton.OnClick, OnExitClick);
    }

    private static void Mark(CategoriesButtonUI button, bool isChosen)
    {
        button.Container.KillTweens();
        button.Container.TweenLocalX(isChosen ? ChosenOffset : 0, AnimationTime);
        button.Outline.KillTweens();
        button.Outline.TweenAlpha(isChosen ? 1 : 0, AnimationTime);
    }

    private static void SetUp(CategoriesButtonUI button, bool isLocked)
    {
        button.Text.Value = LocalizationTable.Get(button.LocalizationCode);
        button.Button.Interactable = !isLocked;
        button.Lock.SetActive(isLocked);
        button.LockText.Value = isLocked ? LocalizationTable.Get("Shop_ClosedForDevelopment") : "";
    }

    private void StartLesson()
    {
        var resources = SaveSystem.Instance.Resources;
        if (resources.Currency < TutorialPurse)
            resources.AddCurrency(TutorialPurse - resources.Currency);

        foreach (var button in _categoriesButtons)
            button.Container.Object.SetActive(false);
        _exitButton.Object.SetActive(false);
        _tutorialWelcome.SetActive(true);
        _tutorialFinger.SetActive(true);
    }

    private void OnExitClick()
    {
        ButtonFeedback.Give();
        _exitButton.OnClick.Clear();
        OnExit.Raise();
        SaveSystem.Instance.Save(showMessageAboutSave: false);
    }
}
