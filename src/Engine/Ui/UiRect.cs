namespace Lanemarch.Engine;

/// <summary>
/// The rectangle of a UI element. Its anchors are two points of the parent's rectangle, from (0, 0) at the lower left
/// to (1, 1); its pivot is the point of its own at which its object stands.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 extraSize;

    // Where in the parent the anchored position is measured from.
    private Vector2 origin;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>How much larger it is than the span between its anchors. With the anchors together, its size.</summary>
    public Vector2 ExtraSize
    {
        get => extraSize;
        set => Change(ref extraSize, value);
    }

    /// <summary>The pivot's offset from the anchors. It can be set once the rectangle is on its object.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner.LocalPosition.AsVector2() - origin;
        set => Owner.LocalPosition = new Vector3(origin + value, Owner.LocalPosition.Z);
    }

    /// <summary>The rectangle in its object's own space.</summary>
    public Rect Area { get; private set; }

    public Vector2 Size => Area.Size;

    /// <summary>Puts both anchors on one point.</summary>
    public void AnchorAt(Vector2 anchor) => (AnchorMin, AnchorMax) = (anchor, anchor);

    /// <summary>Sets position and size by how far each edge lies inside its anchor.</summary>
    public void SetMargins(Insets margins)
    {
        var lowerLeft = new Vector2(margins.Left, margins.Bottom);
        ExtraSize = -lowerLeft - new Vector2(margins.Right, margins.Top);
        AnchoredPosition = lowerLeft + extraSize * pivot;
    }

    /// <summary>Makes it fill its parent, less the margins.</summary>
    public void Stretch(Insets margins = default)
    {
        (AnchorMin, AnchorMax, Pivot) = (Vector2.Zero, Vector2.One, Middle);
        SetMargins(margins);
    }

    public bool Contains(Vector3 worldPoint) =>
        Owner.TryToLocal(worldPoint, out var local) && Area.Contains(local.AsVector2());

    internal void FollowParent(bool keepAnchoredPosition)
    {
        var around = Owner.Parent?.Rect?.Area ?? default;
        var anchored = AnchoredPosition;
        origin = around.Min + around.Size * Vector2.Lerp(anchorMin, anchorMax, pivot);
        if (keepAnchoredPosition)
            AnchoredPosition = anchored;

        var size = around.Size * (anchorMax - anchorMin) + extraSize;
        var area = new Rect(-size * pivot, size);
        if (area == Area)
            return;

        Area = area;
        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Rect?.FollowParent(keepAnchoredPosition: true);
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        setting = value;
        if (Owner is not null)
            FollowParent(keepAnchoredPosition: true);
    }
}
