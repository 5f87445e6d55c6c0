namespace Paydirt.Game.Player;

/// <summary>Builds the interface, wires it to the player's rig, and starts the load of the saved game.</summary>
internal sealed class PlayerManager : SingletonBehaviour<PlayerManager>, IPausable
{
    internal required RigidbodyFirstPersonController _controller;
    internal required MobileController _mobileFpsController;
    internal required Vision _vision;
    internal required InteractionHandler _interaction;
    internal required Func<MessagesUI> _messageUITemplate;
    internal required Func<GameUI> _gameUITemplate;
    internal required Func<SceneObject> _pauseUITemplate;
    internal required Func<ControllerSettingsUI> _controlUITemplate;

    public MobileController MobileFpsController => _mobileFpsController;

    public ControllerSettingsUI ControlUI { get; private set; } = null!;

    public GameUI GameUI { get; private set; } = null!;

    public PauseUI? PauseUI { get; private set; }

    public PCInputHelper PCInput { get; } = new();

    /// <summary>The player sits in the vehicle.</summary>
    public bool TransportMode => _controller.InTransport;

    // Its start loads the game, which everything else must be ready for.
    protected override bool StartsLast => true;

    public void Pause()
    {
        _controller.Freeze();
        _vision.Pause();
    }

    public void Resume()
    {
        _controller.Unfreeze();
        _vision.Resume();
    }

    protected override void AfterInit()
    {
        InitializeUI();
        InitializeComponents();
    }

    protected override void HandleStarted() => SaveSystem.Instance.OnLoadScene();

    private void InitializeUI()
    {
        var root = new SceneObject("UI");
        ControlUI = _controlUITemplate();
        GameUI = _gameUITemplate();
        root.Adopt(ControlUI.Object).Name = "Control UI";
        root.Adopt(GameUI.Object).Name = "Game UI";
        root.Adopt(_messageUITemplate().Object).Name = "Information UI";
        root.Adopt(_pauseUITemplate()).Name = "Pause UI";
        PauseUI = root.GetInChildren<PauseUI>();

        // Scans follow the hierarchy: first the tutorial, then the hotbar; the player overrules the interface.
        Scene.Spawn(root).Transform.SetSiblingIndex(1);
        Transform.SetSiblingIndex(2);
    }

    private void InitializeComponents()
    {
        _mobileFpsController.Init(ControlUI);
        _interaction.Init(GameUI._interactionButton, _vision, Scene.Find<Inventory>()!);
    }
}
