namespace Paydirt.Engine.Ui;

/// <summary>The root of a tree of graphics, drawn parents first. Disabling it hides them all.</summary>
public sealed class Canvas : UiComponent
{
    /// <summary>Of a screen canvas, in canvas units.</summary>
    public const float Height = 1080;

    /// <summary>Units of the logical screen to one canvas unit.</summary>
    public const float ScaleFactor = Screen.Height / Height;

    /// <summary>Higher is nearer the player. Of two equal ones, that which was enabled last is.</summary>
    public int SortOrder { get; set; }

    /// <summary>Stands in the world, to be read looking along its forward axis, and takes no clicks.</summary>
    public bool IsInWorld { get; init; }

    /// <summary>The running screen canvases, from the bottom one to the top one.</summary>
    public static IReadOnlyList<Canvas> OnScreen => Runtime.Current.Interface.SortedCanvases();

    /// <summary>The top-most pointer target or control at a point of the screen.</summary>
    public static RectTransform? HitTest(Vector2 point) => Runtime.Current.Interface.HitTest(point);

    /// <summary>Appends what can be seen of this canvas, in the order of drawing.</summary>
    public void Collect(List<DrawnGraphic> drawn) => Collect(Transform, Matrix4x4.Identity, Color.White, drawn);

    internal RectTransform? HitTestOwn(Vector2 point) => HitTest(Transform, point);

    protected override void HandleCreated()
    {
        if (IsInWorld)
            return;

        FitScreen();
        WhileAlive.Listen(Screen.OnResized, FitScreen);
    }

    protected override void HandleEnabled()
    {
        Roster<Canvas>.Join(this);
        if (!IsInWorld)
            Runtime.Current.Interface.Canvases.Add(this);
    }

    protected override void HandleDisabled()
    {
        Roster<Canvas>.Leave(this);
        Runtime.Current.Interface.Canvases.Remove(this);
    }

    private void FitScreen()
    {
        RectTransform.IsScreenRoot = true;
        RectTransform.Place(Anchor.Centre, Vector2.Zero, Screen.Size / ScaleFactor);
        RectTransform.LocalScale = new Vector3(ScaleFactor);
    }

    // A control swells and darkens only here, so its feedback never fights a tween of its scale or colour.
    private void Collect(Transform node, Matrix4x4 swell, Color tint, List<DrawnGraphic> drawn)
    {
        if (!Owns(node))
            return;

        if (node.Object.Get<CanvasGroup>() is { Enabled: true } group)
            tint = tint.WithAlpha(tint.A * group.Alpha);
        if (tint.A <= 0)
            return;

        if (node.Object.Get<Control>() is { Enabled: true } control)
        {
            tint *= control.Tint;
            swell = Matrix4x4.CreateScale(control.Swell, new Vector3(control.RectTransform.ScreenCentre, 0)) * swell;
        }

        if (node.Object.Get<Graphic>() is { Enabled: true, Color.A: > 0 } graphic)
            drawn.Add(new DrawnGraphic(graphic, node.LocalToWorld * swell, graphic.Color * tint));
        for (int i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], swell, tint, drawn);
    }

    private RectTransform? HitTest(Transform node, Vector2 point)
    {
        if (!node.Object.ActiveSelf)
            return null;

        bool isTarget = false;
        var components = node.Object.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is CanvasGroup { Enabled: true, BlocksPointer: false }
                || (components[i] is Canvas && components[i] != this))
            {
                return null;
            }

            isTarget |= components[i] is Graphic { Enabled: true, IsPointerTarget: true } or Control { Enabled: true };
        }

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], point) is { } hit)
                return hit;
        }

        return isTarget && node is RectTransform rect && rect.ContainsScreenPoint(point) ? rect : null;
    }

    // A canvas inside this one draws itself, at its own sort order.
    private bool Owns(Transform node) =>
        node.Object.ActiveSelf && (node == Transform || node.Object.Get<Canvas>() is null);
}
