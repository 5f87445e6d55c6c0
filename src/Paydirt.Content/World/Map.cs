namespace Paydirt.Content.World;

/// <summary>
/// Where everything stands. The camp is a horseshoe around an open yard at the origin, open to the creek flat in the
/// west; the track leaves it to the south and climbs east to the gulch.
/// </summary>
internal static class Map
{
    public const float GulchHeight = 2;
    public const float TrackWidth = 5;

    /// <summary>From one wall of the canyon to the other, which is what the barrier has to close.</summary>
    public const float CanyonWidth = 8;

    /// <summary>The level stretch of the canyon that the barrier fills, in metres along <see cref="Track"/>.</summary>
    public const float BarrierStart = 24, BarrierEnd = 42;

    /// <summary>The ground is level and free of scenery this far around a station's site.</summary>
    public const float SiteRadius = 3.5f;

    public static Site PlayerStart { get; } = InCamp(-7.5f, 9, yaw: 8);

    public static Site ToolBench { get; } = InCamp(-8.5f, 15, yaw: -8);

    public static Site Washing1 { get; } = InCamp(-2, 14, yaw: 0);

    public static Site Shaking1 { get; } = InCamp(5, 12.5f, yaw: 28);

    public static Site Sorting1 { get; } = InCamp(10.5f, 8, yaw: 55);

    public static Site Scales { get; } = InCamp(13.5f, 1.5f, yaw: 82);

    public static Site Selling { get; } = InCamp(13, -5, yaw: 108);

    public static Site Shop { get; } = InCamp(9.5f, -11, yaw: 135);

    public static Site CanisterShelf { get; } = InCamp(5.8f, -13.6f, yaw: 155);

    public static Site Blacksmith { get; } = InCamp(1, -16, yaw: 172);

    /// <summary>It faces down the track.</summary>
    public static Site Tractor { get; } = InCamp(-4.5f, -23.5f, yaw: 180);

    public static Site RepairStation { get; } = InCamp(-0.8f, -23.5f, yaw: 90);

    public static Site Washing2 { get; } = InGulch(71.5f, -53.5f, yaw: 85);

    public static Site Shaking2 { get; } = InGulch(68, -47, yaw: 48);

    public static Site Sorting2 { get; } = InGulch(61.5f, -44, yaw: 12);

    public static Site CampRescue { get; } = InCamp(0, 0, yaw: 20);

    public static Site GulchRescue { get; } = InGulch(61, -54, yaw: 60);

    public static Site CampTractorRescue { get; } = InCamp(-4.5f, -27, yaw: 180);

    public static Site GulchTractorRescue { get; } = InGulch(53, -53, yaw: 260);

    /// <summary>Nearer to all of the barrier than the gulch's points are, so that no rescue leads past it.</summary>
    public static Site CanyonRescue => Track.At(BarrierStart - 7);

    /// <summary>The first ore area.</summary>
    public static Plot CreekFlat { get; } = new(new Vector3(-40, 0, -20), new Vector3(-8, 0, 12));

    /// <summary>The second ore area.</summary>
    public static Plot RedGulch { get; } = new(new Vector3(48, GulchHeight, -88), new Vector3(76, GulchHeight, -60));

    /// <summary>Where the tutorial's clump lies, in the near corner of the creek flat.</summary>
    public static Site TutorialPatch { get; } = InCamp(-12.5f, 7.5f, yaw: -135);

    /// <summary>The centre line from the tractor's place to the gulch.</summary>
    public static Route Track { get; } = new(
        new(-4.5f, -23.5f), new(-4.5f, -34), new(0, -43), new(20, -56), new(34, -57), new(44, -55), new(52, -54));

    /// <summary>From the falls in the north to the gorge in the west.</summary>
    public static Route Creek { get; } = new(
        new(6, 68), new(4, 58), new(-5, 48), new(-3, 39), new(7, 31), new(6, 22), new(-3, 20), new(-11, 23),
        new(-21, 22), new(-31, 18), new(-43, 21), new(-54, 17), new(-63, 19), new(-74, 16));

    /// <summary>The spring-fed pool behind the gulch's washing station.</summary>
    public static Vector3 GulchPool { get; } = new(79.5f, GulchHeight, -52);

    public static IReadOnlyList<Site> CampStations { get; } =
    [
        ToolBench, Washing1, Shaking1, Sorting1, Scales, Selling, Shop, CanisterShelf, Blacksmith, Tractor,
        RepairStation,
    ];

    public static IReadOnlyList<Site> GulchStations { get; } = [Washing2, Shaking2, Sorting2];

    /// <summary>How far a point is from what must stay clear: sites, yards, ore areas and the track.</summary>
    public static float DistanceToWorkings(Vector3 point)
    {
        const float CampYard = 16, GulchYard = 12, OreMargin = 1;
        float toYard =
            MathF.Min(Level(point).Length() - CampYard, Level(point - GulchRescue.Position).Length() - GulchYard);
        return MathF.Min(
            MathF.Min(toYard, DistanceToStations(point) - SiteRadius),
            MathF.Min(Soil.DistanceToOre(point) - OreMargin, Track.DistanceTo(point) - CanyonWidth / 2));
    }

    public static bool IsOnSite(Vector3 point) => DistanceToStations(point) < SiteRadius * 0.75f;

    /// <summary>The height of the undug ground.</summary>
    public static float HeightAt(float x, float z) => Terrain.HeightAt(new Vector3(x, 0, z));

    public static Site SiteAt(float x, float z, float yaw = 0) => new(new Vector3(x, HeightAt(x, z), z), yaw);

    private static float DistanceToStations(Vector3 point) =>
        CampStations.Concat(GulchStations).Min(site => Level(point - site.Position).Length());

    private static Vector3 Level(Vector3 offset) => offset.WithY(0);

    private static Site InCamp(float x, float z, float yaw) => new(new Vector3(x, 0, z), yaw);

    private static Site InGulch(float x, float z, float yaw) => new(new Vector3(x, GulchHeight, z), yaw);
}
