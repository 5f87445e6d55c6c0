namespace Paydirt.Engine.Input;

/// <summary>
/// The pointer as frames see it and as physics steps see it. Each takes at most one press or release
/// at a time from a queue of its own, so neither ever misses one.
/// </summary>
internal sealed class PointerState
{
    public View InFrames { get; } = new();

    public View InPhysicsSteps { get; } = new();

    public void Post(PointerEvent pointerEvent) => InFrames.Queue.Enqueue(pointerEvent);

    public void BeginFrame()
    {
        InFrames.Advance();
        var action = InFrames.WasPressed ? PointerAction.Press
            : InFrames.WasReleased ? PointerAction.Release
            : PointerAction.Move;
        InPhysicsSteps.Queue.Enqueue(new PointerEvent(action, InFrames.Position));
    }

    public void BeginPhysicsStep() => InPhysicsSteps.Advance();

    public sealed class View
    {
        public Queue<PointerEvent> Queue { get; } = new(capacity: 64);

        public Vector2 Position { get; private set; }

        public bool IsHeld { get; private set; }

        public bool WasPressed { get; private set; }

        public bool WasReleased { get; private set; }

        public void Advance()
        {
            bool wasHeld = IsHeld;
            var start = Position;
            while (IsHeld == wasHeld && Queue.TryPeek(out var next))
            {
                // The last stretch of a drag gets a turn of its own, while the button still counts as held.
                if (next.Action == PointerAction.Release && wasHeld && Position != start)
                    break;

                Queue.Dequeue();
                Position = next.Position;
                if (next.Action != PointerAction.Move)
                    IsHeld = next.Action == PointerAction.Press;
            }

            WasPressed = IsHeld && !wasHeld;
            WasReleased = wasHeld && !IsHeld;
        }
    }
}
