using Paydirt.Content;
using Paydirt.Content.Player;

namespace Paydirt.Bot.Body;

/// <summary>One leg of a walk: steers round what is in the way, and sidesteps or jumps when it gets nowhere.</summary>
internal sealed class Stroll(Playthrough game, Vector3 goal, float within)
{
    private const float AutorunFrom = 14;
    private const float LookAhead = 2.5f;
    private const float HugReach = 1;

    /// <summary>A player who lets go slides as far as they would walk in this many seconds.</summary>
    private const float SlideTime = 0.11f;

    private static readonly LayerMask s_obstacles =
        LayerMask.Of(Layers.Scenery, Layers.Prop, Layers.WalkerBarrier);

    private readonly float _deadline = game.Time + 25 + (goal - game.Feet).Length();
    private (float Time, Vector3 Place) _lastProgress = (game.Time, game.Feet);
    private float _side = 1;
    private bool _isGoingRound;

    private Vector3 Way => (goal - game.Feet).WithY(0);

    private Vector3 Velocity => game.Player._rigidbody.Velocity.WithY(0);

    /// <summary>Ends with the stick still held, ready for the next leg.</summary>
    public void PassBy(Func<bool>? interruption = null) =>
        Walk(() => Way.Length() <= within || interruption?.Invoke() == true);

    public void Arrive()
    {
        do
        {
            Walk(() => (Way - Velocity * SlideTime).Length() <= within * 0.9f || Way.Length() <= within * 0.9f);
            LetGo();
            game.TryWaitUntil(() => Velocity.Length() < 0.1f, timeout: 1.5f);
        }
        while (Way.Length() > within);
    }

    private void Walk(Func<bool> isThere)
    {
        if (!isThere() && Way.Length() > within + 2)
            FaceGoal();
        if (Way.Length() > AutorunFrom && !TutorialUI.IsActive)
            Autorun(isThere);

        _lastProgress = (game.Time, game.Feet);
        while (!isThere())
        {
            if (game.Time > _deadline)
                throw game.Stuck($"cannot walk to {goal:F1}: got as far as {game.Feet:F1}");
            if (IsGettingNowhere())
                BreakFree();
            else
                Push(FreeHeading(), strength: Math.Clamp(Way.Length(), 0.6f, 1));
        }
    }

    // Looking at the ground slows the walk, so a longer one is made with the eyes up.
    private void FaceGoal()
    {
        float pitch = Angles.Pitch(game.View.Forward);
        if (MathF.Abs(Angles.Delta(game.View.EulerAngles.Y, Angles.Yaw(Way))) < 25 && MathF.Abs(pitch) < 30)
            return;

        LetGo();
        game.Glance(Angles.Yaw(Way), Math.Clamp(pitch, 0, 25));
    }

    private void Autorun(Func<bool> isThere)
    {
        game.StartAutorun();
        while (game.Joystick.IsAutorun && Way.Length() > within + 4 && !isThere() && !IsGettingNowhere()
            && game.Time < _deadline)
        {
            game.Glance(FreeHeading(), pitch: 10);
        }
        game.PushStick(Vector2.UnitY);
    }

    private float FreeHeading()
    {
        float straight = Angles.Yaw(Way);
        float reach = Math.Clamp(Way.Length() - within, 0, LookAhead);
        bool wasGoingRound = _isGoingRound;
        _isGoingRound = !IsClear(straight, reach);
        if (!_isGoingRound)
            return straight;

        // The side chosen last is favoured, or the bot would dither in front of a wide obstacle. Once on its way round,
        // it hugs the obstacle, or a gap narrower than its look ahead would send it back to the open side.
        float sideReach = wasGoingRound ? HugReach : LookAhead;
        for (float veer = 15; veer <= 180; veer += 15)
        {
            if (IsClear(straight + _side * veer, sideReach))
                return straight + _side * veer;
            if (veer > 60 && IsClear(straight - _side * (veer - 60), LookAhead))
                return straight + (_side = -_side) * (veer - 60);
        }

        return straight;
    }

    private bool IsClear(float yaw, float reach)
    {
        var hips = game.Feet + new Vector3(0, 0.65f, 0);
        var heading = Rotations.Euler(0, yaw, 0).Rotate(Vector3.UnitZ);
        return !Casts.Sphere(hips, PlayerRig.Radius * 0.95f, heading, reach, s_obstacles, out _, hitTriggers: false);
    }

    private bool IsGettingNowhere()
    {
        if (Vector3.Distance(game.Feet, _lastProgress.Place) > 0.4f || !game.Player.Movement)
            _lastProgress = (game.Time, game.Feet);
        return game.Time - _lastProgress.Time > 0.8f;
    }

    private void BreakFree()
    {
        LetGo();
        game.Glance(Angles.Yaw(Way), pitch: 5);
        if (game.CanClick(PlayerManager.Instance.ControlUI._jumpButton))
            game.Jump();

        _side = -_side;
        for (float end = game.Time + 0.6f; game.Time < end;)
            Push(Angles.Yaw(Way) + _side * 80, strength: 1);
        _lastProgress = (game.Time, game.Feet);
    }

    private void Push(float yaw, float strength)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw - game.Player.Transform.EulerAngles.Y));

        // Forward steps shrink as the view tilts, and side steps do not.
        float level = MathF.Max(game.View.Forward.WithY(0).Length(), 0.2f);
        game.PushStick(Vector2.Normalize(new Vector2(sin * level, cos)) * strength);
    }

    private void LetGo()
    {
        if (game.Mouse.IsHeld)
            game.Mouse.Release();
    }
}
