/*
 * Slides the resource counters in and out to suit where the player is, and keeps their numbers
 * current. Signals from stations, shop, transport and tutorial lead to ShowExactPanels, while the
 * curtain button goes through OnCurtainButtonClicked; both end in Slide, which keeps one scheduled
 * slide per resource. The flags for station, shop and driving feed ShowButtons, so a handler sets
 * its flag before calling it. A ResourceTypes value is cast to an index into the panels, so the
 * array must follow the order of that enum.
 */
using static Paydirt.Game.Persistence.ResourceTypes;

namespace Paydirt.Game.Ui.Counters;

/// <summary>The HUD's counters: those that matter where the player is, and the rest behind a curtain.</summary>
internal sealed class ResourcesUI : Component
{
    private const float MoveTime = 0.3f;
    private const float CounterPunch = 0.1f;

    /// <summary>In the order of <see cref="ResourceTypes"/>.</summary>
    internal required ResourcePanelSetting[] _resourcePanels;
    internal required Button _extraMoneyButton;
    internal required Button _curtainButton;
    internal required Transform _curtainArrow;
    internal required Image _curtainImage;
    internal required Sprite _curtainDownSprite;
    internal required Sprite _curtainUpSprite;
    /// <summary>
    /// Added to the resting X to hide a panel: one that rests at 40 slides out to -460.
    /// </summary>
    internal float _hideOffsetX = -500;
    internal float _curtainOffsetPerItem = 72;

    /// <summary>
    /// The latest scheduled slide of each resource. An entry stays after its slide has begun and is
    /// replaced by the next request.
    /// </summary>
    private readonly Dictionary<ResourceTypes, Tween> _pendingSlides = [];
    private float _defaultPositionX;
    private float _closedArrowY;
    /// <summary>
    /// False while the arrow travels, so that clicks on the curtain button are ignored until it
    /// arrives.
    /// </summary>
    private bool _isCurtainEnabled = true;
    private bool _isCurtainOpened;
    private bool _isInStation;
    private bool _isInShop;
    private bool _isDriving;

    public static Signal OnExtraMoneyClick { get; } = new();

    private static PlayerResourceData Resources => SaveSystem.Instance.Resources;

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(_extraMoneyButton.OnClick, OnExtraMoneyButtonClicked);
        WhileEnabled.Listen(_curtainButton.OnClick, OnCurtainButtonClicked);
        WhileEnabled.Listen(PlayerResourceData.OnChangeResource, OnUpdateValue);
        WhileEnabled.Listen(SaveSystem.OnFinishLoading, OnFinishLoading);
        WhileEnabled.Listen(Transport.OnEnterTransportMode, OnEnterTransport);
        WhileEnabled.Listen(Transport.OnExitTransportMode, OnExitTransport);
        WhileEnabled.Listen(Shop.OnOpenShop, () => OnShop(isOpen: true));
        WhileEnabled.Listen(Shop.OnCloseShop, () => OnShop(isOpen: false));
        WhileEnabled.Listen(MiniGame.OnStartMiniGame, () => OnStation(isEntered: true));
        WhileEnabled.Listen(MiniGame.OnExitMiniGame, () => OnStation(isEntered: false));
        WhileEnabled.Listen(ShakingStation.OnEnterShakingMode, OnEnterShaking);
        WhileEnabled.Listen(TutorialUI.OnFinishTutorialStep, OnFinishTutorialStep);
        WhileEnabled.Listen(TutorialUI.OnFinishTutorial, OnFinishTutorial);

        ShowOn(ShakingStation.OnClosingCork, Currency);
        ShowOn(WeightingStation.OnStartWeighting, Currency, Pieces, Grams, SilverPieces, SilverGrams);
        ShowOn(WeightingStation.OnFinishWeighting, Currency);
        ShowOn(SortingStation.OnStartSorting, Pieces, SilverPieces, Diamond, Emerald, Sapphire, Ruby);
        ShowOn(SortingStation.OnFinishSorting, Currency);
        ShowOn(BlacksmithStation.OnEnterBlacksmith, Currency, Grams, GoldenBar, SilverGrams, SilverBar);
        ShowOn(BlacksmithStation.OnExitBlacksmith, Currency);
        ShowOn(TransportStation.OnEnterStation, Currency);
        ShowOn(TransportStation.OnExitStation, Currency);

