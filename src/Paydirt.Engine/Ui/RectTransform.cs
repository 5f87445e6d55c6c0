namespace Paydirt.Engine.Ui;

/// <summary>
/// A rectangle of the interface, in canvas units with Y up. Its local position is its pivot's offset from its anchor.
/// On a screen canvas its world position is a point of the logical <see cref="Screen"/>.
/// </summary>
public sealed class RectTransform : Transform
{
    /// <summary>With <see cref="AnchorMax"/>, the part of the parent that it is tied to, from 0 to 1.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;

    /// <summary>Its own point that the position places, and about which it turns and scales.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;

    /// <summary>Its size, beyond whatever span the anchors give it.</summary>
    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The local position in two dimensions.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.AsVector2();
        set => LocalPosition = new Vector3(value, LocalPosition.Z);
    }

    /// <summary>In its own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = AnchorMin == AnchorMax ? Size : Size + ParentRect.Size * (AnchorMax - AnchorMin);
            return new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    public Rect ScreenRect => Rect.Transformed(LocalToWorld);

    public Vector2 ScreenCentre => Vector2.Transform(Rect.Centre, LocalToWorld);

    /// <summary>The root of a screen canvas, which stays on the screen whatever it is parented to.</summary>
    internal bool IsScreenRoot
    {
        get;
        set => Change(ref field, value);
    }

    protected override bool FollowsParent => !IsScreenRoot;

    protected override Vector3 Origin => IsScreenRoot
        ? new Vector3(Size * Pivot * Canvas.ScaleFactor, 0)
        : new Vector3(ParentRect.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot), 0);

    private Rect ParentRect => Parent is RectTransform parent && !IsScreenRoot ? parent.Rect : default;

    /// <summary>Puts its own point <paramref name="anchor"/> at an offset from the same point of the parent.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 offset, Vector2 size)
    {
        (AnchorMin, AnchorMax, Pivot, AnchoredPosition, Size) = (anchor, anchor, anchor, offset, size);
        return this;
    }

    /// <summary>Fills the parent but for these margins.</summary>
    public RectTransform Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        (AnchorMin, AnchorMax, Pivot) = (Vector2.Zero, Vector2.One, Anchor.Centre);
        Size = -new Vector2(left + right, bottom + top);
        AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
        return this;
    }

    /// <summary>A point of the screen in its own space. Not a number while it is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 point)
    {
        var world = LocalToWorld;
        Matrix3x2.Invert(new(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42), out var toLocal);
        return Vector2.Transform(point, toLocal);
    }

    public bool ContainsScreenPoint(Vector2 point) => Rect.Contains(ScreenToLocal(point));
}
