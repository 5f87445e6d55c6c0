/*
 * Finds and digs up one clump by following the detector's signal instead of reading where clumps
 * lie. FetchClump alternates FindSignal and DigAt until a clump is uncovered, then gathers it.
 * FindSignal walks the lanes, crests the signal along two stick axes and probes about the result
 * with the crosshair. These steps share _signal, which ReadScreen fills while it is subscribed and
 * which the search methods set back to their best reading before they return. The next waypoint
 * outlives a search, so a later one resumes the walk where it broke off.
 */
using Paydirt.Content;
using Paydirt.Content.World;

namespace Paydirt.Bot.Routines;

/// <summary>Works an ore area as a player does: by the detector's signal, blind to what is buried.</summary>
internal sealed class Prospector(Playthrough game, Plot plot)
{
    /// <summary>
    /// An upper bound: Lanes rounds the count up, so lanes lie this far apart or closer.
    /// </summary>
    private const float LaneSpacing = 6.5f;
    private const float WorthFollowing = 0.12f;
    private const float WorthTrying = 0.5f;
    private const float WorthDigging = 0.95f;
    private const float DigDistance = 1.6f;
    private const int DigsBeforeDoubting = 6;
    private const int Patience = 8;

    // The top of a clump shows once the ground is this close above its middle.
    private const float ShowsBelow = 0.14f;

    private readonly Vector3[] _lanes = Lanes(plot);
    private int _nextWaypoint;
    private float _signal;

    private static Detector Detector => PlayerManager.Instance.Object.GetInChildren<Detector>()!;

    /// <summary>The whole of it: ends with a clump in the bucket.</summary>
    public void FetchClump()
    {
        // A clump that already lies bare is gathered straight away, without a search.
        var clump = UncoveredClump();
        for (int attempt = 0; clump is null; attempt++)
        {
            if (attempt == Patience)
                throw game.Stuck("digging where the signal peaks uncovers nothing");
            clump = DigAt(FindSignal());
        }

        Gather(clump);
    }

    /// <summary>Walks the area in lanes until the detector answers, and returns where it answers best.</summary>
    public Vector3 FindSignal()
    {
        // From outside the plot, walks to the nearest point at least 2 inside its edges; from
        // inside, the search starts where the bot stands.
        if (plot.DistanceTo(game.Feet) > 0)
            game.WalkTo(Vector3.Clamp(game.Feet, plot.Min + new Vector3(2), plot.Max - new Vector3(2)), within: 2);
        game.Select(ItemTypes.Detector);
        _signal = 0;
        Detector.OnUpdateClosestTreasureDistance.Add(ReadScreen);

        var spot = FollowLead();
        // A lead that ends below WorthTrying is dropped, and moving on a waypoint draws the next
        // walk away from it. The eighth weak lead in a row throws.
        for (int lost = 1; _signal < WorthTrying; lost++)
        {
            if (lost == Patience)
                throw game.Stuck("the detector's signal keeps slipping away");
            HeadForNextWaypoint();
            spot = FollowLead();
        }

        // Once unsubscribed, _signal keeps its last value, and a further search does not stack a
        // second handler.
        Detector.OnUpdateClosestTreasureDistance.Remove(ReadScreen);
        return spot;
    }

    /// <summary>Digs until a clump comes free, moving over to one as soon as it shows. Null if none does.</summary>
    public GoldenOre? DigAt(Vector3 spot)
    {
        game.Select(ItemTypes.Shovel);
        for (int digs = 0; digs < DigsBeforeDoubting && UncoveredClump() is null; digs++)
        {
            // Aims afresh before each swing: at the nearest clump that shows, or else at the spot
            // used last.
            spot = OnGround(BuriedClumps().FirstOrDefault(IsShowing)?.Transform.Position ?? spot);
            game.Approach(spot, DigDistance + 0.3f);
            Dig();
        }

        return UncoveredClump();
    }

    /// <summary>One swing at whatever the crosshair is on.</summary>
    public void Dig()
    {
        var shovel = PlayerManager.Instance.Object.GetInChildren<Shovel>()!;
        game.Act(InteractionTypes.Dig);
        // The tutorial's ChooseBucket step also ends the wait, whether or not the shovel is active
        // again.
        game.WaitUntil("the swing ends", () => shovel.IsActive || TutorialUI.IsAt(TutorialStates.ChooseBucket));
    }

    public void Gather(GoldenOre clump)
    {
        game.Select(ItemTypes.BucketEmpty);
        game.Approach(clump.Transform.Position, distance: 2.4f);
        game.Act(InteractionTypes.Gather);
        game.WaitUntil("the clump is in the bucket", () => game.Hotbar.Contains(ItemTypes.BucketOre));
    }

