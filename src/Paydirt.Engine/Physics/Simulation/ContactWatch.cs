/*
 * Collects the solver's contacts as they begin and passes them on to the game later. PhysicsWorld
 * watches each solver body that it creates, and a shape's id has to be registered before its first
 * contact, because the lookups throw on an unknown id. Begin sets the materials at once but only
 * queues the news, which Report hands to the listeners after the solver's step.
 */
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Paydirt.Engine.Physics.Simulation;

/// <summary>Gives each new contact its materials, and reports it once the step is over.</summary>
internal sealed class ContactWatch
{
    private readonly Dictionary<ulong, Collider> _byShape = [];
    private readonly List<(Collider Listener, Collision Collision)> _news = [];

    public void Register(ulong shapeId, Collider collider) => _byShape[shapeId] = collider;

    public void Forget(ulong shapeId) => _byShape.Remove(shapeId);

    public void Watch(SolverBody body) => body.BeginCollide += arbiter => Begin(arbiter, body);

    public void ApplyMaterials(Arbiter arbiter)
    {
        ref var contact = ref arbiter.Handle.Data;
        var (first, second) = (_byShape[contact.Key.Key1].Material, _byShape[contact.Key.Key2].Material);
        contact.Friction = MathF.Sqrt(first.Friction * second.Friction);
        contact.Restitution = MathF.Max(first.Bounce, second.Bounce);
    }

    public void Report()
    {
        // Handlers run while the list is being walked, so adding news from within one would make
        // the loop throw.
        foreach (var (listener, collision) in _news)
        {
            // An earlier handler may have stopped either collider.
            if (listener.IsRunning && collision.Collider.IsRunning)
                Listeners.Tell(listener, static (component, news) => component.RunCollision(news), collision);
        }

        _news.Clear();
    }

    private void Begin(Arbiter arbiter, SolverBody body)
    {
        // Both bodies announce the contact.
        if (body != arbiter.Body1)
            return;

        ApplyMaterials(arbiter);
        ref var contact = ref arbiter.Handle.Data;
        var (first, second) = (_byShape[contact.Key.Key1], _byShape[contact.Key.Key2]);
        Vector3 point = (arbiter.Body2.Position + contact.Contact0.RelativePosition2) * (1 / Units.PerMetre);
        Vector3 approach = (arbiter.Body2.Velocity - arbiter.Body1.Velocity) * (1 / Units.PerMetre);
        Vector3 normal = contact.Contact0.Normal;
        // Each side hears the other's motion relative to itself: if the second body falls at 3 m/s
        // onto a resting first, the first gets (0, -3, 0) and the second (0, 3, 0).
        _news.Add((first, new Collision(second, point, -normal, approach)));
        _news.Add((second, new Collision(first, point, normal, -approach)));
    }
}
