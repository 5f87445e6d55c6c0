namespace Paydirt.Game.Ui;

/// <summary>The big action button. A press on it can also turn the view.</summary>
internal sealed class InteractionView : Component
{
    private const float DimAlpha = 0.3f;
    private const float FadeTime = 0.3f;
    private const float PopTime = 0.3f;

    /// <summary>By <see cref="InteractionTypes"/>.</summary>
    private static readonly string?[] s_labelKeys =
    [
        null, "Interaction_Take", "Interaction_Mine", "Interaction_Gather", "Interaction_Wash", "Interaction_Shake",
        "Interaction_Weight", "Interaction_Sell", "Interaction_Buy", "Interaction_Upgrade", "Interaction_Transport",
        "Interaction_Fuel", "Interaction_Melt", "Interaction_Sort",
    ];

    internal required PointerArea _area;
    internal required CanvasGroup _canvasGroup;
    internal required Image _buttonBackground;
    internal required Image _buttonIcon;
    internal required Text _buttonActionText;

    /// <summary>The button's face and icon while it offers an action.</summary>
    internal required Func<InteractionTypes, (Sprite Face, Sprite Icon)> _lookOf;

    /// <summary>How far the icon moves up to make room for a label.</summary>
    internal required float _iconLift;

    private DragField? _touchField;
    private bool _isDetectorHeld;

    public static Signal<InteractionTypes> OnInteractionButtonPressed { get; } = new();

    public static Signal<InteractionTypes> OnInteractionButtonReleased { get; } = new();

    public InteractionTypes CurrentType { get; private set; }

    public void SetInteractionType(InteractionTypes type)
    {
        // The detector has no use for the button, but a station's offer must not look refused while it is held.
        if (_isDetectorHeld && type != CurrentType)
            FadeTo(type == InteractionTypes.Empty ? DimAlpha : 1);

        CurrentType = type;
        _buttonActionText.Value = s_labelKeys[(int)type] is { } key ? LocalizationTable.Get(key) : "";
        (_buttonBackground.Sprite, _buttonIcon.Sprite) = _lookOf(type);
        _buttonIcon.RectTransform.AnchoredPosition = new Vector2(0, type == InteractionTypes.Empty ? 0 : _iconLift);
    }

    public void Show() => ShowImages(true);

    public void Hide() => ShowImages(false);

    public void DecreaseAlpha() => FadeTo(DimAlpha);

    public void IncreaseAlpha() => FadeTo(1);

    // Listens while hidden too: the tutorial changes tools with the button out of sight.
    protected override void HandleCreated()
    {
        _touchField = Scene.Find<DragField>(includeInactive: true);
        SetInteractionType(InteractionTypes.Empty);
        WhileAlive.Listen(Inventory.OnChangeActiveItem, OnChangeActiveItem);
        WhileAlive.Listen(_area.OnDown, OnPress);
        WhileAlive.Listen(_area.OnUp, OnRelease);
    }

    // Hiding the button cuts its pop short.
    protected override void HandleEnabled() => _buttonBackground.Transform.LocalScale = Vector3.One;

    private void OnChangeActiveItem(ItemTypes item)
    {
        _isDetectorHeld = item == ItemTypes.Detector;
        FadeTo(_isDetectorHeld && CurrentType == InteractionTypes.Empty ? DimAlpha : 1);
    }

    private void OnPress()
    {
        OnInteractionButtonPressed.Raise(CurrentType);
        _touchField?.Press();
    }

    private void OnRelease()
    {
        _touchField?.Release();

        // Being hidden under the pointer also ends a press, but the player did not let go.
        if (!IsRunning)
            return;

        OnInteractionButtonReleased.Raise(CurrentType);
        if (_buttonBackground.Object.ActiveInHierarchy)
            StartTask(VeloLibrary.PopScale(_buttonBackground.Transform, PopTime, oneAsNormal: true));
    }

    private void ShowImages(bool isShown)
    {
        _buttonBackground.Enabled = _buttonIcon.Enabled = isShown;
        _buttonActionText.Value = "";
    }

    private void FadeTo(float alpha)
    {
        _canvasGroup.CompleteTweens();
        _canvasGroup.TweenAlpha(alpha, FadeTime);
    }
}
