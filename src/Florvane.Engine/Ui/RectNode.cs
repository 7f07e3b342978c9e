namespace Florvane.Engine;

/// <summary>A rectangle of the interface, anchored in its parent's. Its pivot is the node's position.</summary>
public class RectNode : Node, IHasNode
{
    static readonly Vector2 Middle = new(0.5f);

    // The point of the parent that the anchored position is measured from.
    Vector2 anchorPoint;

    public RectNode(string name, Node? parent = null) : base(name, parent) => Arrange(keepAnchoredPosition: true);

    /// <summary>
    /// Shares of the parent's rectangle, from its bottom left. Anchors that lie apart stretch the rectangle between them.
    /// </summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>The size beyond the distance between the anchors.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    public Vector2 AnchoredPosition
    {
        get => LocalPosition.XY - anchorPoint;
        set => LocalPosition = new(anchorPoint + value, LocalPosition.Z);
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Area { get; private set; }

    /// <summary>The box around the rectangle in the world, which on a screen canvas is in <see cref="Screen"/> units.</summary>
    public Rect WorldArea
    {
        get
        {
            var box = new Bounds(new(Area.Center, 0), new(Area.Size / 2, 0)).Transformed(ToWorld);
            return Rect.Between(box.Min.XY, box.Max.XY);
        }
    }

    public Vector3 WorldCenter => TransformPoint(new(Area.Center, 0));

    Node IHasNode.Node => this;

    public Tween AnchorTo(Vector2 to, float duration) => Tweens.To(this, () => AnchoredPosition, at => AnchoredPosition = at, to, duration);

    internal bool IsCrossedBy(in Ray ray)
    {
        if (WorldScale is { X: 0 } or { Y: 0 }) return false;
        var origin = InverseTransformPoint(ray.Origin);
        var direction = InverseTransformPoint(ray.At(1)) - origin;
        float distance = -origin.Z / direction.Z;
        return distance >= 0 && Area.Contains((origin + direction * distance).XY);
    }

    protected override void OnParentChanged() => Arrange(keepAnchoredPosition: false);

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value) return;
        setting = value;
        Arrange(keepAnchoredPosition: true);
    }

    void Arrange(bool keepAnchoredPosition)
    {
        var outer = (Parent as RectNode)?.Area ?? default;
        var anchored = AnchoredPosition;
        var span = (AnchorMax - AnchorMin) * outer.Size;
        anchorPoint = outer.Min + AnchorMin * outer.Size + span * Pivot;
        if (keepAnchoredPosition) AnchoredPosition = anchored;

        var size = span + Size;
        var area = Rect.Between(-size * Pivot, size * (Vector2.One - Pivot));
        if (area == Area) return;
        Area = area;
        for (int i = 0; i < Children.Count; i++) (Children[i] as RectNode)?.Arrange(keepAnchoredPosition: true);
    }
}