    /// <summary>
    /// Lists two ends per lane in a zigzag, so that each lane starts at the side where the last one
    /// ended. A plot 30 wide leaves 22 between the margins; 22 / 6.5 rounds up to 4 gaps, giving 5
    /// lanes 5.5 apart. The plot must be wider than both margins together, or there are no two
    /// lanes to interpolate between.
    /// </summary>
    private static Vector3[] Lanes(Plot plot)
    {
        const float Margin = 4;
        int count = (int)MathF.Ceiling((plot.Size.X - 2 * Margin) / LaneSpacing) + 1;
        return
        [
            .. from lane in Enumerable.Range(0, count)
               from end in new[] { 0, 1 }
               select new Vector3(
                   float.Lerp(plot.Max.X - Margin, plot.Min.X + Margin, lane / (count - 1f)), plot.Height,
                   (lane + end) % 2 == 0 ? plot.Max.Z - Margin : plot.Min.Z + Margin),
        ];
    }

    private static Vector3 OnGround(Vector3 point) =>
        Casts.Ray(point + Vector3.UnitY * 5, -Vector3.UnitY, 10, Layers.Ground, out var hit) ? hit.Point : point;

    private static bool IsShowing(GoldenOre clump) =>
        OnGround(clump.Transform.Position).Y - clump.Transform.Position.Y < ShowsBelow;

    /// <summary>
    /// Nearest first, and only inside the plot, where its distance is negative. Clumps still dirty
    /// count only within 4 of the feet, so DigAt learns nothing of those farther off.
    /// </summary>
    private IEnumerable<GoldenOre> BuriedClumps() => Scene.FindAll<GoldenOre>()
        .Where(clump => clump.State == OreProccessingStates.OreInGround)
        .Where(clump => plot.DistanceTo(clump.Transform.Position) < 0)
        .OrderBy(clump => Vector3.Distance(clump.Transform.Position, game.Feet))
        .Where(clump => clump.IsClean || Vector3.Distance(clump.Transform.Position, game.Feet) < 4);

    private GoldenOre? UncoveredClump() => BuriedClumps().FirstOrDefault(clump => clump.IsClean);

    /// <summary>
    /// Rounding to hundredths makes neighbouring readings equal, which Crest needs to recognise a
    /// level stretch by comparing with ==.
    /// </summary>
    private void ReadScreen(float signal) => _signal = MathF.Round(signal, 2);

    private Vector3 FollowLead()
    {
        Survey();
        var spot = Crest(Vector2.UnitY);
        return Pinpoint(Crest(Vector2.UnitX, from: spot));
    }

    private void HeadForNextWaypoint() => _nextWaypoint = (_nextWaypoint + 1) % _lanes.Length;

    private void Survey()
    {
        for (int legs = 0; _signal < WorthFollowing; legs++)
        {
            if (legs > 2 * _lanes.Length)
                throw game.Stuck("the detector finds nothing in the whole area");
            // A walk cut short by a signal keeps its waypoint, and only one that ends without a
            // signal moves on to the next.
            if (!game.WalkUntil(_lanes[_nextWaypoint], () => _signal >= WorthFollowing))
                HeadForNextWaypoint();
        }
    }

    /// <summary>Feels about a spot with the crosshair, and moves to wherever the signal is stronger.</summary>
    private Vector3 Pinpoint(Vector3 spot)
    {
        float best = SignalAt(spot);
        foreach (float step in (float[])[0.8f, 0.4f])
        {
            foreach (var way in (Vector3[])[Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitZ])
            {
                // Keeps stepping the same way while the reading grows, and stops probing
                // altogether at WorthDigging.
                while (best < WorthDigging && SignalAt(spot + way * step) > best)
                    (spot, best) = (spot + way * step, _signal);
            }
        }

        // The last probe may have been a weaker one, and FindSignal judges the lead by _signal.
        _signal = best;
        return spot;
    }

    private float SignalAt(Vector3 spot)
    {
        game.Approach(OnGround(spot), distance: 2.7f);
        game.Wait(0.1f);
        return _signal;
    }

    /// <summary>Edges along a line, back again if the signal fades, to find the middle of its best stretch.</summary>
    /// <param name="from">Where the coil should be at the start.</param>
    private Vector3 Crest(Vector2 stick, Vector3? from = null)
    {
        var coil = Detector._searchPoint;
        // Moves the feet by the gap between coil and start, since it is the coil that has to end
        // up there.
        if (from is { } start)
            game.WalkTo(game.Feet + (start - coil.Position).WithY(0), within: 0.3f);

        var (best, first, last) = (_signal, coil.Position, coil.Position);
        float deadline = game.Time + 12;
        foreach (var direction in new[] { stick, -stick })
        {
            bool hasRisen = false;
            // Stops once the signal falls about 0.03 below this direction's peak. Readings of
            // 0.60, 0.62, 0.62 and 0.58 end the run at 0.58, and the result lies midway between
            // the two places that read 0.62. Both directions share one deadline.
            for (float peak = _signal; _signal > peak - 0.03f && _signal > 0 && game.Time < deadline;)
            {
                game.PushStick(direction * 0.6f);
                peak = MathF.Max(peak, _signal);
                if (_signal > best)
                    (best, first, hasRisen) = (_signal, coil.Position, true);
                if (_signal == best)
                    last = coil.Position;
            }

            // A rise means that the crest was passed on this run; without one, the other direction
            // is tried.
            if (hasRisen)
                break;
        }

        game.Mouse.Release();
        _signal = best;
        return (first + last) / 2;
    }
}
