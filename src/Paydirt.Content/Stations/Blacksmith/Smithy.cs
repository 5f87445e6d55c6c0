/*
 * Assembles the working station from the meshes of ForgeModels, SmithyShed and SmithyDecorations.
 * Build places the shed first and hangs the machines, fittings and effects on it, then hands these
 * to a BlacksmithStation together with the loaded settings. Effects must run before the station is
 * made, because both the station's fire and the hammer's animation refer to its result. The flag
 * named by BlacksmithStation drives the animator from idle to working and back.
 */
using Paydirt.Content.Effects;
using Paydirt.Content.Kit;
using Paydirt.Content.Sounds;
using Paydirt.Content.Ui;
using Paydirt.Content.World;
using static Paydirt.Content.Stations.Blacksmith.ForgeModels;
using static Paydirt.Content.Stations.Blacksmith.SmithyShed;

namespace Paydirt.Content.Stations.Blacksmith;

/// <summary>The blacksmith's: a forge and a trip hammer under one roof, and the shelf of bars to their left.</summary>
internal static class Smithy
{
    private const float Earshot = 18;
    private const float BlowSeconds = 1.3f;

    /// <summary>
    /// Offset of the shed from the station's origin. Children of the floor are measured from the
    /// shed, but whatever is added to the station itself, such as the look target and the price
    /// label, must add this.
    /// </summary>
    private static readonly Vector3 s_shed = new(0.75f, 0, 0.9f);

    public static SceneObject Build()
    {
        var station = Map.Blacksmith.Place("Blacksmith");
        var shed = station.Model("Shed", SmithyShed.Mesh, position: s_shed);
        var floor = shed.Object;
        floor.Signboard("Station_Blacksmith", new Vector3(0, Eaves + 0.26f, -HalfDepth - 0.14f), width: 1.9f);
        // One box around the whole shed up to the eaves, 0.1 wider on each side than the posts'
        // centre lines, so the open front is solid too.
        floor.Solid(new Vector3(0, Eaves / 2, 0), new Vector3(2 * HalfWidth + 0.2f, Eaves, 2 * HalfDepth + 0.2f));
        // These three are kept in variables because they are needed twice: the station paints them
        // on opening and the animator moves their transforms.
        var hammer = floor.Model("Hammer", Hammer, Materials.Metal, HammerPivot);
        var wheel = floor.Model("Wheel", Wheel, Materials.Metal, WheelHub);
        var bellows = floor.Model("Bellows", Bellows, position: BellowsHinge);

        // Sits at the floor's origin, so the decorations under it can use shed coordinates
        // directly. The station gets this one parent to open, while each upgrade is switched on
        // separately.
        var fittings = floor.Child("Fittings");
        fittings.Lantern(new Vector3(HalfWidth - 0.25f, 0.04f, -HalfDepth + 0.05f));
        var effects = Effects(floor);

        var shelf = BarShelf.Build(station, new Vector3(-2.05f, 0, -0.75f), yaw: -22, out var cabinet);

        var settings = BlacksmithSettings.Loaded;
        return station.Add(new BlacksmithStation
        {
            _data = StationSettings.Loaded.Blacksmith,
            _camera = floor.View(from: new Vector3(0.4f, 1.6f, -3.7f), at: new Vector3(0.9f, 1.15f, -0.4f)),
            _interactionCollider = station.LookTarget(s_shed + new Vector3(0.2f, 1.4f, 0), new Vector3(3, 2.8f, 2.2f)),
            _openUI = station.PriceLabel(s_shed + new Vector3(0, 1.6f, -HalfDepth - 0.75f)),
            _closedMaterial = Materials.Closed,
            _meshesToPaintOnOpen =
                [shed, floor.Model("Forge", Forge), floor.Model("Anvil", Anvil), hammer, wheel, bellows, cabinet],
            _objectsToOpen = [fittings],
            _miniGameUITemplate = BlacksmithWindow.Make,
            _receipts = Array.ConvertAll(settings.Receipts, WithIcon),
            _warehouse = shelf,
            _blacksmithAnimator = floor.Add(Machinery(hammer.Transform, wheel.Transform, bellows.Transform, effects)),
            _fireFx = effects._fire,
            _speedCoefs = settings.SpeedCoefs,
            _lossesCoefs = settings.LossesCoefs,
            _pricesCoefs = settings.PricesCoefs,
            _upgrade01 = Decoration(fittings, "Tool rack", SmithyDecorations.ToolRack, Materials.Metal),
            _upgrade02 = Decoration(fittings, "Grindstone", SmithyDecorations.Grindstone, Materials.Matte),
            _upgrade03 = Decoration(fittings, "Horseshoes", SmithyDecorations.LuckyHorseshoes, Materials.Gold),
            _upgrade04 = Decoration(fittings, "Bunting", SmithyDecorations.Bunting, Materials.Matte),
            _upgrade05 = Decoration(fittings, "Weathervane", SmithyDecorations.Weathervane, Materials.Gold),
        }).Object;
    }

