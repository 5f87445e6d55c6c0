/*
 * Checks how one scene gives way to another, using a Runtime of its own with three named builders.
 * A load request only takes effect inside a later frame, so the tests ask through Scene and then
 * call RunFrame on this runtime. Boot brings up the first scene and empties the diary, so that
 * each test hears only its own events.
 */
namespace Paydirt.Tests.Engine.Scenes;

public sealed class SceneLoadTests : BareEngineTest
{
    private readonly Runtime _runtime;

    public SceneLoadTests() => _runtime = new Runtime(Game.Runtime.Host, new Dictionary<string, SceneBuilder>
    {
        ["Boot"] = () => [NewWitness("bar").Object, NewWitness("keeper").Object],
        ["Valley"] = () => [NewWitness("tree").Object],
        ["Broken"] = () => throw new InvalidDataException("A setting is missing."),
    });

    [Fact]
    public void A_held_scene_waits_for_its_activation_and_then_replaces_all_that_is_not_kept()
    {
        var keeper = Boot();
        keeper.Object.KeepAcrossScenes();

        var load = Scene.LoadHeld("Valley");
        _runtime.RunFrame(0);
        AssertHeard("bar frame, keeper frame");

        // Activation merely releases the held load: the name stays Boot until the next frame,
        // which ends the old scene, then creates and starts the new one before any frame handler
        // runs.
        load.Activate();
        Assert.Equal("Boot", Scene.ActiveName);
        _runtime.RunFrame(0);
        AssertHeard("bar disabled, bar destroyed, tree created, tree enabled, tree started, keeper frame, tree frame");
        Assert.Equal("Valley", Scene.ActiveName);
    }

    [Fact]
    public void What_the_old_scene_spawns_as_it_goes_does_not_leak_into_the_new_one()
    {
        // Spawns during the teardown itself, when the new scene is about to arrive.
        Boot().In["destroyed"] = () => Scene.Spawn(NewWitness("debris"));

        Scene.Load("Valley");
        _runtime.RunFrame(0);

        Assert.Equal("tree", Assert.Single(Scene.FindAll<Witness>()).Object.Name);
    }

    [Fact]
    public void A_scene_that_cannot_be_built_fails_the_frame_with_its_own_error()
    {
        Boot();

        Scene.Load("Broken");

        // Unlike a handler's exception, which is logged, a builder's comes out of RunFrame, and
        // the old scene stays active.
        Assert.Throws<InvalidDataException>(() => _runtime.RunFrame(0));
        Assert.Equal("Boot", Scene.ActiveName);
    }

    private Witness Boot()
    {
        Scene.Load("Boot");
        _runtime.RunFrame(0);
        Diary.Clear();
        // The last witness found is the keeper, the second root the builder returns.
        return Scene.FindAll<Witness>()[^1];
    }
}
