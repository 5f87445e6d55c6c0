/*
 * Runs animators on a bare game's clock and checks the poses, the events and the running state
 * that result. Each test builds its states, hands them to Spawn, which puts the animator on the
 * shared tool object, and then moves time on with Wait or Frame. The blend shape test needs no
 * clock, as its mesh is read straight after the weight is set.
 */
namespace Paydirt.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    private static readonly Vector3 s_rest = new(1, 2, 3);

    private readonly Playthrough _game = Playthrough.Empty();
    private readonly SceneObject _tool = new("Tool") { Transform = { LocalPosition = s_rest } };

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_swing_starts_on_its_flag_freezes_while_disabled_and_returns_to_rest()
    {
        int hits = 0;
        var animator = Spawn(
            new AnimationState("Idle").When("Action", true, goTo: "Swing"),
            new AnimationState("Swing", seconds: 2) { SpeedParameter = "Speed", IsLinear = true }
                .Move(_tool.Transform, (0, Vector3.Zero), (2, new Vector3(0, 4, 0)))
                .At(1.5f, () => hits++)
                .AtEnd("Idle"));

        animator.SetFloat("Speed", 2);
        animator.SetBool("Action", true);
        _game.Wait(0.5f);
        // Cleared before the swing ends, or Idle would start a second one.
        animator.SetBool("Action", false);
        animator.Enabled = false;
        _game.Wait(2);
        // Half a second at speed 2 is one of the swing's two seconds, so the linear move stands at
        // 2 of 4 above rest; the event at 1.5 is still ahead.
        Assert.Equal(s_rest.Y + 2, _tool.Transform.LocalPosition.Y, 0.01f);
        Assert.Equal(0, hits);

        animator.Enabled = true;
        _game.Wait(1);
        Assert.Equal((1, s_rest), (hits, _tool.Transform.LocalPosition));
    }

    [Fact]
    public void A_long_frame_raises_every_event_that_it_passes_in_order()
    {
        string heard = "";
        var animator = Spawn(new AnimationState("Hammer", seconds: 1) { Loops = true }
            .At(1, () => heard += "c").At(0, () => heard += "a").At(0.4f, () => heard += "b"));

        // One frame covers 2.5 loops, and the events come by their times, not by the order in
        // which they were added.
        animator.Speed = 25;
        _game.Frame(0.1f);

        Assert.Equal("abcabcab", heard);
    }

    [Fact]
    public void An_event_may_switch_its_own_animator_off()
    {
        // The event toggles, so being raised once more would switch the tool, and its animator,
        // back on.
        var animator = Spawn(new AnimationState("Once", seconds: 0.01f) { Loops = true }
            .At(0.005f, () => _tool.SetActive(!_tool.ActiveSelf)));

        _game.Wait(0.2f);

        Assert.False(animator.IsRunning);
    }

    [Fact]
    public void A_blend_shape_morphs_its_own_copy_of_the_mesh()
    {
        var renderer = new MeshRenderer { Mesh = Triangle(height: 1) };
        var shared = renderer.Mesh;

        _tool.Add(new BlendShape(renderer, Triangle(height: 3))).Weight = 25;

        // Weight is a percentage: 1 + (3 - 1) * 0.25 = 1.5.
        Assert.Equal((1.5f, 1), (renderer.Mesh.Bounds.Max.Y, shared.Positions[1].Y));

        static Mesh Triangle(float height) => new([Vector3.Zero, new(0, height, 0), Vector3.UnitX], new PackedColor[3]);
    }

    private Animator Spawn(params AnimationState[] states) => Scene.Spawn(_tool.Add(new Animator(states)));
}
