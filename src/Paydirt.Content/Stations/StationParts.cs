using Paydirt.Content.Ui;

namespace Paydirt.Content.Stations;

/// <summary>The pieces that every station is fitted with. Positions are in the station's own frame.</summary>
internal static class StationParts
{
    private const int CameraPriority = 10;

    /// <summary>What the player looks at to be offered the station. It belongs on the station's own object.</summary>
    public static Collider LookTarget(this SceneObject station, Vector3 center, Vector3 size)
    {
        station.Layer = Layers.Station;
        return station.Add(new BoxCollider { Center = center, Size = size });
    }

    /// <summary>A block that stops the player and the tractor, and that pieces pass through.</summary>
    public static Collider Solid(this SceneObject station, Vector3 center, Vector3 size) =>
        station.Child("Solid").Add(new BoxCollider { Center = center, Size = size });

    /// <summary>A view that takes over from the player's while it is enabled.</summary>
    public static VirtualCamera View(this SceneObject station, Vector3 from, Vector3 at, float fieldOfView = 50) =>
        station.Child("View", from, Rotations.Facing(at - from).ToEuler())
            .Add(new VirtualCamera { Priority = CameraPriority, FieldOfView = fieldOfView, Enabled = false });

    /// <summary>A line at the foot of a station's window that says what to do; the window writes its words.</summary>
    public static Text HintLine(this UiComponent window) =>
        window.Plate("Hint").At(Anchor.Bottom, 0, 48, 980, 76).Label().OneLine().Fill(24, 8, 24, 8);

    /// <summary>A passing word of advice at the top of a station's window, clear of the counters even at 4:3.</summary>
    public static Text TipLine(this UiComponent window) =>
        window.Label(size: 48).Bold().Tinted(Theme.Gold).Shadowed().AlongTop(28, 132, margin: 380);

    /// <summary>The price tag that hangs over the station until it is bought.</summary>
    public static OpenStationUI PriceLabel(this SceneObject station, Vector3 position)
    {
        var label = station.WorldCanvas(new Vector2(1.85f, 0.72f), position, unitsPerMetre: 375);
        var board = label.Group("Price label");
        board.Picture(Frames.Panel);
        return label.Object.Add(new OpenStationUI
        {
            _canvasGroup = board,
            _stationName = board.Number(size: 56).AlongTop(34, 84, margin: 48),
            _price = board.Number(size: 96).Tinted(Theme.Gold).AlongBottom(30, 124),
        });
    }
}
