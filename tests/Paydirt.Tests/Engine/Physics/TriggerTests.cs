/*
 * Checks which overlaps are reported as entered and exited, and to whom. Witness components
 * collect the reports; the second test makes one change at a time through Expect, which waits,
 * compares both lists and empties them for the next change.
 */
using static Paydirt.Tests.Engine.Physics.PhysicsFixture;

namespace Paydirt.Tests.Engine.Physics;

public sealed class TriggerTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.Empty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_nugget_that_falls_through_a_trigger_is_reported_once_each_way_to_both()
    {
        var trigger = At(0, 0, 0).Add(new BoxCollider { IsTrigger = true, Detects = Pieces });
        // Lies inside the trigger but not on the Pieces layer, so it must not be reported.
        At(0, 0, 0.4f).Add(new SphereCollider { Radius = 0.1f });
        var nugget = Nugget(Vector3.UnitY).Object;
        var (byTrigger, byNugget) = (trigger.Object.Add(new Witness()), nugget.Add(new Witness()));
        _game.Wait(1);

        Assert.Equal([nugget.Get<Collider>()!], byTrigger.Entered);
        Assert.Equal(byTrigger.Entered, byTrigger.Exited);
        Assert.Equal([trigger], byNugget.Entered);
    }

    [Fact]
    public void Growing_enabling_and_teleporting_all_count_and_reach_the_body()
    {
        var carrier = At(0, 0, 0);
        carrier.Add(new RigidBody { IsKinematic = true });
        carrier.Add(new BoxCollider());
        var witness = carrier.Add(new Witness());
        // Sits on a child, yet its reports must reach the witness beside the body on the parent.
        // The carrier's own box, which it overlaps, is never expected.
        var trigger = carrier.Child("Reach").Add(new SphereCollider { IsTrigger = true, Radius = 0 });
        var post = At(2, 0, 0).Add(new BoxCollider());
        var zone = At(50, 0, 0).Add(new SphereCollider { IsTrigger = true });

        Expect(() => { }, entered: [], exited: []);
        Expect(() => trigger.Radius = 2, entered: [post], exited: []);
        // Switching the trigger off reports no exit, but switching it on reports the post afresh.
        Expect(() => trigger.Enabled = false, entered: [], exited: []);
        Expect(() => trigger.Enabled = true, entered: [post], exited: []);
        // At 48 the reach of 2 touches the zone at 50, and the post is left behind.
        Expect(() => carrier.Transform.Position = new Vector3(48, 0, 0), entered: [zone], exited: [post]);
        // Unlike a disabled trigger, a destroyed neighbour is reported as an exit.
        Expect(zone.Object.Destroy, entered: [], exited: [zone]);

        void Expect(Action change, Collider[] entered, Collider[] exited)
        {
            change();
            _game.Wait(0.1f);
            Assert.Equal(entered, witness.Entered);
            Assert.Equal(exited, witness.Exited);
            witness.Entered.Clear();
            witness.Exited.Clear();
        }
    }
}
