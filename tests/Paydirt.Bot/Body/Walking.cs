using Paydirt.Content.World;

namespace Paydirt.Bot.Body;

/// <summary>Getting about on foot, with the joystick.</summary>
internal static class Walking
{
    private const float WaypointReach = 2;
    private const float TrackStep = 6;

    extension(Playthrough game)
    {
        public Joystick Joystick => PlayerManager.Instance.ControlUI._joystick.Get<Joystick>()!;

        /// <summary>Goes round what is in the way, takes the track to and from the gulch, and stops.</summary>
        public void WalkTo(Vector3 point, float within = 0.4f)
        {
            foreach (var waypoint in TrackBetween(game.Feet, point))
                new Stroll(game, waypoint, WaypointReach).PassBy();
            new Stroll(game, point, within).Arrive();
        }

        /// <summary>Heads for a point and leaves the stick held. True if the interruption came first.</summary>
        public bool WalkUntil(Vector3 point, Func<bool> interruption)
        {
            new Stroll(game, point, WaypointReach).PassBy(interruption);
            return interruption();
        }

        /// <summary>Walks straight at a point, stops this far short of it, and looks at it.</summary>
        public void Approach(Vector3 point, float distance = 2)
        {
            game.WalkTo(point, within: distance);
            game.LookAt(point);
        }

        /// <summary>Tilts the stick by this many radii; <c>Mouse.Release</c> lets go.</summary>
        public void PushStick(Vector2 tilt)
        {
            var ring = game.Joystick.Background;
            if (!game.Joystick.IsPressed)
            {
                if (game.Mouse.IsHeld)
                    game.Mouse.Release();
                game.Mouse.Press(game.Aim(game.Joystick.RectTransform));
            }

            game.Mouse.MoveTo(ring.ScreenCentre + tilt * ring.ScreenRect.Width / 2);
        }

        public void StartAutorun()
        {
            game.PushStick(new Vector2(0, 3.2f));
            game.Mouse.Release();
        }

        public void Jump() => game.Click(PlayerManager.Instance.ControlUI._jumpButton);
    }

    /// <summary>The points of the track that lie on the way, if it leads through the canyon.</summary>
    public static IEnumerable<Vector3> TrackBetween(Vector3 from, Vector3 to)
    {
        float start = AlongTrack(from), end = AlongTrack(to);
        for (float gone = 0; MathF.Abs(end - start) - gone > TrackStep / 2; gone += TrackStep)
            yield return Map.Track.At(start + MathF.CopySign(gone, end - start)).Position;
    }

    // All of the camp counts as the canyon's mouth, and all of the gulch as the track's end.
    private static float AlongTrack(Vector3 point) => Enumerable
        .Range((int)Map.BarrierStart / 2, (int)(Map.Track.Length - Map.BarrierStart / 2))
        .MinBy(metres => Vector3.Distance(Map.Track.At(metres).Position, point));
}
