/*
 * Checks that the expected number of washed pieces rests on a station's plate.
 */
namespace Paydirt.Tests.Game.Stations.Washing;

/// <summary>What a plate of washed pieces should look like.</summary>
internal static class WashedPlate
{
    public static void AssertOnPlate(this WashingStation station, int count)
    {
        Assert.Equal(count, station.Ore!.AllPieces.Count());
        Assert.All(station.Ore.AllPieces, piece =>
        {
            // Measuring in the finish point's own space splits height from distance to the centre,
            // wherever the station stands or faces.
            var place = station._plateFinishPoint.InverseTransformPoint(piece.Transform.Position);
            Assert.InRange(place.Y, 0, 0.1f);
            Assert.InRange(place.WithY(0).Length(), 0, station._plateForPieces._floorRadius + 0.001f);
            // Pieces must be out of the physics, or they could still slide off.
            Assert.True(piece.Body.IsKinematic && !piece.Collider.Enabled);
        });
    }
}
