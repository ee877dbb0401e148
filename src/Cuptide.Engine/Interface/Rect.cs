using Cuptide.Engine.Scenes;

namespace Cuptide.Engine.Interface;

/// <summary>An interface object's transform: a rectangle about its own centre, tied to its parent by anchors.</summary>
public sealed class Rect : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    internal Rect(SceneObject owner)
        : base(owner)
    {
    }

    /// <summary>The lower-left anchor, as shares of the parent.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    public Vector2 Size
    {
        get => AnchoredSize + ExtraSize;
        set => ExtraSize = value - AnchoredSize;
    }

    /// <summary>The centre, measured from the middle of the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Offset.AsVector2();
        set => Offset = new Vector3(value, 0);
    }

    private protected override Vector3 Origin => new((((AnchorMin + AnchorMax) / 2) - Middle) * ParentSize, 0);

    /// <summary>The size beyond what the anchors span.</summary>
    private Vector2 ExtraSize { get; set => Change(ref field, value); }

    private Vector2 ParentSize => Parent is Rect parent ? parent.Size : Vector2.Zero;

    private Vector2 AnchoredSize => (AnchorMax - AnchorMin) * ParentSize;
}
