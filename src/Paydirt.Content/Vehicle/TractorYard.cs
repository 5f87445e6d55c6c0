namespace Paydirt.Content.Vehicle;

/// <summary>The tractor and all that serves it.</summary>
internal static class TractorYard
{
    public static IReadOnlyList<SceneObject> Build()
    {
        // Each scene has its own, since a Test build tunes them.
        var settings = SettingsFiles.Load<TractorSO>("Tractor");
        var tractor = TractorTemplate.Build(settings);
        return
        [
            tractor.Object,
            RepairBench.Build(settings).Object,
            CanisterShelf.Build().Object,
            Barrier.Build().Object,
            DrivingPanel.Build(settings).Object,
            FuelGauge.Build().Object,
        ];
    }
}
