/*
 * Checks the state of the running game against rules that hold whatever the player does, and
 * throws at the first breach. Inspect runs after each frame: the ledger compares every frame with
 * the one before, while the costlier checks take turns by frame count. InspectAtRest is for the
 * moment after the player has got out, and allows the game some time to tidy up. Objects are
 * looked up once per Runtime and kept in Sights, and all faults go through Fail, which also raises
 * HasFoundFault for the monkey to see.
 */
using Paydirt.Content.Prospecting;
using Paydirt.Content.Sounds;
using Paydirt.Content.Trade;
using Paydirt.Content.World;

namespace Paydirt.Bot.Mischief;

/// <summary>What must be true of the game at any moment, whatever the player has done.</summary>
internal sealed class Inspector(Playthrough game)
{
    private const int FramesPerRound = 5;
    /// <summary>
    /// Tested only on frames that pass FramesPerRound, so it should stay a multiple of 5: with 60
    /// the texts are read at frames 60 and 120, but with 7 only at every 35th.
    /// </summary>
    private const int FramesPerReading = 60;
    private const float HighestLeap = 8;
    private const float GulchReach = 15;

    private readonly Ledger _ledger = new();
    private int _frames;
    private Sights? _sights;

    /// <summary>
    /// Stays true once set. Monkey reads it to tell a fault of the game from an errand that merely
    /// got stuck, as both arrive as the same exception.
    /// </summary>
    public bool HasFoundFault { get; private set; }

    /// <summary>Call it after every frame.</summary>
    public void Inspect()
    {
        // After a restart the old objects belong to a run that is over, so they are all found
        // anew. The first call comes through here too, as _sights is still null.
        if (_sights?.Runtime != game.Runtime)
            _sights = new Sights(game.Runtime);
        var entered = _sights.Stations.Find(station => station.IsEntered);
        // Must come before the early return below: a skipped frame could hide the station or
        // window in which a change was lawful.
        if (_ledger.Audit(entered?.Type, _sights.Windows.Exists(IsOpen)) is { } discrepancy)
            Fail(discrepancy);
        if (++_frames % FramesPerRound != 0)
            return;

        CheckNumbers(_sights);
        CheckPlace("the player", game.Feet);
        CheckPlace("the tractor", _sights.Tractor._transportBody.Position);
        CheckBucket(_sights);
        CheckModes(_sights);
        if (_frames % FramesPerReading == 0)
            CheckTexts();
    }

    /// <summary>For when the player is free to walk: nothing of a station or a ride may be left over.</summary>
    public void InspectAtRest()
    {
        // GetOut may also end in the middle of the tutorial, where the player need not be free.
        if (TutorialUI.IsActive)
            return;

        // Leftovers may take up to 30 s to clear; what is still there then is asked for again to
        // word the fault.
        if (!game.TryWaitUntil(() => Leftover() is null, timeout: 30))
            Fail(Leftover()!);
    }

    private static bool IsAmount(float value) => float.IsFinite(value) && value >= 0;

    private static bool IsOpen(Window window) =>
        window._panel.ActiveSelf && window._panel.Get<CanvasGroup>() is { BlocksPointer: true };

    private string? Leftover()
    {
        // Comparing with true makes a missing live camera count as a leftover too.
        if (VirtualCamera.Live?.Transform.IsWithin(game.Player.Transform) != true)
            return $"the view stays with {VirtualCamera.Live?.Object.Path}";
        if (game.Runtime.TargetFrameRate != Settings.Instance.Data.FPS)
            return "the frame rate stays that of a pause";
        if (game.Audio.IsAudible(StationSounds.Water) || game.Audio.IsAudible(TractorSounds.Scoop))
            return "the water or the ladle can still be heard";
        if (!PlayerManager.Instance._interaction.IsActive)
            return "the action button stays deaf";
        // A disabled collider marks a station as shut; the TransportStation is exempt.
        return Scene.FindAll<MiniGame>().Find(station => station is { _interactionCollider.Enabled: false }
            and not TransportStation) is { } shut ? $"{shut.Object.Name} can no longer be entered" : null;
    }

    private void CheckNumbers(Sights sights)
    {
        var stock = SaveSystem.Instance.Resources;
        var unsorted = stock.UnsortedData;
        foreach (var type in Enum.GetValues<ResourceTypes>())
        {
            if (!IsAmount(stock.AmountOf(type)))
                Fail($"the player has {stock.AmountOf(type)} of {type}");
        }

        CheckHeap("gold", stock.Pieces, stock.GetTotalWeight());
        CheckHeap("silver", stock.SilverPieces, stock.SilverPiecesWeight);
        CheckHeap("unsorted gold", unsorted.GoldenPiecesCount, unsorted.GoldenPiecesWeight);
        CheckHeap("unsorted silver", unsorted.SilverPiecesCount, unsorted.SilverPiecesWeight);
        // Written as a negated range so that NaN, which fits no range, is reported as well.
        if (sights.Tractor.Fuel is not (>= 0 and <= 1))
            Fail($"the tank holds {sights.Tractor.Fuel}");
        if (SaveSystem.Instance.Upgrades.TransportParts.Any(level => level > 1))
            Fail("a part of the tractor was paid for twice");

        foreach (var standing in Goods.All.Select(GoodStanding.Of))
        {
            // The maximum applies only to goods that have levels.
            if (standing.Level > standing.Data.Upgrade.MaxLevel && standing.HasLevels)
                Fail($"{standing.Data.Name} is at level {standing.Level}");
            if (standing.Stock < 0 || standing.Stock > Goods.Canister.Good.MaxAmount)
                Fail($"the shelf holds {standing.Stock} canisters");
        }
    }

