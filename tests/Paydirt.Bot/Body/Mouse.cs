namespace Paydirt.Bot.Body;

/// <summary>The bot's only way to act. Positions are on the logical screen; every act takes a frame.</summary>
internal sealed class Mouse(Playthrough game)
{
    public Vector2 Position { get; private set; }

    public bool IsHeld { get; private set; }

    public void MoveTo(Vector2 position) => Act(PointerAction.Move, position);

    /// <summary>Moves at an even pace.</summary>
    public void GlideTo(Vector2 position, float seconds)
    {
        var from = Position;
        float start = game.Time;
        for (float ratio = 0; ratio < 1;)
        {
            ratio = (game.Time - start + 1f / game.Runtime.TargetFrameRate) / seconds;
            MoveTo(Vectors.Lerp(new Vector3(from, 0), new Vector3(position, 0), ratio).AsVector2());
        }
    }

    public void Press(Vector2 position)
    {
        MoveTo(position);
        IsHeld = true;
        Act(PointerAction.Press, position);
    }

    public void Release()
    {
        IsHeld = false;
        Act(PointerAction.Release, Position);
    }

    public void Click(Vector2 position)
    {
        Press(position);
        game.Frame();
        Release();
    }

    /// <summary>A click so short that it begins and ends between two frames.</summary>
    public void Tap(Vector2 position)
    {
        Post(PointerAction.Press, position);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds)
    {
        Press(from);
        GlideTo(to, seconds);
        Release();
    }

    /// <summary>A new run starts with the button up.</summary>
    public void Forget() => IsHeld = false;

    private void Act(PointerAction action, Vector2 position)
    {
        Post(action, position);
        game.Frame();
    }

    private void Post(PointerAction action, Vector2 position)
    {
        Position = Vector2.Clamp(position, Vector2.Zero, Screen.Size);
        game.Runtime.Post(new PointerEvent(action, Position));
    }
}
