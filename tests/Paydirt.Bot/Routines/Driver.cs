using Paydirt.Content;
using Paydirt.Content.World;

namespace Paydirt.Bot.Routines;

/// <summary>Gets in and out of the tractor, drives it by sliding over the pad, and keeps it fuelled.</summary>
internal sealed class Driver(Playthrough game)
{
    private const float WaypointReach = 4;
    private const float LookAhead = 5;
    private const float CorneringSpeed = 3;
    private const float Braking = 8;

    public static Tractor Tractor => Scene.Find<Tractor>()!;

    public static TransportControllerUI Panel => Scene.Find<TransportControllerUI>()!;

    public static Transform Body => Tractor._transportBody;

    private static float Speed => Tractor._movementComponent.getForwardVelocity();

    /// <summary>Walks up, takes the wheel, and sits through the first ride's tour.</summary>
    public void GetIn()
    {
        TakeTheWheel();
        game.WaitUntil("the tour has begun", () => Preferences.Has(Tractor.TourKey));
        game.WaitUntil("the tour is over", () => Scene.Find<TractorTutorial>() is null, timeout: 30);
        game.WaitUntil("the pad is in view", () => Panel._canvasGroup.Alpha == 1);
    }

    public void TakeTheWheel()
    {
        if (Tractor.IsActive)
            return;

        if (game.Hotbar.ActiveItem == ItemTypes.Fuel)
            game.Select(ItemTypes.Detector);
        game.Approach(Tractor._enterCollider.Bounds.Center, distance: 3.4f);
        game.Act(InteractionTypes.Drive);
        game.WaitUntil("the player is at the wheel", () => Tractor.IsActive, timeout: 1);
    }

    public void GetOut()
    {
        Stop();
        game.Click(Panel._exitButton);
        game.WaitUntil("the player can walk again", () => game.CanClick(game.Joystick));
    }

    /// <summary>Holds one cell of the pad for a frame. Both are -1, 0 or 1; positive is right and forwards.</summary>
    public void Hold(int steering, int pedal)
    {
        var (ahead, right) =
            (Panel._forwardButton.RectTransform.ScreenCentre, Panel._rightButton.RectTransform.ScreenCentre);
        var middle = new Vector2(ahead.X, right.Y);
        var cell = middle + steering * (right - middle) + pedal * (ahead - middle);
        if (game.Mouse.IsHeld)
            game.Mouse.MoveTo(cell);
        else
            game.Mouse.Press(cell);
    }

    public void Hold(int steering, int pedal, float seconds)
    {
        for (float end = game.Time + seconds; game.Time < end;)
            Hold(steering, pedal);
    }

    public void Stop()
    {
        if (game.Mouse.IsHeld)
            game.Mouse.Release();
        game.WaitUntil("the tractor stands", () => MathF.Abs(Speed) < 0.1f);
    }

    /// <summary>Takes the track if the way leads through the canyon, and comes to a stop.</summary>
    public void DriveTo(Vector3 point, float within = 2.5f)
    {
        foreach (var waypoint in Walking.TrackBetween(Body.Position, point))
            Head(waypoint, WaypointReach, stopsThere: false);
        Head(point, within, stopsThere: true);
        Stop();
    }

    public void DriveToTheGulch() => DriveTo(Map.GulchTractorRescue.Position);

    public void DriveToTheCamp() => DriveTo(Map.CampTractorRescue.Position);

    public void TakeCanister()
    {
        var shelf = Scene.Find<ShopWarehouse>()!;
        var canister = Array.Find(shelf._canisters, place => place.IsRunning) ?? throw game.Stuck("the shelf is empty");
        game.WalkTo(Map.CanisterShelf.ToWorld(new Vector3(0, 0, -1.8f)), within: 0.8f);
        game.Take(canister);
        game.WaitUntil("the canister is in the hotbar", () => game.Hotbar.Contains(ItemTypes.Fuel), timeout: 1);
    }

    /// <summary>Carries the hotbar's canister to the tractor, and waits until it has been poured in.</summary>
    public void Refuel()
    {
        var tank = Scene.Find<GasTank>()!;
        game.Select(ItemTypes.Fuel);
        game.Approach(tank.Transform.Position, distance: 3.6f);
        game.Act(InteractionTypes.FillFuel);
        game.WaitUntil("the canister is being poured", () => tank.IsCanisterUsing, timeout: 1);
        game.Wait(2.2f);
        game.Shot("pouring");
        game.WaitUntil("the canister is empty", () => !tank.IsCanisterUsing);
    }

    /// <summary>How far to turn, to the right, to head for a point round whatever the scoop cannot shift.</summary>
    private static float TurnTowards(Vector3 way)
    {
        float heading = Angles.Yaw(Body.Forward), straight = Angles.Delta(heading, Angles.Yaw(way));
        for (float veer = 0; veer <= 90; veer += 15)
        {
            // The side nearer to the present heading comes first.
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            {
                float turn = straight + side * float.CopySign(veer, straight);
                var direction = Rotations.Euler(0, heading + turn, 0).Rotate(Vector3.UnitZ);
                if (!Casts.Sphere(Body.Position + Vector3.UnitY, 1.3f, direction, MathF.Min(LookAhead, way.Length()),
                    Layers.Scenery, out _, hitTriggers: false))
                {
                    return turn;
                }
            }
        }

        return straight;
    }

    private void Head(Vector3 goal, float within, bool stopsThere)
    {
        float deadline = game.Time + 30 + Way().Length();
        float lastMoved = game.Time;
        while (Way().Length() > within)
        {
            if (game.Time > deadline || Tractor.Fuel <= 0)
                throw game.Stuck($"cannot drive to {goal:F1}: at {Body.Position:F1} with fuel {Tractor.Fuel}");

            float turn = TurnTowards(Way());
            int steering = MathF.Abs(turn) < 4 + Speed ? 0 : MathF.Sign(turn);
            bool isTooFast = Speed > CorneringSpeed
                && (MathF.Abs(turn) > 35 || (stopsThere && Way().Length() < within + Speed * Speed / (2 * Braking)));
            Hold(steering, isTooFast ? 0 : 1);
            if (MathF.Abs(Speed) > 0.5f)
                lastMoved = game.Time;

            // Stuck, or the goal lies inside the turning circle: back up with the wheels the other way.
            if (game.Time - lastMoved > 1 || (Way().Length() < 5 && MathF.Abs(turn) > 80))
            {
                Hold(-MathF.Sign(turn), pedal: -1, seconds: 1.3f);
                lastMoved = game.Time;
            }
        }

        Vector3 Way() => (goal - Body.Position).WithY(0);
    }
}