        // Each signal replaces the whole set: a resource that is not listed slides out, even if an
        // earlier signal showed it.
        void ShowOn(Signal signal, params ResourceTypes[] types) =>
            WhileEnabled.Listen(signal, () => ShowExactPanels(types));
    }

    protected override void HandleStarted()
    {
        // The first panel's resting X serves for all of them. It must be read before that
        // container slides, or a hidden place would become the resting place.
        _defaultPositionX = _resourcePanels[0].Container.LocalPosition.X;
        _closedArrowY = _curtainArrow.LocalPosition.Y;
        foreach (var panel in _resourcePanels)
        {
            panel.CheatButton.Enabled = Initializer.IsTestBuild;
            WhileAlive.Listen(panel.CheatButton.OnClick, () => Resources.Cheat(panel.Type));
        }

        ShowButtons(TutorialUI.IsActive);
    }

    private static void OnExtraMoneyButtonClicked()
    {
        if (!TutorialUI.IsActive)
            OnExtraMoneyClick.Raise();
    }

    private void OnUpdateValue(ResourceTypes type, float oldValue, float newValue)
    {
        var panel = _resourcePanels[(int)type];
        // The number runs from the old value to the new one, and the last call then writes the
        // exact final amount.
        Tween.Value(panel.Counter, oldValue, newValue, MoveTime, panel.Show).Then(() => panel.Show(newValue));
        panel.Counter.Transform.PunchScale(CounterPunch, MoveTime);
    }

    private void OnFinishLoading()
    {
        // After loading, each counter runs up from zero to the saved amount.
        foreach (var panel in _resourcePanels)
            OnUpdateValue(panel.Type, 0, Resources.AmountOf(panel.Type));
        ShowExactPanels(Currency);
        ShowButtons(TutorialUI.IsActive);
    }

    private void OnEnterTransport(Transport transport)
    {
        _isDriving = true;
        // An empty list matches no panel, so every counter slides out for the drive.
        ShowExactPanels();
        ShowButtons(TutorialUI.IsActive);
    }

    private void OnExitTransport()
    {
        _isDriving = false;
        ShowExactPanels(Currency);
        ShowButtons(TutorialUI.IsActive);
    }

    private void OnShop(bool isOpen)
    {
        _isInShop = isOpen;
        ShowExactPanels(Currency);
        ShowButtons(TutorialUI.IsActive);
    }

    private void OnStation(bool isEntered)
    {
        _isInStation = isEntered;
        ShowButtons(TutorialUI.IsActive);

        // Its button has just gone, so an open curtain would cover the station until the player left.
        if (isEntered && _isCurtainOpened)
            ShowExactPanels(Currency);
    }

    /// <summary>
    /// Shaking normally clears the HUD of counters; in the tutorial, money and pieces stay in view.
    /// </summary>
    private void OnEnterShaking(Transform point, float seconds) =>
        ShowExactPanels(TutorialUI.IsActive ? [Currency, Pieces] : []);

    private void OnFinishTutorialStep(TutorialStates step)
    {
        // The curtain button goes after each step, but only the steps named below change the set
        // of panels; others leave it as it was.
        _curtainButton.Object.SetActive(false);
        if (step == TutorialStates.EnterTransportStation)
            ShowExactPanels(Currency);
        else if (step == TutorialStates.EnterSellStation)
            ShowExactPanels(Currency, Grams);
        else if (step == TutorialStates.Shaking)
            ShowExactPanels(Grams, Pieces);
    }

    private void OnFinishTutorial()
    {
        ShowExactPanels(Currency);
        // Passes false outright, so the buttons come back whether or not TutorialUI still counts
        // as active when it raises this signal.
        ShowButtons(isInTutorial: false);
    }

    // Closing the offer resumes the game, so no station may have the button but the shop, where it turns a page.
    private void ShowButtons(bool isInTutorial)
    {
        _curtainButton.Object.SetActive(!isInTutorial && !_isInStation && !_isDriving);
        // The shop flag outweighs the station flag: with both set, the money button is shown.
        // Driving hides only the curtain button, and without a purchase service the money button
        // stays hidden.
        _extraMoneyButton.Object.SetActive(
            Device.Current.Purchases is not null && !isInTutorial && (!_isInStation || _isInShop));
    }

    private void OnCurtainButtonClicked()
    {
        if (!_isCurtainEnabled)
            return;

        // This flips _isCurtainOpened first, so the loop below reads the new state and not the one
        // that was clicked.
        MoveCurtain(!_isCurtainOpened);
        int count = _resourcePanels.Length;
        for (int i = 0; i < count; i++)
        {
            // The starts are spread over MoveTime. With ten panels they lie 0.03 seconds apart,
            // and the last one begins at 0.27.
            float delay = MoveTime / count * i;
            // Opening goes from the first panel to the last, closing from the last to the first.
            // Closing passes over Currency, so money alone remains, whatever set was shown before
            // the curtain opened.
            if (_isCurtainOpened)
                ShowPanel(_resourcePanels[i].Type, delay);
            else if (_resourcePanels[count - 1 - i].Type is var type and not Currency)
                HidePanel(type, delay);
        }
    }

    private void MoveCurtain(bool opened)
    {
        _isCurtainOpened = opened;
        _isCurtainEnabled = false;
        // The arrow drops by one step for each panel: ten panels at 72 make 720. Closing uses
        // zero, which returns it to the height stored at the start.
        float drop = opened ? _curtainOffsetPerItem * _resourcePanels.Length : 0;
        // ShowExactPanels can close the curtain while it is still opening, so the earlier move has
        // to end before another pulls the arrow the other way.
        _curtainArrow.KillTweens();
        _curtainArrow.TweenLocalY(_closedArrowY - drop, MoveTime).Then(() =>
        {
            _curtainImage.Sprite = opened ? _curtainUpSprite : _curtainDownSprite;
            _isCurtainEnabled = true;
        });
    }

    private void ShowExactPanels(params ResourceTypes[] types)
    {
        // The curtain must count as closed before the set changes, or the next click would try to
        // close what is already gone. This ignores _isCurtainEnabled, so it also works in the
        // middle of a move.
        if (_isCurtainOpened)
            MoveCurtain(opened: false);

        // Every panel gets a request, which also replaces slides that the curtain has scheduled
        // but not yet begun.
        foreach (var panel in _resourcePanels)
        {
            if (types.Contains(panel.Type))
                ShowPanel(panel.Type, delay: 0);
            else
                HidePanel(panel.Type, delay: 0);
        }
    }

    private void ShowPanel(ResourceTypes panelType, float delay) => Slide(panelType, delay, panel =>
    {
        // Slide has already completed the running tweens by now, so a hide that ends there cannot
        // leave the panel inactive.
        panel.Panel.SetActive(true);
        panel.Container.TweenLocalX(_defaultPositionX, MoveTime);
    });

    /// <summary>
    /// The panel is deactivated only once it has slid out, since doing so earlier would cut the
    /// movement off.
    /// </summary>
    private void HidePanel(ResourceTypes panelType, float delay) => Slide(panelType, delay, panel =>
        panel.Container.TweenLocalX(_defaultPositionX + _hideOffsetX, MoveTime)
            .Then(() => panel.Panel.SetActive(false)));

    // The latest request wins over one that is still waiting its turn.
    private void Slide(ResourceTypes panelType, float delay, Action<ResourcePanelSetting> slide)
    {
        var panel = _resourcePanels[(int)panelType];
        _pendingSlides.GetValueOrDefault(panelType)?.Kill();
        _pendingSlides[panelType] = After(delay, () =>
        {
            // Brings an unfinished slide to its end first, so that two tweens never drive the same
            // container.
            panel.Container.CompleteTweens();
            slide(panel);
        });
    }
}
