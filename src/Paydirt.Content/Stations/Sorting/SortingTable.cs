/*
 * Builds a sorting station on the site and wires its parts into a SortingStation. Build lays the
 * furniture on a rig, then takes the tray's object, whose origin is the tray's floor, as the
 * common frame for views, cans, tools and unseen walls. SortingTools supplies the magnet, the
 * forceps and the open cans, while Tray and Can here make the colliders and the corked can that
 * pours. The gold can has to exist before Can runs, because the point where gold is collected
 * hangs on it. Window and Sounds are handed over as methods and are not called here.
 */
using Paydirt.Content.Effects;
using Paydirt.Content.Kit;
using Paydirt.Content.Prospecting;
using Paydirt.Content.Sounds;
using Paydirt.Content.Ui;
using Paydirt.Content.World;
using static Paydirt.Content.Stations.Sorting.SortingFurniture;

namespace Paydirt.Content.Stations.Sorting;

/// <summary>
/// The sorting station. Its rig is turned to face the player, so that in all of this folder +Z is towards the camera,
/// +X is to its left, and the tools go the way that the pointer goes.
/// </summary>
internal static class SortingTable
{
    public static SceneObject Build(Site site, StationSettingsData data)
    {
        var station = site.Place(data.SaveKey);
        // The half turn flips X and Z between the two frames: (0.61, 0, 0.1) in the rig is (-0.61,
        // 0, -0.1) in the station. Things put straight on the station, such as the price label at
        // z -0.5, therefore need the opposite sign to stand on the player's side.
        var rig = station.Child("Rig", eulerAngles: new Vector3(0, 180, 0));
        var bench = rig.Model("Bench", Bench);
        var sideTable = rig.Model("Side table", SideTable, position: SideTableFoot, euler: new Vector3(0, -14, 0));
        // This yaw cancels the rig's half turn, so the sign faces the way the station does.
        rig.Signboard("Station_Sorting", SignCenter, width: 1.8f, yaw: 180);
        rig.Solid(new Vector3(0.45f, 0.8f, -0.05f), new Vector3(3.9f, 1.6f, 1.4f));

        var tray = rig.Model("Tray", PlankTray, position: TrayFloor);
        var top = tray.Object;
        var extras = rig.Child("Extras");
        extras.Model("Tool rack", ToolRack, Materials.Metal);
        extras.Lantern(LanternFoot);

        // Mirrors the silver can across the tray, at x 0.61 against -0.61, which puts gold on the
        // camera's left.
        var goldCan = SortingTools.OpenCan(top, TreasureKind.Gold, new Vector3(0.61f, 0, 0.1f));
        goldCan.Emit(Particles.GoldSparkle, new Vector3(0, 0.1f, 0), scale: 0.4f, playing: true);

        return station.Add(new SortingStation
        {
            _data = data,
            _camera = top.View(from: new Vector3(0, 0.8f, 1.2f), at: new Vector3(0, 0.17f, 0), fieldOfView: 48),
            _interactionCollider = station.LookTarget(new Vector3(0, 1, 0), new Vector3(2.6f, 2, 1.6f)),
            _openUI = station.PriceLabel(new Vector3(0, 1.45f, -0.5f)),
            _closedMaterial = Materials.Closed,
            _miniGameUITemplate = Window,
            _soundsTemplate = Sounds,
            _outline = station.Add(new Outline { _definedRenderers = [bench] }),
            _meshesToPaintOnOpen = [bench, tray, sideTable],
            _objectsToOpen = [extras],
            _sortingCamera = top.View(from: new Vector3(0, 1.2f, 0.8f), at: new Vector3(0, 0, 0.02f), fieldOfView: 49),
            _can = Can(top, goldCan),
            _tray = Tray(top),
            _silverMagnet = SortingTools.Magnet(top),
            _forceps = SortingTools.Forceps(top),
            _canForGold = goldCan,
            _canMovingTime = 0.8f,
            _delayToSwitchCamera = 1.25f,
            _sortingTableMesh = tray,
            _upgradedTableMesh = VelvetTray,
            _propsUpgrade1 = extras.Model("Assayer's kit", AssayersKit, Materials.Metal).Object.SetActive(false),
            _sortingOldTable = sideTable,
            _upgradedSortingOldTable02 = GemCabinet,
            _upgradedSortingOldTableMaterial02 = Materials.Metal,
        }).Object;
    }

