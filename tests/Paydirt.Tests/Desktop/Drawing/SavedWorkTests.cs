/*
 * Checks the savings the renderer makes: leaving out boxes that do not show, reusing shadows and
 * freeing unused copies. The camera is spawned in the constructor; tests place boxes in the scene
 * and call Gather, which sorts them into the World, Held and Casters lists that the assertions
 * read. No window or graphics device is opened here.
 */
using Paydirt.Content.Kit;
using Paydirt.Desktop;
using Paydirt.Desktop.Drawing;
using Paydirt.Tests.Engine;

namespace Paydirt.Tests.Desktop.Drawing;

/// <summary>What the renderer leaves out or reuses must never be something that the player would miss.</summary>
public sealed class SavedWorkTests : BareEngineTest
{
    private readonly Camera _camera = new SceneObject("Eye").Add(new Camera { FieldOfView = 90 });
    private readonly ModelLists _models = new();

    public SavedWorkTests() => Scene.Spawn(_camera);

    /// <summary>
    /// A 90 degree view on a square screen reaches as far sideways as it does ahead. At distance 10
    /// a box at 10.5 still shows its edge, while one at 12 does not. The box of size 30 behind the
    /// eye is large enough to reach round in front of it. The tiny box looks thirty times smaller
    /// at 60 than at 2 and is left out.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 1, true)]
    [InlineData(0, -10, 1, false)]
    [InlineData(0, -10, 30, true)]
    [InlineData(10.5f, 10, 1, true)]
    [InlineData(12, 10, 1, false)]
    [InlineData(0, 2, 0.02f, true)]
    [InlineData(0, 60, 0.02f, false)]
    public void A_box_is_drawn_only_if_it_shows_but_always_casts_its_shadow(float x, float z, float size, bool shows)
    {
        Box(new Vector3(x, 0, z)).Transform.LocalScale = new Vector3(size);

        Gather();

        Assert.Equal(shows, _models.World.Count == 1);
        Assert.Single(_models.Casters);
    }

    [Fact]
    public void What_is_held_is_drawn_apart_and_casts_no_shadow()
    {
        var hands = _camera.Object.Child("Hands").Add(new HeldView());
        // The box sits two levels below the HeldView, so being held must pass down from an
        // ancestor.
        Box(Vector3.UnitZ).Transform.SetParent(hands.Object.Child("Right").Transform);

        Gather();

        Assert.Equal((1, 0, 0), (_models.Held.Count, _models.World.Count, _models.Casters.Count));
    }

    [Fact]
    public void Shadows_are_redrawn_only_when_a_caster_within_them_changes_or_the_viewer_moves_on()
    {
        var square = new ShadowSquare(width: 32, framesBetweenRedraws: 3);
        var (near, far) = (Box(new Vector3(2, 0, 5)), Box(new Vector3(100, 0, 5)));
        Assert.Equal([true, false, false, false], NextFrames(4));

        // The far box lies outside the square and the eye moves by only 1, so neither calls for a
        // redraw.
        far.Transform.Position += Vector3.One;
        _camera.Transform.Position = Vector3.UnitX;
        Assert.Equal([false], NextFrames(1));

        // The last redraw is five frames back, past the gap of three, so this change shows at
        // once.
        near.Mesh.Refresh();
        Assert.Equal([true], NextFrames(1));

        // This change comes straight after a redraw and has to wait for the third frame.
        near.Transform.Position += Vector3.One;
        Assert.Equal([false, false, true], NextFrames(3));

        // A long move of the eye does not wait, though the last redraw was only one frame ago.
        _camera.Transform.Position = Vector3.UnitX * 5;
        Assert.Equal([true], NextFrames(1));

        near.Enabled = false;
        Assert.Contains(true, NextFrames(3));

        List<bool> NextFrames(int count)
        {
            Gather();
            return [.. Enumerable.Range(0, count).Select(_ =>
                square.Update(_camera.Transform.Position, Matrix4x4.Identity, _models.Casters, mayLag: true))];
        }
    }

    [Fact]
    public void A_copy_that_is_no_longer_drawn_is_freed()
    {
        // A MemoryStream stands for the copy because its CanRead turns false once it is disposed.
        var cache = new GpuCache<string, MemoryStream>(_ => new MemoryStream());
        var (drawn, forgotten) = (cache["drawn"], cache["forgotten"]);

        for (int i = 0; i < 2 * GpuCache<string, MemoryStream>.FramesKept; i++)
        {
            Assert.Same(drawn, cache["drawn"]);
            cache.EndFrame();
        }

        Assert.Equal((true, false), (drawn.CanRead, forgotten.CanRead));
        Assert.NotSame(forgotten, cache["forgotten"]);
    }

    private static MeshRenderer Box(Vector3 position) => Scene.Spawn(new SceneObject("Things")
        .Model("Box", new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Build(), position: position));

    private void Gather() => _models.Gather(new Viewpoint(_camera, new PixelSize(720, 720)));
}
