namespace Paydirt.Engine.Rendering;

/// <summary>Whatever is below this object is in the viewer's hands: drawn over the world, casting no shadow.</summary>
public sealed class HeldView : Component
{
    public static bool Holds(Transform transform)
    {
        var views = Roster<HeldView>.Members;
        for (int i = 0; i < views.Count; i++)
        {
            if (transform.IsWithin(views[i].Transform))
                return true;
        }

        return false;
    }

    protected override void HandleEnabled() => Roster<HeldView>.Join(this);

    protected override void HandleDisabled() => Roster<HeldView>.Leave(this);
}