    /// <summary>A floor, and walls that rise unseen far above the rim.</summary>
    private static SortingTray Tray(SceneObject top)
    {
        const float Thickness = 0.1f, WallHeight = 0.6f;
        // Half a thickness is added so that the inner faces of the walls, not their centres, lie
        // at TrayReach. The floor slab is likewise sunk by half its thickness, which leaves its
        // top at y 0.
        var (x, z) = (TrayReach.X + Thickness / 2, TrayReach.Y + Thickness / 2);
        var walls = top.Child("Walls");
        walls.Layer = Layers.Vessel;
        walls.Add(new RigidBody { IsKinematic = true });
        Slab(new Vector3(0, -Thickness / 2, 0), new Vector3(2 * x, Thickness, 2 * z));
        foreach (int side in new[] { -1, 1 })
        {
            Slab(new Vector3(side * x, WallHeight / 2, 0), new Vector3(Thickness, WallHeight, 2 * z));
            Slab(new Vector3(0, WallHeight / 2, side * z), new Vector3(2 * x, WallHeight, Thickness));
        }

        // The bounds run between opposite corners, 1 cm in from the walls and from 5 mm to 4 cm
        // above the floor.
        var corner = new Vector3(TrayReach.X - 0.01f, 0.04f, TrayReach.Y - 0.01f);
        return top.Add(new SortingTray { _inside = new Bounds((-corner).WithY(0.005f), corner) });

        void Slab(Vector3 center, Vector3 size) => walls.Add(new BoxCollider { Center = center, Size = size });
    }

    /// <summary>
    /// Makes the corked can, its path, and a source of pieces for each treasure kind, capped by
    /// MostModels. The path's points hang on the tray and not on the can, so they stay put while
    /// the can moves between them.
    /// </summary>
    private static SortingCan Can(SceneObject top, SceneObject goldCan)
    {
        // Turned 125 degrees about Z, the can's up axis points to about (-0.82, -0.57), which is
        // down and towards -X, the way it goes from the full point at x 0.55 to the empty one at
        // -0.14.
        var tipped = new Vector3(0, 0, 125);
        var can = CorkedCan.AddModelTo(top, out var cork).SetActive(false);
        return top.Add(new SortingCan
        {
            _can = can,
            _cork = cork,
            _sources = TreasureKinds.Treasures.ToDictionary(kind => kind, kind => new PieceSource(
                PieceTemplates.AnyOf(kind),
                can.Child($"{kind} in the can", new Vector3(0, kind == TreasureKind.Gold ? 0.12f : 0.17f, 0)).Transform,
                SortingSettings.Loaded.MostModels(kind))),
            _startPoint = top.Child("Can in hand", new Vector3(0.9f, 0.05f, 1.3f)).Transform,
            _openPoint = top.Child("Can, full", new Vector3(0.55f, 0.46f, 0), tipped).Transform,
            _emptyPoint = top.Child("Can, empty", new Vector3(-0.14f, 0.46f, 0), tipped).Transform,
            _pourDelay = 0.2f,
            _pourTime = 0.75f,
            _scatter = new Vector3(0.3f, 0, 0.95f),
            _physicLayer = Layers.BulkPiece,
            _moveDrag = 1.2f,
            _rotateDrag = 10,
            _goldCollectPoint = goldCan.Child("Mouth", new Vector3(0, 0.13f, 0)).Transform,
            _parabolaTime = 1.2f,
            _parabolaHeight = 0.3f,
            _parabolaRandom = 0.05f,
            _flyingHeight = 0.22f,
            _timePieceMoveToHeight = 0.22f,
            _timePieceMoveToPlayer = 0.28f,
            _targetFlyingPoint = top.Child("Player's pocket", new Vector3(0, 0.85f, 0.95f)).Transform,
        });
    }

    /// <summary>
    /// The hint line and the progress bar share the prompt group, so its alpha of 0 hides both at
    /// first. The forceps tip is put on the canvas itself and does not fade with them.
    /// </summary>
    private static SceneObject Window()
    {
        var canvas = Widgets.ScreenCanvas("Sorting UI", CanvasOrder.Station);
        var prompt = canvas.Group("Prompt").PivotAt(Anchor.Bottom);
        prompt.Alpha = 0;
        prompt.ProgressBar(out var fill).At(Anchor.Bottom, 0, 130, 420, 28);
        return canvas.Object.Add(new SortingStationUI
        {
            _silverLessonCode = "Sorting_Lesson_Silver",
            _letGoCode = "Sorting_Lesson_LetGo",
            _gemsLessonCode = "Sorting_Lesson_Gems",
            _forcepsTipCode = "Sorting_Tip_Forceps",
            _prompt = prompt,
            _lessondText = prompt.HintLine(),
            _forcepsTip = canvas.TipLine(),
            _progress = fill,
        }).Object;
    }

    private static SceneObject Sounds() => SoundObject.Make("Sorting sounds", source => new SortingSoundSystem
    {
        _source = source,
        _pouring = StationSounds.SortingPour,
        _collectSilver = StationSounds.SilverClinks,
        _hitOre = StationSounds.OreHits,
        _forcepsHit = StationSounds.ForcepsHit,
        _hitGem = StationSounds.GemHits,
    });
}
