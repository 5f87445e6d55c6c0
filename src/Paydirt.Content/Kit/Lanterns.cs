/*
 * Builds a lantern from two static meshes, made once and shared by all lanterns: an iron frame and
 * a glowing glass parented to it, so moving the returned object moves both.
 */
namespace Paydirt.Content.Kit;

/// <summary>Oil lanterns, 0.36 m from foot to the top of the handle.</summary>
internal static class Lanterns
{
    private static readonly Mesh s_frame = new MeshBuilder()
        .Frustum(default, new Vector3(0, 0.05f, 0), 0.08f, 0.065f, Palette.DarkIron, sides: 6)
        .Frustum(new Vector3(0, 0.2f, 0), new Vector3(0, 0.27f, 0), 0.085f, 0.02f, Palette.DarkIron, sides: 6)
        .Around(4, side =>
            side.Beam(new Vector3(0, 0.04f, 0.06f), new Vector3(0, 0.21f, 0.07f), 0.012f, Palette.DarkIron))
        .Ring(new Vector3(0, 0.31f, 0), 0.045f, 0.01f, Palette.Brass, sides: 6, new Vector3(90, 0, 0))
        .Build();

    /// <summary>
    /// Fits the gap in the frame, from the base's top at 0.05 to the cap at 0.2, and stays inside
    /// the four bars.
    /// </summary>
    private static readonly Mesh s_glass = new MeshBuilder()
        .Lathe(default, [new(0.04f, 0.05f), new(0.058f, 0.12f), new(0.045f, 0.2f)], Color.Hex(0xFFDD8A), sides: 6)
        .Build();

    public static SceneObject Lantern(this SceneObject parent, Vector3 foot)
    {
        var lantern = parent.Model("Lantern", s_frame, Materials.Metal, foot).Object;
        // The glass stands for the light itself, so a shadow from it would look wrong.
        lantern.Model("Glass", s_glass, Materials.Glow).CastsShadow = false;
        return lantern;
    }
}
