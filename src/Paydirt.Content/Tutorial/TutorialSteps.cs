using Paydirt.Content.Ui;
using Paydirt.Content.World;
using static Paydirt.Game.Tutorial.TutorialStates;
using Actions = Paydirt.Game.Tutorial.PlayerActionsTypes;

namespace Paydirt.Content.Tutorial;

/// <summary>The 25 steps, from the first look around to the tractor's first repair.</summary>
internal sealed class TutorialSteps(SceneObject root, Canvas canvas)
{
    private const float Breather = 0.6f;
    private const float GlanceTime = 2.5f;

    private static readonly UISettings s_allControls = new(Hotbar: true, IsInteractionButtonEnabled: true);

    public TutorialStateSetting[] Build(Collectable tools, Transform clump) =>
    [
        Hint(ControlRotation, Actions.Rotate, hole: OnScreen(Anchor.Centre, 0, -40), width: 520, OnScreen(Anchor.Centre, 0, 330)) with
        {
            Finger = new FingerSettings(OnScreen(Anchor.Centre, -170, -40), OnScreen(Anchor.Centre, 170, -40)),
            Block = new BlockSettings(Movement: true, Rotation: false),
            DelayBeforeNextLesson = 1.2f,
        },
        Hint(ControlMovement, Actions.Move, hole: OnScreen(Anchor.BottomLeft, 175, 175), width: 290, OnScreen(Anchor.BottomLeft, 740, 220)) with
        {
            Finger = new FingerSettings(OnScreen(Anchor.BottomLeft, 175, 175), OnScreen(Anchor.BottomLeft, 175, 280)),
        },
        GoTo(GetTools, Actions.Collect, Over(Map.ToolBench, 1.2f), InteractionTypes.Take) with
        {
            CollectableItems = [.. tools.GetItemList()],
        },
        GoTo(FindSignal, Actions.TriggerCollision, Patch(), InteractionTypes.Empty) with
        {
            ShowType = ShowStateType.InfoPanel,
            Info = Lesson(FindSignal),
        },
        Choose(ChooseShovel, tools, ItemTypes.Shovel),
        GoTo(DigTreasure, Actions.DigOut, clump, InteractionTypes.Dig),
        Choose(ChooseBucket, tools, ItemTypes.BucketEmpty),
        GoTo(GatherOre, Actions.CollectTreasure, clump, InteractionTypes.Gather),
        GoTo(EnterWashingStation, Actions.EnterWashing, Over(Map.Washing1), InteractionTypes.Wash),
        Inside(Washing, Actions.Washing) with { DelayBeforeNextLesson = 0.2f },
        GoTo(GatherPieces, Actions.CollectTreasure, clump, InteractionTypes.Gather),
        GoTo(EnterShakeStation, Actions.EnterShaking, Over(Map.Shaking1), InteractionTypes.Shake),
        Inside(Shaking, Actions.Shaking),
        Inside(Pouring, Actions.Pouring),
        GoTo(EnterScalingStation, Actions.EnterScaling, Over(Map.Scales), InteractionTypes.Weight),
        GoTo(EnterSellStation, Actions.EnterSelling, Over(Map.Selling), InteractionTypes.Sell),
        Inside(SellGold, Actions.Sell),
        Inside(ExitSellStation, Actions.ExitMiniGameUI),
        GoTo(EnterShopStation, Actions.EnterShop, Over(Map.Shop), InteractionTypes.Buy),
        Inside(UpgradeDetector, Actions.Upgrade),
        Inside(ExitShopStation, Actions.ExitMiniGameUI),
        GoTo(EnterTransportStation, Actions.EnterTractor, Over(Map.RepairStation), InteractionTypes.Upgrade),
        Inside(UpgradeTransport, Actions.UpgradeDetail),
        Inside(ExitTransportStation, Actions.ExitMiniGameUI),
        new()
        {
            State = FinishTutorial,
            WaitingAction = Actions.FinishOkButton,
            ShowType = ShowStateType.InfoPanel,
            Info = Lesson(FinishTutorial),
            Block = new BlockSettings(Movement: true, Rotation: true),
        },
    ];

    private static LessonData Lesson(TutorialStates step) => new($"Tutorial_{step}_Header", $"Tutorial_{step}_Desc");

    /// <summary>A step on foot: the view is drawn towards its target, and the pointer stays on it.</summary>
    private static TutorialStateSetting GoTo(TutorialStates step, Actions awaited, Transform target, InteractionTypes allowed) => new()
    {
        State = step,
        WaitingAction = awaited,
        HasLesson = true,
        Pointer = target,
        LookPoint = target,
        LookPointTime = GlanceTime,
        InteractionType = allowed,
        UI = s_allControls with { IsInteractionButtonEnabled = allowed != InteractionTypes.Empty },
        DelayBeforeNextLesson = 0.3f,
    };

    private static TutorialStateSetting Inside(TutorialStates step, Actions awaited) => new()
    {
        State = step,
        WaitingAction = awaited,
        HasLesson = true,
        Block = new BlockSettings(Movement: true, Rotation: true),
        DelayBeforeNextLesson = Breather,
    };

    private static TutorialStateSetting Hint(TutorialStates step, Actions awaited, Transform hole, int width, Transform words) => new()
    {
        State = step,
        WaitingAction = awaited,
        ShowType = ShowStateType.Finger,
        Touch = new TouchWindowSettings(hole, width, WindowAlpha: 0.45f),
        TutorialTextPoint = words,
        DelayBeforeNextLesson = Breather,
    };

    /// <summary>The tools fill the hotbar in the order in which they are taken.</summary>
    private TutorialStateSetting Choose(TutorialStates step, Collectable tools, ItemTypes tool)
    {
        var slot = Hud.GameHud.SlotCentre(Array.FindIndex(tools.GetItemList(), item => item.Type == tool));
        return Hint(step, Actions.ChooseTool, OnScreen(Anchor.Bottom, slot.X, slot.Y), width: 120, OnScreen(Anchor.Bottom, 0, 270)) with
        {
            ItemToChoose = tool,
            UI = s_allControls with { IsInteractionButtonEnabled = false },
            Block = new BlockSettings(Movement: true, Rotation: false),
            DelayBeforeNextLesson = 0.3f,
        };
    }

    private Transform OnScreen(Vector2 anchor, float x, float y) => canvas.Group("Point").At(anchor, x, y, 0, 0).Transform;

    private Transform Over(Site site, float height = 1.3f) =>
        root.Child("Target", site.Position + new Vector3(0, height, 0)).SetActive(false).Transform;

    /// <summary>Wide enough that the player stops with the clump under the coil, not under the feet.</summary>
    private Transform Patch()
    {
        var patch = Over(Map.TutorialPatch, height: 0.1f).Object;
        patch.Layer = Layers.Sensor;
        patch.Add(new SphereCollider { Radius = 2.3f, IsTrigger = true, Detects = Layers.Player });
        patch.Add(new TutorialTrigger { _state = FindSignal });
        return patch.Transform;
    }
}
