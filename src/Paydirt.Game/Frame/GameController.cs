/*
 * Runs the start of the game scene and the sweeps that reach its components. HandleStarted raises
 * OnStart, then StartGame waits, lets each IEventable subscribe, applies the player's frame rate
 * and raises OnStartGame. Pause and Resume sweep the IPausable components and switch the frame
 * rate with them. The object is kept across scenes, and the signals are static, so subscriptions
 * must be cleared explicitly.
 */
namespace Paydirt.Game.Frame;

/// <summary>Starts the game scene, wires its events, and pauses and resumes it.</summary>
internal sealed class GameController : SingletonBehaviour<GameController>, IEventable
{
    /// <summary>Seconds that the transition curtain takes to close.</summary>
    public const float TransiteTime = 1;

    private const float StartDelay = 0.2f;
    private const float LaunchTime = 4;
    private const int PausedFrameRate = 30;

    private readonly Subscriptions _events = new();

    public static Signal OnStart { get; } = new();

    public static Signal OnStartGame { get; } = new();

    public static Signal<bool> OnGameMinimized { get; } = new();

    public static Signal OnTransite { get; } = new();

    /// <summary>True while the saved game may still be loading, which reports old finds as if they were new.</summary>
    public static bool IsJustLaunched => Clock.Time <= LaunchTime;

    /// <summary>
    /// Lowers the frame rate to 30 after the sweep; Resume goes back to the player's setting, not
    /// to the rate in force before the pause.
    /// </summary>
    public static void Pause()
    {
        foreach (var pausable in Scene.FindAll<IPausable>())
            pausable.Pause();
        Runtime.Current.TargetFrameRate = PausedFrameRate;
    }

    public static void Resume()
    {
        foreach (var pausable in Scene.FindAll<IPausable>())
            pausable.Resume();
        UseChosenFrameRate();
    }

    /// <summary>
    /// Includes inactive objects, so that a hidden window or station hears signals before it is
    /// first shown.
    /// </summary>
    public static void InitializeEvents()
    {
        foreach (var eventable in Scene.FindAll<IEventable>(includeInactive: true))
            eventable.SetEvents();
    }

    public static void DeinitializeEvents()
    {
        foreach (var eventable in Scene.FindAll<IEventable>(includeInactive: true))
            eventable.ClearEvents();
    }

    public void SetEvents() => _events.Listen(TutorialUI.OnFinishTutorial, OnFinishTutorial);

    public void ClearEvents() => _events.Clear();

    protected override void AfterInit() => Object.KeepAcrossScenes();

    protected override void HandleStarted()
    {
        OnStart.Raise();
        StartTask(StartGame());
    }

    protected override void HandleQuit() => OnGameMinimized.Raise(true);

    /// <summary>
    /// Subscribing comes before OnStartGame, or listeners attached in SetEvents would miss that
    /// signal.
    /// </summary>
    private static IEnumerable<Wait> StartGame()
    {
        yield return Wait.Seconds(StartDelay);
        InitializeEvents();
        UseChosenFrameRate();
        OnStartGame.Raise();
    }

    /// <summary>
    /// Needs a registered Settings, since Instance throws without one.
    /// </summary>
    private static void UseChosenFrameRate() => Runtime.Current.TargetFrameRate = Settings.Instance.Data.FPS;

    private void OnFinishTutorial() => ReviewFlow.Start(this);
}
