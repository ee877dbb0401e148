namespace Cuptide.Authoring;

/// <summary>Places interface objects. Positions are canvas units from the anchor, y up.</summary>
internal static class Layout
{
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);

    /// <summary>The anchor is the parent's centre unless another is given.</summary>
    public static SceneObject At(this SceneObject node, float x, float y, Vector2? anchor = null)
    {
        if (anchor is { } point)
        {
            node.Rect.AnchorMin = node.Rect.AnchorMax = point;
        }

        node.Rect.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    public static T At<T>(this T component, float x, float y, Vector2? anchor = null)
        where T : Component
    {
        component.Object.At(x, y, anchor);
        return component;
    }

    public static SceneObject Box(this SceneObject parent, string name, float width = 0, float height = 0)
    {
        var box = parent.AddChild(name);
        box.Rect.Size = new Vector2(width, height);
        return box;
    }

    /// <summary>A child as large as its parent.</summary>
    public static SceneObject Layer(this SceneObject parent, string name)
    {
        var layer = parent.AddChild(name);
        (layer.Rect.AnchorMin, layer.Rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        return layer;
    }

    public static SceneObject Hidden(this SceneObject node)
    {
        node.SetActive(false);
        return node;
    }

    /// <summary>The x of item <paramref name="index"/> in a centred row.</summary>
    public static float InRow(int index, int count, float step) => (index - ((count - 1) / 2f)) * step;
}