    /// <summary>
    /// The copy made by "with" leaves the loaded settings as they were. Any type other than
    /// GoldenBar gets the silver icon.
    /// </summary>
    private static BlacksmithReceipt WithIcon(BlacksmithReceipt receipt) =>
        receipt with { Icon = receipt.Type == BlacksmithProductionTypes.GoldenBar ? Icons.GoldBar : Icons.SilverBar };

    /// <summary>
    /// Starts inactive; the station holds the object as the upgrade to show.
    /// </summary>
    private static SceneObject Decoration(SceneObject parent, string name, Mesh mesh, Material material) =>
        parent.Model(name, mesh, material).Object.SetActive(false);

    private static ForgeEffects Effects(SceneObject floor)
    {
        // A model of its own, since it needs the glowing material and must be hidden while the
        // forge is cold. It is left out of the meshes painted on opening.
        var heat = floor.Model("Heat", Heat, Materials.Glow);
        heat.CastsShadow = false;
        // The sparks start 0.05 above the anvil, at the top of the hot piece in Heat. The anvil's
        // audio source gets no clip here; the blows are passed as a separate set of sounds.
        return floor.Add(new ForgeEffects
        {
            _fire = floor.Emit(Particles.ForgeFire, Hearth, scale: 1.2f),
            _smoke = floor.Emit(Particles.ChimneySmoke, ChimneyTop, scale: 1.5f),
            _sparks = floor.Emit(Particles.Sparks, AnvilFace + new Vector3(0, 0.05f, 0)),
            _glow = heat.Object.SetActive(false),
            _roar = floor.Child("Roar", Hearth)
                .Add(new AudioSource { Clip = StationSounds.ForgeFire, Loop = true, Reach = Earshot }),
            _anvil = floor.Child("Ring", AnvilFace).Add(new AudioSource { Reach = Earshot }),
            _blows = StationSounds.HammerBlows,
        });
    }

    /// <summary>One stroke: the wheel lifts the hammer slowly and drops it, while the bellows take a breath.</summary>
    private static Animator Machinery(Transform hammer, Transform wheel, Transform bellows, ForgeEffects effects)
    {
        const string Active = BlacksmithStation.BlacksmithAnimationActive;
        // Second of the stroke at which the hammer is back at zero. The turn and the strike event
        // share it, so sound and sparks stay on the blow when it is changed; it must stay between
        // the keys at 0.9 and 1.07.
        const float Impact = 1;
        // A negative tilt raises the head, which lies on the pivot's negative X side. It climbs to
        // 30 degrees in 0.9 seconds, falls in 0.1 and rebounds by 4. Hammer and bellows end as
        // they began, and the wheel's 120 degrees match its three cams, so the loop has no visible
        // seam. The flag is heeded only at the end, which lets a started stroke finish.
        var working = new AnimationState("Working", BlowSeconds) { Loops = true, IsLinear = true }
            .Turn(hammer, (0, Tilt(0)), (0.7f, Tilt(-27)), (0.9f, Tilt(-30)), (Impact, Tilt(0)), (1.07f, Tilt(-4)),
                (1.15f, Tilt(0)))
            .Turn(wheel, (0, Tilt(0)), (BlowSeconds, Tilt(-120)))
            .Scale(bellows, (0, Vector3.One), (0.5f, new Vector3(1, 0.35f, 1)), (BlowSeconds, Vector3.One))
            .At(Impact, effects.Strike)
            .AtEndWhen(Active, false, goTo: "Idle");

        // A third of a turn looks like none, so the wheel must not be seen to fade back.
        return new Animator(new AnimationState("Idle") { FadeIn = 0 }.When(Active, true, goTo: "Working"), working);

        static Vector3 Tilt(float degrees) => new(0, 0, degrees);
    }
}
