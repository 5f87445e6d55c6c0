/*
 * Compares ray and sphere casts with answers known from geometry, and checks that they follow
 * changes to the scene. Nearly all the tests cast between changes with no Wait, so the colliders
 * must be up to date at the moment of the call. Only the test with the hole runs the clock, to let
 * a nugget fall through.
 */
using static Paydirt.Tests.Engine.Physics.PhysicsFixture;

namespace Paydirt.Tests.Engine.Physics;

public sealed class CastTests : IDisposable
{
    private static readonly Vector3 s_down = -Vector3.UnitY;

    private readonly Playthrough _game = Playthrough.Empty();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0f)]
    [InlineData(0.04f)]
    [InlineData(0.45f)]
    public void Ground_and_a_far_turned_box_give_the_true_point_and_normal(float radius)
    {
        var slope = Rotations.Euler(0, 0, 20);
        var normal = slope.Rotate(Vector3.UnitY);
        Ground((x, _) => x * MathF.Tan(float.DegreesToRadians(20)));
        // The centre lies half the thickness down, so the top face passes through the object's
        // origin and has the same slope as the ground.
        var ramp = At(90, 0, 70).Add(new BoxCollider { Center = s_down / 2, Size = new Vector3(16, 1, 16) });
        ramp.Transform.Rotation = slope;

        var random = new Random(1);
        for (int i = 0; i < 200; i++)
        {
            // Steps of 0.125 in z put many points right on the borders between the ground's 0.25 m
            // cells. Odd turns move the point to the ramp.
            var point = slope.Rotate(new Vector3(i / 8 * 0.25f - 3, 0, random.Next(-12, 12) * 0.125f));
            point += i % 2 == 0 ? Vector3.Zero : ramp.Transform.Position;
            var direction = (s_down + new Vector3(random.Next(3) - 1, 0, random.Next(3) - 1)).Normalized();
            // A touching sphere has its centre one radius along the normal. Backing off 3 from
            // there makes 3 the true distance, so a cast of 2.98 must miss.
            var origin = point + normal * radius - direction * 3;

            Assert.False(Casts.Sphere(origin, radius, direction, 2.98f, LayerMask.All, out _));
            Assert.True(Casts.Sphere(origin, radius, direction, 10, LayerMask.All, out var hit));
            Assert.Equal(3, hit.Distance, 0.002f);
            AssertNear(point, hit.Point, 0.01f);
            AssertNear(normal, hit.Normal, 0.02f);
        }
    }

    [Fact]
    public void A_wide_sphere_catches_a_small_mesh_with_its_rim()
    {
        var nugget = Nugget(Vector3.Zero);

        // The sphere's middle passes beside the nugget at 0.07, but its rim reaches past the
        // nugget's centre. At 0.11 the rim stays 0.03 away, which is more than the nugget's half
        // width.
        Assert.True(Casts.Sphere(new Vector3(0.07f, 1, 0), 0.08f, s_down, 2, LayerMask.All, out var hit));
        Assert.Same(nugget, hit.Body);
        Assert.False(Casts.Sphere(new Vector3(0.11f, 1, 0), 0.08f, s_down, 2, LayerMask.All, out _));
    }

    [Fact]
    public void Casts_see_each_change_without_waiting_for_a_step()
    {
        var parent = At(0, 0, 0);
        var box = parent.Child("Box").Add(new BoxCollider());
        var floor = At(0, -5, 0).Add(new BoxCollider());
        var above = new Vector3(0, 3, 0);
        Assert.Same(box, Below(above));
        // The ray starts inside the box and so passes it by.
        Assert.Same(floor, Below(Vector3.Zero));

        // The box now spans 0.5 to 1.5 in x, and the ray at 0 misses it. Scaled by three it spans
        // -0.5 to 2.5 and is hit again, with its top 1.5 below the overlap's centre.
        parent.Transform.Position = Vector3.UnitX;
        Assert.Same(floor, Below(above));
        parent.Transform.LocalScale = new Vector3(3);
        Assert.Same(box, Below(above));
        Assert.Equal([box], Casts.Overlap(above, 1.6f, LayerMask.All));

        box.IsTrigger = true;
        Assert.Same(box, Below(above));
        Assert.Same(floor, Below(above, hitTriggers: false));
        box.Object.Layer = Pieces;
        Assert.Same(floor, Below(above));
        floor.Enabled = false;
        Assert.Null(Below(above));

        // Only layer 0 is looked at, which is why moving the box to Pieces hides it.
        static Collider? Below(Vector3 origin, bool hitTriggers = true) =>
            Casts.Ray(origin, s_down, 20, new Layer(0), out var hit, hitTriggers) ? hit.Collider : null;
    }

    [Fact]
    public void A_hole_in_the_ground_lets_casts_and_bodies_through()
    {
        Ground().Grid.CutHole(new Vector2(-1), new Vector2(1));
        var nugget = Nugget(Vector3.UnitY);
        _game.Wait(1);

        Assert.True(nugget.Transform.Position.Y < -1);
        Assert.False(Casts.Ray(new Vector3(0.9f, 1, 0), s_down, 2, LayerMask.All, out _));
        Assert.True(Casts.Ray(new Vector3(1.1f, 1, 0), s_down, 2, LayerMask.All, out _));
        // The grid ends at 8, and there is nothing to hit beyond it.
        Assert.False(Casts.Ray(new Vector3(8.1f, 1, 0), s_down, 2, LayerMask.All, out _));
    }
}
