namespace Paydirt.Engine.Rendering;

/// <summary>Something fleeting in world space, whose triangles are worked out only when a frame is drawn.</summary>
public abstract class Effect : Component
{
    /// <summary>Only an effect that is awake is stepped and drawn.</summary>
    private protected bool IsAwake
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                Roster<Effect>.Join(this);
            else
                Roster<Effect>.Leave(this);
        }
    }

    internal static void StepAll()
    {
        // Backwards, since an effect that has run out leaves the roster.
        var awake = Roster<Effect>.Members;
        for (int i = awake.Count - 1; i >= 0; i--)
            awake[i].Step(Clock.Delta);
    }

    internal abstract void Draw(EffectBatch batch);

    private protected abstract void Step(float seconds);
}
