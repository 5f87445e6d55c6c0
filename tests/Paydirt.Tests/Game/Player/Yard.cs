using Paydirt.Content;
using Paydirt.Content.Kit;
using Paydirt.Content.Player;
using Paydirt.Content.Stations;

namespace Paydirt.Tests.Game.Player;

/// <summary>The camp's open yard, with the player in its middle facing north, and things to put before them.</summary>
internal static class Yard
{
    /// <summary>Chest high, and within reach.</summary>
    public static Vector3 Ahead => new(0, 1.2f, 2.5f);

    public static Playthrough Start(params ItemTypes[] hotbar) => StartAt(Vector3.Zero, yaw: 0, hotbar);

    public static Playthrough StartAt(Vector3 ground, float yaw, params ItemTypes[] hotbar)
    {
        var save = new StartingSave { Position = ground + PlayerRig.CentreOffset, Yaw = yaw, Hotbar = hotbar };
        return Playthrough.Launch(save.InMemory()).ReachValley();
    }

    public static Collectable Lay(Vector3 position, params ItemTypes[] items)
    {
        var root = new SceneObject("Parcel") { Layer = Layers.Collectable, Transform = { LocalPosition = position } };
        return Scene.Spawn(root.Add(new Collectable
        {
            _container = root.Model("Model", new MeshBuilder().Sphere(Vector3.Zero, 0.1f, Color.White).Build()).Object,
            _items = Array.ConvertAll(items, Items.Of),
            _collider = root.Add(new SphereCollider { Radius = 0.1f }),
            _outline = root.Add(new Outline()),
        }));
    }

    /// <summary>A bare station that lets anyone in.</summary>
    public static MiniGame RaiseBooth(MiniGames kind)
    {
        var root = new SceneObject("Booth") { Transform = { LocalPosition = Ahead.WithY(0) } };
        return Scene.Spawn(root.Add(new Booth
        {
            _data = new StationSettingsData { Type = kind, IsOpenFromStart = true, SaveKey = "Booth" },
            _camera = root.View(Vector3.UnitY, Vector3.UnitZ),
            _interactionCollider = root.LookTarget(Vector3.UnitY, new Vector3(1, 2, 1)),
            _openUI = root.PriceLabel(Vector3.UnitY),
            _closedMaterial = Material.Matte,
        }));
    }

    /// <summary>Holds the stick for a while, and returns how far that took the player.</summary>
    public static Vector3 Push(this Playthrough game, Vector2 tilt, float seconds)
    {
        var from = game.Feet;
        game.PushStick(tilt);
        game.Wait(seconds);
        return game.Feet - from;
    }

    /// <summary>Tells the player's rig of a tutorial step, as the tutorial does.</summary>
    public static void Teach(TutorialStateSetting step)
    {
        var pupils = PlayerManager.Instance.ControlUI.Object.Parent!.GetAllInChildren<ITutoriable>()
            .Concat(PlayerManager.Instance.Object.GetAllInChildren<ITutoriable>()).ToList();
        pupils.ForEach(pupil => pupil.OnStartTutorial(step));
        pupils.ForEach(pupil => pupil.OnUpdateTutorialState(step));
    }

    private sealed class Booth : MiniGame;
}
