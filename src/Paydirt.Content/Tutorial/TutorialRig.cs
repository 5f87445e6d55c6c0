/*
 * Assembles the tutorial's scene: a root object carrying one TutorialUI, whose fields are filled
 * with the pointer, hint, task panel and lesson window built here on one shared canvas. Build
 * hands the same root, canvas and clump marker to TutorialSteps, so the steps aim at objects in
 * the scene these widgets live in. The helpers create widgets and wire component fields; what
 * happens while the tutorial runs is left to the components.
 */
using Paydirt.Content.Kit;
using Paydirt.Content.Ui;
using Paydirt.Content.World;

namespace Paydirt.Content.Tutorial;

/// <summary>Everything through which the tutorial shows its steps, on the screen and in the camp.</summary>
internal static class TutorialRig
{
    /// <summary>
    /// Half the side of the square patch: a post stands 2 along both axes, and so about 2.83 from
    /// the centre.
    /// </summary>
    private const float PatchRadius = 2;

    /// <summary>
    /// The pennant's edge runs down the post from 0.88 to 0.66, just under the post's top at 0.9.
    /// </summary>
    private static readonly Mesh s_patch = new MeshBuilder()
        .Around(4, corner => corner
            .Post(new Vector3(PatchRadius, 0, PatchRadius), height: 0.9f, thickness: 0.05f)
            .Triangle(new(PatchRadius, 0.88f, PatchRadius), new(PatchRadius + 0.36f, 0.77f, PatchRadius + 0.1f),
                new(PatchRadius, 0.66f, PatchRadius), Palette.RedPaint))
        .Build();

    public static SceneObject Build(Collectable tools)
    {
        var root = new SceneObject("Tutorial");
        var canvas = Widgets.ScreenCanvas("Tutorial UI", CanvasOrder.Tutorial);
        root.Adopt(canvas.Object);
        // Made before the TutorialUI because the clump component and the steps must hold this same
        // transform: a step that aims at it follows wherever it is moved.
        var marker = root.Child("Clump marker").SetActive(false).Transform;
        root.Add(new TutorialUI
        {
            _pointer = Pointer(canvas),
            _hint = Hint(canvas),
            _taskPanel = TaskPanel(canvas),
            _lessonWindow = Lesson(canvas),
            _clump = root.Add(new TutorialClump { _marker = marker }),
            _tutorialCollectableTools = tools.Object,
            _tutorialDigCollider = root.Model("Patch", s_patch, Materials.Cloth, Map.TutorialPatch.Position).Object,
            _tutorialStates = new TutorialSteps(root, canvas).Build(tools, marker),
        });
        return root;
    }

    private static MovePointer Pointer(Canvas canvas)
    {
        // Position and turn are split over two nested objects, so turning swings the arrow about
        // the pointer's origin without shifting the origin itself.
        var pointer = canvas.Group("Pointer").Sized(90, 90).Hidden();
        var turning = pointer.Group("Turning");

        // The arrow's tip lies on the pivot, and so on the target.
        var glow = turning.Picture(Frames.Glow).Tinted(Theme.Cream).At(Anchor.Centre, 0, -66, 190, 190);
        var arrow = turning.Picture(Icons.ArrowUp).Tinted(Theme.Gold).At(Anchor.Centre, 0, -66, 120, 120);
        // The first and last keys are equal, so the loop restarts without a jump. The glow is left
        // out of the bobbing.
        arrow.Object.Add(new Animator(new AnimationState("Bob", seconds: 0.9f) { Loops = true }
            .Move(arrow.Transform, (0, default), (0.45f, new(0, -18, 0)), (0.9f, default))));
        return canvas.Object.Add(new MovePointer
        {
            _arrowMove = pointer.RectTransform,
            _arrowRotate = turning.RectTransform,
            _pointerImage = glow,
            _pointerArrow = arrow,
            _maxScale = 1,
            _minScale = 0.7f,
            _maxDistance = 400,
            _speed = 0.25f,
        });
    }

    private static TutorialHint Hint(Canvas canvas)
    {
        const float SideHeight = 2 * TutorialTouchWindow.CapHeight;
        var frame = canvas.Group("Touch window").Sized(0, 0);
        var touchWindow = frame.Object.Add(new TutorialTouchWindow
        {
            _left = Shade(TutorialTouchWindow.SideWidth, SideHeight),
            _right = Shade(TutorialTouchWindow.SideWidth, SideHeight),
            _top = Shade(0, 0),
            _bottom = Shade(0, 0),
            _center = frame.Group("Hole").Sized(0, 0).Hidden().RectTransform,
        });
        // Reads back the hole assigned just above, which therefore has to be set first. The
        // negative inset lets the outline stand 8 outside the hole.
        touchWindow._center.Object.Get<CanvasGroup>()!.Picture(Frames.Outline).Tinted(Theme.Gold).Fill(-8);

        var words = canvas.Panel("Hint").Sized(860, 150).Hidden();
        words.IsPointerTarget = false;
        var finger = canvas.Group("Finger").Sized(0, 0).Hidden();
        // The group's origin falls 39 from the picture's left (52 - 13) and 10 from its top (52 -
        // 42), so moving the group places that spot. The tap scales the picture alone.
        var hand = finger.Picture(Icons.Finger).At(Anchor.Centre, 13, -42, 104, 104);
        return canvas.Object.Add(new TutorialHint
        {
            _touchWindow = touchWindow,
            _finger = finger.Transform,
            _fingerAnimator = finger.Object.Add(new Animator(new AnimationState("Tap", seconds: 0.8f) { Loops = true }
                .Scale(hand.Transform, (0, Vector3.One), (0.4f, new(0.82f)), (0.8f, Vector3.One)))),
            _tutorialTextTransform = words.Transform,
            _tutorialText = words.Label(size: Theme.ButtonSize).Bold().Fill(36, 18, 36, 18),
        });

        Image Shade(float width, float height) =>
            frame.Picture(null, "Shade").Tinted(Color.Clear).Sized(width, height).Hidden();
    }

    private static TutorialTaskPanel TaskPanel(Canvas canvas)
    {
        var panel = canvas.Panel("Task").At(Anchor.Top, 0, -12, 700, 116);
        panel.IsPointerTarget = false;
        // The box ends at 26 + 60 = 86, so the text's left inset of 102 leaves a gap of 16.
        var box = panel.Inset().At(Anchor.Left, 26, 0, 60, 60);
        return panel.Object.Add(new TutorialTaskPanel
        {
            _mark = box.Picture(Icons.Tick).Tinted(Theme.Good).Fill(-4).Transform,
            _tutorialText = panel.Label(size: 30).Bold().Aligned(Anchor.Left).Fill(102, 14, 40, 14),
        });
    }

    private static LessonWindow Lesson(Canvas canvas)
    {
        var holder = canvas.Group("Lesson");
        var (background, panel, title) = holder.Modal(1040, 680);
        var okay = panel.MainButton().At(Anchor.Bottom, 0, 48, 420, Theme.ButtonHeight);
        return holder.Object.Add(new LessonWindow
        {
            _background = background,
            _panel = panel.Object,
            _headerText = title,
            _descriptionText = panel.Label().Fill(70, 164, 70, Widgets.TitleHeight),
            _button = okay,
            _buttonText = okay.Caption,
        });
    }
}
