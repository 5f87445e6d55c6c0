namespace Paydirt.Content.Kit;

/// <summary>Keeps wheels and fans turning.</summary>
internal static class Spinning
{
    /// <summary>Turns a part evenly about one of its own axes, for as long as what drives it is active.</summary>
    public static void Spin(this SceneObject drive, MeshRenderer part, Vector3 axis, float secondsPerTurn)
    {
        // A shadow that never rests would have all the others drawn anew every frame.
        part.CastsShadow = false;
        drive.Add(new Animator(new AnimationState("Spin", secondsPerTurn) { Loops = true, IsLinear = true }
            .Turn(part.Transform, (0, default), (secondsPerTurn, 360 * axis))));
    }
}
