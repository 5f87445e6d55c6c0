/*
 * Drives the hands' view by calling its handlers directly, on a bare animator in an empty game,
 * and reads the flag and the speed they set.
 */
namespace Paydirt.Tests.Game.Player.Hands;

public sealed class PlayerHandsViewTests
{
    [Fact]
    public void A_chop_is_one_hit_or_hurries_the_hands_until_a_second_after_the_last()
    {
        using var game = Playthrough.Empty();
        var hands = new SceneObject("Hands");
        var animator = hands.Add(new Animator(new AnimationState("Change")));
        var view = Scene.Spawn(hands.Add(new PlayerHandsView { _animator = animator, _handsMesh = hands.Transform }));

        view.OnChopHit();
        Assert.True(animator.GetBool("Hit"));
        game.Wait(0.4f);
        Assert.False(animator.GetBool("Hit"));

        view.OnStartHit();
        view.OnChopHit();
        game.Wait(0.5f);
        view.OnChopHit();
        // The second chop came at 0.5 s, so at 1.2 s only 0.7 s have passed since it and the hands
        // still hurry. At 1.6 s it is 1.1 s, and the speed is back to 1.
        game.Wait(0.7f);
        Assert.Equal(1.5f, animator.Speed);
        game.Wait(0.4f);
        Assert.Equal(1, animator.Speed);
    }
}
