using System.Globalization;
using Paydirt.Engine.Physics.Simulation;

namespace Paydirt.Engine;

/// <summary>One run of the engine, from launch to quit. Only one exists at a time.</summary>
public sealed class Runtime : IDisposable
{
    // A longer frame is cut short, so that the game never races to catch up after a stall.
    private const float LongestFrame = 0.1f;

    private static Runtime? s_current;

    private float _unsimulatedTime;

    public Runtime(Host host, IReadOnlyDictionary<string, SceneBuilder> scenes)
    {
        s_current?.Dispose();
        s_current = this;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        Host = host;
        Random = new Random(host.Seed);
        Loads = new SceneLoads(scenes, Objects);
    }

    public static Runtime Current => s_current ?? throw new InvalidOperationException("No game is running.");

    public Host Host { get; }

    /// <summary>The frame rate that the host should pace itself to.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The game has asked to end; the host answers with <see cref="Quit"/>.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>How many tweens, delayed calls and timed tasks are under way.</summary>
    public int TimedWorkCount => Tweens.Count + Tasks.Count;

    internal static int RunNumber { get; private set; }

    internal Random Random { get; }

    internal ClockState Time { get; } = new();

    internal PointerState Input { get; } = new();

    internal InterfaceState Interface { get; } = new();

    internal SceneGraph Objects { get; } = new();

    internal SceneLoads Loads { get; }

    internal PhysicsWorld Physics { get; } = new();

    internal TaskRunner Tasks { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>Queues what the mouse did; the following frames see every press and release in order.</summary>
    public void Post(PointerEvent pointerEvent) => Input.Post(pointerEvent);

    public void RunFrame(float elapsedSeconds)
    {
        Time.Advance(Math.Clamp(elapsedSeconds, 0, LongestFrame));
        Loads.ActivatePending();

        Input.BeginFrame();
        Interface.DispatchPointer();
        Objects.RunStartHandlers();
        RunPhysicsSteps();
        Objects.RunFrameHandlers();
        Tasks.Step();
        Tweens.Step();
        Animator.StepAll();
        Physics.CatchUp();
        Effect.StepAll();
        CameraDirector.StepAll();
        Objects.DestroyDoomed();
        InterfaceState.ArrangeLayouts();
        Preferences.Flush();
    }

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Ends the run in good order: quit handlers first, then every object is disabled and destroyed.</summary>
    public void Quit()
    {
        Objects.RunQuitHandlers();
        Objects.DestroyRoots(includingPersistent: true);
        Preferences.Flush();
        Dispose();
    }

    /// <summary>Stops dead, as a power cut would: no handler runs and nothing more is written.</summary>
    public void Dispose()
    {
        if (s_current != this)
            return;

        Loads.Abandon();
        Physics.Dispose();
        s_current = null;
        RunNumber++;
    }

    private void RunPhysicsSteps()
    {
        _unsimulatedTime += Time.Delta;

        // Step handlers see bodies where they are; the rest of the frame sees them between two steps.
        if (_unsimulatedTime >= Time.FixedStep)
            Physics.Show(1);

        for (; _unsimulatedTime >= Time.FixedStep; _unsimulatedTime -= Time.FixedStep)
        {
            Time.IsInPhysicsStep = true;
            Input.BeginPhysicsStep();
            Objects.RunPhysicsStepHandlers();
            Physics.Step(Time.FixedStep, _unsimulatedTime);
            Time.IsInPhysicsStep = false;
        }

        Physics.Show(_unsimulatedTime / Time.FixedStep);
    }
}
