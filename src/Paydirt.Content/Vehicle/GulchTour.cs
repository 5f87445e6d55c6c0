/*
 * Make builds a flight from pairs of points, where the camera is and what it looks at, and splits
 * them into two dolly paths on one tour object. A TractorTutorial receives the camera, both paths,
 * the sign and the timings. Over places points above the track, and Sign builds the banner that is
 * shown during part of the flight.
 */
using Paydirt.Content.Sounds;
using Paydirt.Content.Ui;
using Paydirt.Content.World;

namespace Paydirt.Content.Vehicle;

/// <summary>The first ride's flight: round the tractor, up to the barrier, over it, and out above the gulch.</summary>
internal static class GulchTour
{
    private const int CameraPriority = 20;
    private const float SignWidth = 1040;
    private const float SignHeight = 250;

    public static TractorTutorial Make()
    {
        var tour = new SceneObject("Tractor tour");
        // Each entry below pairs an eye with its gaze, so both paths have equally many points. The
        // first two are relative to the tractor, the rest mostly follow the track, and the gaze
        // comes to rest on the gulch.
        var gulch = Map.RedGulch.Center;
        (Vector3 Eye, Vector3 Gaze)[] flight =
        [
            (Map.Tractor.ToWorld(new(4.5f, 3.4f, -5)), Map.Tractor.ToWorld(new(0, 1.4f, 0.5f))),
            (Map.Tractor.ToWorld(new(4, 3.2f, 0)), Map.Tractor.ToWorld(new(0, 1.4f, 2.5f))),
            (Over(10, 3.4f), Over(21, 1.2f)),
            (Over(16, 2.8f), Over(28, 1.6f)),
            (Over(20, 3), Over(32, 1.6f)),
            (Over(28, 4.4f), Over(41, 1.4f)),
            (Over(39, 4.4f), Over(52, 2)),
            (Over(50, 4), Over(63, 2)),
            (Over(60, 5), Map.GulchRescue.Position),
            (Over(Map.Track.Length, 7), Vector3.Lerp(Map.GulchRescue.Position, gulch, 0.5f)),
            (Over(Map.Track.Length, 8) + new Vector3(3, 0, -1), gulch),
            (Over(Map.Track.Length, 8.5f) + new Vector3(4.5f, 0, -2), gulch),
        ];

        var path = tour.Add(new DollyPath([.. flight.Select(point => point.Eye)]));
        // The sign's stretch runs from 0.25 to 0.42 of the path, and its camera speed is less than
        // half the usual one.
        return tour.Add(new TractorTutorial
        {
            _camera = tour.Child("Camera").Add(new VirtualCamera { Priority = CameraPriority, Path = path }),
            _gazePath = tour.Add(new DollyPath([.. flight.Select(point => point.Gaze)])),
            _sign = Sign(tour),
            _pathProgressToShowText = (0.25f, 0.42f),
            _cameraSpeed = 0.078f,
            _cameraSpeedOnShowText = 0.034f,
            _source = tour.Add(new AudioSource()),
            _openingIntro = Music.Tour,
            _delayToPlayIntro = 1.2f,
            _fadeAmountTimeIn = 0.8f,
            _delayNumberOne = 0.8f,
            _shineTime = 1.4f,
            _delayNumberTwo = 2,
        });
    }

    /// <summary>
    /// Height is added along the world's vertical, whatever the heading of the track.
    /// </summary>
    private static Vector3 Over(float metresAlongTrack, float height) =>
        Map.Track.At(metresAlongTrack).Position + Vector3.UnitY * height;

    private static ShiningSign Sign(SceneObject tour)
    {
        var canvas = Widgets.ScreenCanvas("Sign", CanvasOrder.Window);
        // ScreenCanvas makes a root, so it is adopted here to belong to the tour.
        tour.Adopt(canvas.Object);
        var place = canvas.Group("Place").At(Anchor.Top, 0, -90, SignWidth, SignHeight);
        // Added before the board, so it lies behind it. It is a sibling, not a child, since the
        // ShiningSign takes the two separately.
        var shadow = place.Picture(Frames.Rounded, "Shadow").Tinted(Theme.Ink).Fill(16, -8, -2, 22);
        var board = place.Group("Board");
        // A plain picture of the panel frame, because Panel would also stop the pointer.
        board.Picture(Frames.Panel);
        board.Picture(Icons.Tractor).At(Anchor.Left, 44, 0, 140, 140);
        board.Picture(Icons.Ore).At(Anchor.Right, -44, 0, 140, 140);
        // The margin of 190 keeps the words clear of the icons, which reach 44 + 140 = 184
        // inwards.
        board.Label("Tour_Title", 72).Bold().OneLine().Tinted(Theme.Gold).AlongTop(28, 96, margin: 190);
        board.Label("Tour_Text").AlongBottom(30, 98, margin: 190);
        // The shine is a square as high as the sign. Its reach of (1040 - 250) / 2 = 395 is how
        // far its middle can go before its edge meets the board's.
        return canvas.Object.Add(new ShiningSign
        {
            _board = board,
            _shadow = shadow,
            _shine = board.Picture(Frames.Glow, "Shine").Tinted(Theme.Cream.WithAlpha(0)).Sized(SignHeight, SignHeight),
            _shineReach = (SignWidth - SignHeight) / 2,
        });
    }
}
