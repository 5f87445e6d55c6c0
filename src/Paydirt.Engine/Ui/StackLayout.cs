namespace Paydirt.Engine.Ui;

/// <summary>Lines its active children up, downwards or to the right, taking over their anchors and positions.</summary>
public sealed class StackLayout : UiComponent
{
    public bool IsVertical { get; init; }

    public float Spacing { get; init; }

    /// <summary>The point of <see cref="Anchor"/> against which the children gather.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Centre;

    /// <summary>When set, it also makes itself as long as its children, with this much room at either end.</summary>
    public float? FitPadding { get; init; }

    internal void Arrange()
    {
        int axis = IsVertical ? 1 : 0;
        float length = -Spacing;
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is RectTransform { Object.ActiveSelf: true } child)
                length += child.Size[axis] + Spacing;
        }

        float padding = FitPadding ?? 0;
        if (FitPadding is not null)
            RectTransform.Size = RectTransform.Size.WithElement(axis, MathF.Max(0, length) + 2 * padding);

        float first = padding * (1 - 2 * Alignment[axis]) - length * Alignment[axis];
        float filled = 0;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is not RectTransform { Object.ActiveSelf: true } child)
                continue;

            float along = first + (IsVertical ? length - filled - child.Size.Y : filled);
            var corner = (-child.Size * Alignment).WithElement(axis, along);
            child.AnchorMin = child.AnchorMax = Alignment;
            child.AnchoredPosition = corner + child.Size * child.Pivot;
            filled += child.Size[axis] + Spacing;
        }
    }

    protected override void HandleEnabled()
    {
        Roster<StackLayout>.Join(this);
        Arrange();
    }

    protected override void HandleDisabled() => Roster<StackLayout>.Leave(this);
}
