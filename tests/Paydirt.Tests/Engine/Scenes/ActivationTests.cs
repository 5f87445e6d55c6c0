/*
 * Checks the life cycle of components as objects are shown, hidden, moved and destroyed. Witness
 * components write each handler call into the shared Diary, and AssertHeard compares what has been
 * added since it was last asked, so the order of calls is tested as well as their number.
 * Activation changes take effect at once, while destruction waits for a frame to run.
 */
namespace Paydirt.Tests.Engine.Scenes;

public sealed class ActivationTests : BareEngineTest
{
    [Fact]
    public void An_inactive_branch_is_created_when_first_shown_and_started_only_once()
    {
        var parent = NewWitness("parent");
        var child = NewWitness("child", parent.Object);
        // Hidden before the spawn, so the child's creation is put off until it is first shown.
        // Later hiding and showing brings only disabled and enabled, with no second start.
        child.Object.SetActive(false);
        Scene.Spawn(parent);
        Game.Frame(0);
        AssertHeard("parent created, parent enabled, parent started, parent frame");
        Assert.Same(parent, Assert.Single(Scene.FindAll<Witness>()));
        Assert.Equal([parent, child], Scene.FindAll<Witness>(includeInactive: true));

        child.Object.SetActive(true);
        Game.Frame(0);
        AssertHeard("child created, child enabled, child started, parent frame, child frame");

        parent.Object.SetActive(false);
        Game.Frame(0);
        AssertHeard("parent disabled, child disabled");
        // Hiding the parent leaves the child's own flag set, which is why showing the parent alone
        // brings both back.
        Assert.True(child.Object.ActiveSelf);

        parent.Object.SetActive(true);
        Game.Frame(0);
        AssertHeard("parent enabled, child enabled, parent frame, child frame");
    }

    [Fact]
    public void An_object_that_hides_itself_on_creation_is_never_enabled()
    {
        var window = NewWitness("window");
        NewWitness("button", window.Object);
        // The handler runs in the midst of the spawn. The window must then skip its enabling, and
        // the button inside it must not even be created.
        window.In["created"] = () => window.Object.SetActive(false);

        Scene.Spawn(window);
        Game.Frame(0);

        AssertHeard("window created");
    }

    [Fact]
    public void Moving_under_a_hidden_parent_disables_and_moving_out_enables()
    {
        var drawer = Scene.Spawn(new SceneObject("drawer").SetActive(false));
        var tool = RunningWitness("tool");

        tool.Transform.SetParent(drawer.Transform);
        tool.Transform.SetParent(null);

        AssertHeard("tool disabled, tool enabled");
        // Looks for a duplicate or lost registration after the two moves.
        Assert.Same(tool, Assert.Single(Scene.FindAll<Witness>(includeInactive: true)));
    }

    [Fact]
    public void Destroying_a_parent_and_its_child_in_one_frame_ends_each_once()
    {
        var parent = RunningWitness("parent");
        var child = RunningWitness("child", parent.Object);

        parent.Object.Destroy();
        child.Object.Destroy();
        parent.Object.Destroy();
        // Destroy only marks the object: both still get their frame below, then all are disabled
        // before any is destroyed. The second frame would expose an ending that ran twice.
        Assert.False(child.IsDestroyed);
        Game.Frame(0);
        Game.Frame(0);

        AssertHeard("parent frame, child frame, parent disabled, child disabled, parent destroyed, child destroyed");
        Assert.Empty(Scene.FindAll<Witness>(includeInactive: true));
    }

    [Fact]
    public void A_handler_cannot_bring_back_to_life_what_is_being_destroyed()
    {
        var parent = RunningWitness("parent");
        var child = RunningWitness("child", parent.Object);
        // Tries to revive the parent from within the teardown, when its child has just been
        // disabled.
        child.In["disabled"] = () => parent.Object.SetActive(true);

        parent.Object.Destroy();
        Game.Frame(0);

        Assert.False(child.IsRunning);
        Assert.DoesNotContain("child enabled", Diary);
    }

    [Fact]
    public void Subscriptions_end_with_their_scope_and_listeners_with_their_run()
    {
        var bell = new Signal();
        var listener = Scene.Spawn(new SceneObject("listener").Add(new Listener(bell, Diary)));
        bell.Raise();
        AssertHeard("alive, enabled");

        listener.Enabled = false;
        bell.Raise();
        AssertHeard("alive");

        listener.Object.Destroy();
        Game.Frame();
        bell.Raise();
        AssertHeard("");

        // Added to the signal directly, with no scope to remove it, so only the restart can end
        // it, although the signal object itself lives on.
        bell.Add(() => Diary.Add("last run"));
        Game.Restart();
        bell.Raise();
        AssertHeard("");
    }

    /// <summary>
    /// Listens once for its whole life and again at each enabling, so disabling it silences only
    /// the second subscription.
    /// </summary>
    private sealed class Listener(Signal signal, List<string> diary) : Component
    {
        protected override void HandleCreated() => WhileAlive.Listen(signal, () => diary.Add("alive"));

        protected override void HandleEnabled() => WhileEnabled.Listen(signal, () => diary.Add("enabled"));
    }
}
