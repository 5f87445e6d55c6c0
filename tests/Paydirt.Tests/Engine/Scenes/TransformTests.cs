/*
 * Fixes the conventions for rotation, parenting and projection with positions worked out by hand.
 * Yaw 90 turns forward from +Z to +X, and the cart and camera tests build on that same turn.
 * Results are compared through AssertNear, which allows for rounding in the trigonometry.
 */
namespace Paydirt.Tests.Engine.Scenes;

public sealed class TransformTests : BareEngineTest
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 90, 45, 0.866f, -0.5f, 0)]
    public void Yaw_turns_right_and_pitch_looks_down(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var transform = new SceneObject("eye") { Transform = { EulerAngles = new(pitch, yaw, roll) } }.Transform;

        AssertNear(new Vector3(x, y, z), transform.Forward);
    }

    [Fact]
    public void Angles_read_back_between_0_and_360()
    {
        var transform = new SceneObject("eye") { Transform = { EulerAngles = new Vector3(-20, -100, 370) } }.Transform;

        AssertNear(new Vector3(340, 260, 10), transform.EulerAngles);
    }

    [Fact]
    public void A_load_stays_where_it_was_put_down_and_then_rides_with_its_cart()
    {
        var cart = new SceneObject("cart").Transform;
        (cart.Position, cart.EulerAngles, cart.LocalScale) = (new(10, 0, 0), new(0, 90, 0), new(2));
        var bed = cart.Object.Child("bed", position: Vector3.UnitY).Transform;
        var load = new SceneObject("load") { Transform = { Position = new Vector3(12, 2, 0) } }.Transform;

        load.SetParent(bed);
        AssertNear(new Vector3(12, 2, 0), load.Position);
        // The bed is at (10, 2, 0), so the load is 2 along world X. That is the cart's forward
        // axis, and its scale of 2 halves the distance: local (0, 0, 1). With the cart turned
        // back, the same local position gives (10, 2, 2).
        AssertNear(Vector3.UnitZ, load.LocalPosition);
        AssertNear(Vector3.One, load.WorldScale);

        int version = load.Version;
        cart.EulerAngles = Vector3.Zero;
        AssertNear(new Vector3(10, 2, 2), load.Position);
        // The version must change when an ancestor moves, though nothing was set on the load
        // itself.
        Assert.NotEqual(version, load.Version);
    }

    [Fact]
    public void A_camera_finds_a_point_on_the_screen()
    {
        var camera = new SceneObject("eye").Add(new Camera { FieldOfView = 90 });
        (camera.Transform.Position, camera.Transform.EulerAngles) = (new Vector3(0, 1, 0), new Vector3(0, 90, 0));
        var point = new Vector3(4, 5, -2);

        var seen = camera.WorldToScreen(point);

        // From the eye the point is 4 ahead, 4 up and 2 to the right. At 90 degrees half the
        // view's height at depth 4 is also 4, so the point touches the top edge and lies a quarter
        // of the height right of centre. Z is the depth, negative behind the camera.
        AssertNear(new Vector3(Screen.Width / 2 + Screen.Height / 4, Screen.Height, 4), seen);
        Assert.True(camera.WorldToScreen(-point).Z < 0);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 2e-3f, $"Expected {expected} but got {actual}.");
}
