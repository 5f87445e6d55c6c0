/*
 * Checks how a CameraDirector drives the real camera from the virtual cameras in the scene: which
 * one is live, how the view blends between them, and how it follows tweens and dolly paths. Each
 * test spawns virtual cameras, lets frames run, and then reads the real camera's transform, which
 * changes only as frames pass.
 */
namespace Paydirt.Tests.Engine.Rendering;

public sealed class VirtualCameraTests : IDisposable
{
    /// <summary>
    /// Initialisers run in textual order, so the playthrough exists before the camera is spawned
    /// into it.
    /// </summary>
    private readonly Playthrough _game = Playthrough.Empty();
    private readonly Camera _camera = Scene.Spawn(new SceneObject("Camera").Add(new Camera()));

    public VirtualCameraTests() => _camera.Object.Add(new CameraDirector(_camera));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_view_glides_to_the_latest_camera_unless_another_outranks_it()
    {
        Spawn(x: 2);
        _game.Frame();
        Assert.Equal(2, _camera.Transform.Position.X);

        var station = Spawn(x: 10);
        station.FieldOfView = 40;
        // Halfway through the blend the view is midway between the two cameras: (2 + 10) / 2 = 6,
        // and a field of view of 50 on its way to 40.
        _game.Wait(station.BlendSeconds / 2);
        Assert.Equal(6, _camera.Transform.Position.X, 0.01f);
        Assert.Equal(50, _camera.FieldOfView, 0.01f);

        station.Priority = 1;
        var latest = Spawn(x: 20);
        Assert.Same(station, VirtualCamera.Live);

        station.Object.Destroy();
        _game.Wait(1);
        Assert.Equal(latest.Transform.Position, _camera.Transform.Position);
    }

    [Fact]
    public void The_view_does_not_lag_behind_a_camera_that_is_tweened()
    {
        var eye = Spawn(x: 0);
        eye.Transform.TweenLocalPosition(new Vector3(5, 0, 0), 1);

        _game.Wait(0.3f);

        // Compared without tolerance: the view must be placed after the tween has moved the eye in
        // the same frame, or it would trail by one frame.
        Assert.Equal(eye.Transform.Position, _camera.Transform.Position);
    }

    [Fact]
    public void A_dolly_passes_through_each_waypoint()
    {
        Vector3[] waypoints = [new(0, 1, 0), new(4, 2, 0), new(4, 3, 9)];
        var tour = Spawn(x: 0);
        tour.Path = Scene.Spawn(new SceneObject("Path").Add(new DollyPath(waypoints)));

        for (int i = 0; i < waypoints.Length; i++)
        {
            // Positions 0, 0.5 and 1 must hit the three waypoints although the second leg is about
            // twice as long as the first, so the path is divided by waypoint and not by distance.
            tour.PathPosition = i / 2f;
            _game.Frame();
            Assert.Equal(waypoints[i], _camera.Transform.Position);
        }
    }

    private static VirtualCamera Spawn(float x) =>
        Scene.Spawn(new SceneObject("View") { Transform = { Position = new(x, 0, 0) } }.Add(new VirtualCamera()));
}
