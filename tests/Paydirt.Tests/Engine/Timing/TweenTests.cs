/*
 * Checks tweens, sequences and timed calls by advancing the game and reading the owner's transform
 * or the Diary. Expected values come from the default ease, which has covered 0.75 of the way at
 * half time, unless a test asks for a linear one. Tweens on the Transform and those on the owner
 * component are ended separately, which the killing test relies on.
 */
namespace Paydirt.Tests.Engine.Timing;

public sealed class TweenTests : BareEngineTest
{
    private readonly Component _owner;

    public TweenTests() => _owner = Scene.Spawn(new SceneObject("owner").Add(new Witness("owner", diary: [])));

    private Transform Subject => _owner.Transform;

    [Fact]
    public void A_tween_eases_out_lands_exactly_and_finishes_once_even_while_time_stands_still()
    {
        Clock.TimeScale = 0;
        Subject.TweenLocalX(0.7f, seconds: 0.2f).Then(() => Diary.Add("done"));

        Game.Frame(0.1f);
        // Half time with easing out gives 1 - 0.5² = 0.75 of the distance, even with the time
        // scale at 0. The end value is then compared exactly, and a third frame checks that the
        // callback isn't repeated.
        Assert.Equal(0.75f * 0.7f, Subject.LocalPosition.X, tolerance: 1e-5);

        Game.Frame(0.1f);
        Game.Frame(0.1f);
        Assert.Equal(0.7f, Subject.LocalPosition.X);
        AssertHeard("done");
    }

    [Fact]
    public void Each_leg_of_a_sequence_starts_from_where_the_last_one_ended()
    {
        // X runs from 0 to 1 s with Y beside it until 2 s, the pause lasts until 3 s, and the last
        // leg ends at 4 s. At 3.5 s X is halfway from 1 to 3, so 2; a start value read when the
        // sequence was built would give 1.5.
        new Sequence()
            .Append(Subject.TweenLocalX(1, seconds: 1))
            .Join(Subject.TweenLocalY(5, seconds: 2))
            .Pause(1)
            .Append(Subject.TweenLocalX(3, seconds: 1).WithEase(Ease.Linear));

        Game.Wait(2.9f);
        Assert.Equal(new Vector3(1, 5, 0), Subject.LocalPosition);

        Game.Wait(0.6f);
        Assert.Equal(2, Subject.LocalPosition.X, tolerance: 0.01);
    }

    [Fact]
    public void A_sequence_waits_for_a_tween_that_has_a_delay_of_its_own()
    {
        // The first leg ends at 1 + 1 = 2 s and the second at 2.5 s. If the delay weren't counted,
        // the second would finish at 1.5 s and be heard first.
        new Sequence()
            .Append(Subject.TweenLocalX(1, seconds: 1).Delayed(1).Then(() => Diary.Add("first")))
            .Append(Subject.TweenLocalY(1, seconds: 0.5f).Then(() => Diary.Add("second")));

        Game.Wait(3);

        AssertHeard("first, second");
    }

    [Fact]
    public void Killing_stops_short_and_completing_jumps_to_the_end_but_neither_touches_a_delayed_call()
    {
        float value = 0;
        _owner.After(2, () => Diary.Add("call"));
        Tween.Value(_owner, 0, 1, seconds: 1, now => value = now).Then(() => Diary.Add("killed"));
        Subject.TweenLocalZ(4, seconds: 1).Then(() => Diary.Add("completed"));
        Game.Wait(0.5f);

        // Ends only the value tween, which keeps its 0.75 and never calls its callback. The Z
        // tween belongs to the Transform and is still there to be completed, callback included.
        _owner.KillTweens();
        Subject.CompleteTweens();
        Assert.Equal(4, Subject.LocalPosition.Z);
        Game.Wait(2);

        Assert.Equal(0.75f, value, tolerance: 1e-3);
        AssertHeard("completed, call");
    }

    [Fact]
    public void A_delayed_call_comes_to_a_hidden_object_but_not_to_a_destroyed_one()
    {
        _owner.After(1, () => Diary.Add("hidden"));
        _owner.After(2, () => Diary.Add("destroyed"));
        _owner.Object.SetActive(false);
        // The destruction falls between the two calls, so the one due at 2 s is dropped.
        _owner.Object.Destroy(afterSeconds: 1.5f);

        Game.Wait(3);

        AssertHeard("hidden");
    }

    [Fact]
    public void A_repeated_call_keeps_its_beat_whatever_the_frames_length()
    {
        _owner.Repeat(firstDelay: 0, interval: 1 / 16f, () => Diary.Add("tick"));

        for (int i = 0; i < 300; i++)
            Game.Frame(1 / 30f);

        // Ten seconds hold 160 intervals, plus the call at the start. Counting each interval from
        // the frame that fired it would stretch the beat to two frames, 1/15 s, and give only
        // about 150.
        Assert.InRange(Diary.Count, 160, 161);
    }

    [Fact]
    public void Overlapping_punches_leave_the_scale_as_it_was()
    {
        for (int i = 0; i < 10; i++)
        {
            // A punch lasts 0.5 s and a new one comes every 0.1 s, so up to five overlap. One that
            // took the scale it found as its resting scale would leave an error behind.
            Subject.PunchScale(0.3f, seconds: 0.5f, vibrato: 6);
            Game.Wait(0.1f);
            Assert.NotEqual(Vector3.One, Subject.LocalScale);
        }

        Game.Wait(1);

        Assert.Equal(Vector3.One, Subject.LocalScale);
    }
}
