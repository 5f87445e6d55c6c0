namespace Paydirt.Game.Stations;

/// <summary>What all stations share: being closed or open, and taking over the view from entry to exit.</summary>
internal abstract class MiniGame : Component, IMiniGame, IOutlined
{
    private const float WindowExitDelay = 0.5f;
    private const float ReentryDelay = 0.5f;
    private const float SoundTailTime = 1;

    internal required StationSettingsData _data;
    internal required VirtualCamera _camera;
    internal required Collider _interactionCollider;
    internal required OpenStationUI _openUI;
    internal required Material _closedMaterial;
    internal Func<SceneObject>? _miniGameUITemplate;
    internal Func<SceneObject>? _soundsTemplate;
    internal Outline? _outline;
    internal IReadOnlyList<MeshRenderer> _meshesToPaintOnOpen = [];
    internal IReadOnlyList<SceneObject> _objectsToOpen = [];

    private Material[] _openMaterials = [];

    public static Signal OnStartMiniGame { get; } = new();

    public static Signal OnExitMiniGame { get; } = new();

    /// <summary>The player tried to enter a closed station, which costs this much.</summary>
    public static Signal<MiniGame, int> OnTryToOpenStation { get; } = new();

    public MiniGames Type => _data.Type;

    public bool IsOpen { get; private set; }

    public bool IsEntered { get; private set; }

    /// <summary>The window of this visit.</summary>
    public SceneObject? UI { get; private set; }

    /// <summary>The sound object of this visit.</summary>
    protected SceneObject? Sound { get; private set; }

    /// <summary>Whether leaving the station lets the player come back.</summary>
    protected virtual bool CanBeEnteredAgain => true;

    public virtual void OpenStation()
    {
        IsOpen = true;
        Preferences.SetInt(_data.SaveKey, 0);
        for (int i = 0; i < _openMaterials.Length; i++)
            _meshesToPaintOnOpen[i].Material = _openMaterials[i];
        foreach (var part in _objectsToOpen)
            part.SetActive(true);
        _openUI.Destroy();
    }

    /// <summary>A closed station offers itself for sale.</summary>
    public bool CheckIsOpen()
    {
        if (!IsOpen)
            OnTryToOpenStation.Raise(this, _data.OpenPrice);
        return IsOpen;
    }

    /// <summary>Enters without asking; an override checks its own conditions first.</summary>
    public virtual bool TryToEnterMiniGame()
    {
        IsEntered = true;
        PlayerManager.InstanceOrNull?.PCInput.EnableMouseCursor();
        GameController.Pause();
        _camera.Enabled = true;
        _interactionCollider.Enabled = false;
        UI = _miniGameUITemplate is null ? null : Scene.Spawn(_miniGameUITemplate());
        Sound = _soundsTemplate is null ? null : Scene.Spawn(_soundsTemplate(), Transform);
        OnStartMiniGame.Raise();
        DisableOutline();
        VibrateSystem.TryToVibrate(VibrationTypes.Click);
        return true;
    }

    public void FinishMiniGame(bool needToActivateCollider)
    {
        IsEntered = false;
        UI?.Destroy();
        Sound?.Destroy(SoundTailTime);
        (UI, Sound) = (null, null);
        PlayerManager.InstanceOrNull?.PCInput.DisableMouseCursor();
        GameController.Resume();
        _camera.Enabled = false;
        if (needToActivateCollider)
            After(ReentryDelay, EnableMiniGame);
        OnExitMiniGame.Raise();
    }

    public void EnableMiniGame() => _interactionCollider.Enabled = true;

    public void EnableOutline() => _outline?.EnableOutline();

    public void DisableOutline() => _outline?.DisableOutline();

    protected override void HandleStarted()
    {
        if (_data.IsOpenFromStart)
            Preferences.SetInt(_data.SaveKey, 1);

        IsOpen = Preferences.Has(_data.SaveKey);
        if (IsOpen)
            _openUI.Object.SetActive(false).Destroy(afterSeconds: Dice.Range(5, 10));
        else
            TakeClosedLook();
    }

    /// <summary>Runs what each level adds to the station's look, from level 1 up to this one.</summary>
    protected static void ShowUpgrades(int level, params ReadOnlySpan<Action> additions)
    {
        foreach (var add in additions[..Math.Clamp(level, 0, additions.Length)])
            add();
    }

    /// <summary>The usual way out, which an advert may follow.</summary>
    protected void Leave(InterstitialPlacementTypes placement)
    {
        FinishMiniGame(needToActivateCollider: CanBeEnteredAgain);
        AdsSystem.OfferInterstitial(placement);
    }

    /// <summary>Leaves once the station's window has had time to close.</summary>
    protected void LeaveAfterWindow(InterstitialPlacementTypes placement) =>
        After(WindowExitDelay, () => Leave(placement));

    /// <summary>Gives a part a new material. While the station is closed, the part gets it at the opening.</summary>
    protected void Repaint(MeshRenderer part, Material material)
    {
        int index = IsOpen ? -1 : _meshesToPaintOnOpen.ToList().IndexOf(part);
        if (index >= 0)
            _openMaterials[index] = material;
        else
            part.Material = material;
    }

    private void TakeClosedLook()
    {
        _openMaterials = [.. _meshesToPaintOnOpen.Select(part => part.Material)];
        foreach (var part in _meshesToPaintOnOpen)
            part.Material = _closedMaterial;
        foreach (var part in _objectsToOpen)
            part.SetActive(false);
        _openUI.Activate(Type, _data.OpenPrice);
    }
}
