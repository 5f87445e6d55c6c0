namespace Paydirt.Engine.Rendering;

/// <summary>Whatever is below this object is in the viewer's hands: drawn over the world, casting no shadow.</summary>
public sealed class HeldView : Component
{
    /// <summary>From farther off the hands are part of the world, or lowered tools would show through it.</summary>
    private const float ArmsLength = 1;

    private bool IsAtTheEyes =>
        Camera.Main is not { } eye || Vector3.Distance(eye.Transform.Position, Transform.Position) < ArmsLength;

    public static bool Holds(Transform transform)
    {
        var views = Roster<HeldView>.Members;
        for (int i = 0; i < views.Count; i++)
        {
            if (transform.IsWithin(views[i].Transform))
                return views[i].IsAtTheEyes;
        }

        return false;
    }

    protected override void HandleEnabled() => Roster<HeldView>.Join(this);

    protected override void HandleDisabled() => Roster<HeldView>.Leave(this);
}