    private void CheckHeap(string name, int pieces, float grams)
    {
        // Pieces must weigh something, but weight without pieces passes: 3 pieces of 0 g are a
        // fault, 0 pieces of 1.2 g are not, since a clump can leave its weight behind when its
        // pieces are lost.
        if (pieces < 0 || !IsAmount(grams) || (pieces > 0 && grams == 0))
            Fail($"{pieces} pieces of {name} weigh {grams} g");
    }

    private void CheckPlace(string who, Vector3 place)
    {
        float height = place.Y - Map.HeightAt(place.X, place.Z);
        // The negation matters: comparisons with NaN are false, so a position that is not a number
        // fails here instead of slipping through. The height is measured from the ground, and may
        // go one unit below the depth of a pit.
        if (!(Rim.DepthOf(place) < 1 && height > -OreAreas.PitDepth - 1 && height < HighestLeap))
            Fail($"{who} has left the world, at {place:F1}");
    }

    private void CheckBucket(Sights sights)
    {
        var (bucket, slots) = (sights.Bucket, sights.Hotbar.Contents);
        // Two rules at once: a bucket in the hotbar is of the bucket's own kind, and ore is in it
        // exactly when the kind is not BucketEmpty. Equal sides in the second test are the fault:
        // ore in an empty kind, or none in a full one.
        if (slots.Any(item => Inventory.IsBucket(item) && item != bucket.Kind)
            || bucket.HasOreInBucket == (bucket.Kind == ItemTypes.BucketEmpty))
        {
            Fail($"the bucket is {bucket.Kind}, and the hotbar holds {string.Join(", ", slots)}");
        }

        int tools = slots.Count(item => item is ItemTypes.Detector or ItemTypes.Shovel || Inventory.IsBucket(item));
        // Detector, shovel and bucket make three; none at all is allowed only during the tutorial.
        if (tools != 3 && !(tools == 0 && TutorialUI.IsActive))
            Fail($"the hotbar holds {string.Join(", ", slots)}");
    }

    private void CheckModes(Sights sights)
    {
        int stations = sights.Stations.Count(station => station.IsEntered);
        int windows = sights.Windows.Count(IsOpen);
        int seats = sights.Tractor.IsActive ? 1 : 0;
        // A window may open over the tractor, so the two share one place: one window and one seat
        // give 0 + 1 = 1 and pass, while a station with a window gives 2.
        if (stations + Math.Max(windows, seats) > 1)
            Fail($"the player is in {stations} stations, {windows} windows and {seats} seats at once");
        if (stations > 0 && PlayerManager.Instance.GameUI._pauseButton.IsRunning)
            Fail("the pause button shows inside a station");
        if (stations > 0 && sights.HandItems.Find(item => item.IsActive) is { } tool)
            Fail($"the {tool.Object.Name} is at work inside a station");
        if (sights.Tractor.IsActive != game.Player.InTransport)
            Fail("the tractor and the player disagree on who is driving");
        if (game.Player.Movement && stations + windows + seats > 0)
            Fail("the player can walk off while in a station, a window or the tractor");
        if (!sights.Tractor.IsUnlocked && Vector3.Distance(game.Feet, Map.GulchRescue.Position) < GulchReach)
            Fail("the player has reached the gulch without the tractor");
        // One sum covers both vectors, as a NaN or infinity in any component makes the total not
        // finite.
        if (!float.IsFinite(Camera.Main!.Transform.Position.Length() + Camera.Main.Transform.Forward.Length()))
            Fail("the camera is nowhere");
    }

    private void CheckTexts()
    {
        if (game.VisibleTexts().Find(text => text.Value.Contains("NaN") || text.Value.Contains("Infinity")) is { } odd)
            Fail($"{odd.Object.Path} reads \"{odd.Value}\"");
    }

    private void Fail(string fault)
    {
        HasFoundFault = true;
        throw game.Stuck(fault);
    }

    /// <summary>Found once for each run of the game, since a scan takes far longer than a frame.</summary>
    private sealed record Sights(Runtime Runtime)
    {
        public Tractor Tractor { get; } = Scene.Find<Tractor>()!;

        public Bucket Bucket { get; } = Scene.Find<Bucket>(includeInactive: true)!;

        public Inventory Hotbar { get; } = Scene.Find<Inventory>(includeInactive: true)!;

        public List<MiniGame> Stations { get; } = Scene.FindAll<MiniGame>();

        /// <summary>
        /// Inactive ones are included because the list is not refreshed during a run, and a tool or
        /// window switched off now may be switched on later.
        /// </summary>
        public List<HandItem> HandItems { get; } = Scene.FindAll<HandItem>(includeInactive: true);

        public List<Window> Windows { get; } = Scene.FindAll<Window>(includeInactive: true);
    }
}
