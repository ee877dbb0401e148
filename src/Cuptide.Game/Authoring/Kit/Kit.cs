using Cuptide.Services.Localization;
using Cuptide.Shell;

namespace Cuptide.Authoring;

/// <summary>The pieces that every screen is made of: canvases, pictures, texts and their motion.</summary>
internal static class Kit
{
    /// <summary>The strip at the bottom that every screen leaves to the banner.</summary>
    public const float BannerHeight = 120;

    private const float PopSeconds = 0.25f;
    private static readonly Vector2 ReferenceSize = new(1080, 1920);

    /// <summary>It is scaled at once, so that a scene's pictures can be prepared before that scene wakes.</summary>
    public static SceneObject Canvas(SceneObject scene, string name, int order)
    {
        var canvas = Engine.Interface.Canvas.Create(name, scene.Transform, ReferenceSize, order);
        canvas.Get<CanvasScaler>()!.Match = CanvasResize.MatchFor(Runtime.Screen.Size.Y / Runtime.Screen.Size.X);
        return canvas;
    }

    public static SceneObject MainCanvas(SceneObject scene)
    {
        var canvas = Canvas(scene, "Main canvas", order: 0);
        canvas.Layer(CanvasResize.SafeAreaName);
        canvas.Add(new CanvasResize());
        return canvas;
    }

    /// <summary>The main canvas's safe area, brought in front of what has been laid out so far.</summary>
    public static SceneObject SafeAreaInFront(this SceneObject canvas)
    {
        var safeArea = canvas.Transform.Child(CanvasResize.SafeAreaName)!;
        safeArea.SetParent(canvas.Transform);
        return safeArea.Object;
    }

    /// <summary>A layer that shrinks on a short canvas, so that it always has the reference height to fill.</summary>
    public static SceneObject TallLayer(this SceneObject canvas, string name)
    {
        float scale = MathF.Min(1, canvas.Rect.Size.Y / ReferenceSize.Y);
        var layer = canvas.Layer(name);
        (layer.Rect.Size, layer.Rect.LocalScale) = (canvas.Rect.Size / scale, new Vector3(scale));
        return layer;
    }

    /// <summary>A picture at its native size.</summary>
    public static SceneObject Picture(this SceneObject parent, string name, float magnification = 1)
    {
        var node = parent.AddChild(name);
        node.Add(new Image { Magnification = magnification }).ShowAtNativeSize(Runtime.Resources.Picture(name));
        return node;
    }

    public static SceneObject Picture(this SceneObject parent, string name, float width, float height)
    {
        var node = parent.Picture(name);
        node.Rect.Size = new Vector2(width, height);
        return node;
    }

    public static SceneObject Icon(this SceneObject parent, string name, float size) =>
        parent.Picture($"icons/{name}", size, size);

    /// <summary>A picture that covers its parent, cropped as need be, and keeps taps from what is behind.</summary>
    public static void Backdrop(this SceneObject parent, string name)
    {
        var shortfall = parent.Rect.Size / Runtime.Resources.Picture(name).Size;

        // A hair more than enough, so that rounding to pixels never bares an edge.
        float magnification = Math.Max(1, Math.Max(shortfall.X, shortfall.Y)) * 1.005f;
        parent.Picture(name, magnification).Get<Image>()!.TakesTaps = true;
    }

    /// <summary>Fills the object with a colour that keeps taps from what is behind.</summary>
    public static SceneObject Blocking(this SceneObject node, Colour colour)
    {
        node.Add(new Image { Tint = colour, TakesTaps = true });
        return node;
    }

    public static Label Text(this SceneObject parent, Words words, TextStyle style, float width, float height)
    {
        var label = parent.Box("Text", width, height).Add(new Label { Text = words.Text(), Style = style });
        if (words.FollowsLanguage)
        {
            label.Object.Add(new LocalizedLabel(label, words.Text));
        }

        return label;
    }

    /// <summary>Rays of light, to stand behind a prize.</summary>
    public static SceneObject Glow(this SceneObject parent, float size) =>
        parent.Picture("kit/glow", size, size).Breathing(1.12f);

    public static SceneObject Breathing(this SceneObject node, float scale, float seconds = 0.9f)
    {
        node.Add(new RestScale());
        node.Add(new ScaleUILoop { targetScale = new Vector3(scale), timeScale = seconds, ease = Ease.InOutSine });
        return node;
    }

    /// <summary>On real time, since an advertisement card that stops the clock pops in too.</summary>
    public static ScaleOnEnable PoppingIn(float delay = 0) => new()
    {
        isSetPos = false,
        delay = delay,
        scaleTime = PopSeconds,
        easeScale = Ease.OutBack,
        setUpdate = true,
    };
}
