using Cuptide.Board;
using Cuptide.Engine;
using Cuptide.Engine.Interface;
using Cuptide.Engine.Rendering;
using Cuptide.Engine.Scenes;

namespace Cuptide.Tools.Playing;

/// <summary>Screen points at which a tap reaches a thing. There is none while it is hidden or covered.</summary>
public static class Aim
{
    public static Vector2? At(Button button)
    {
        var centre = button.Transform.Position.AsVector2();
        return Runtime.Pointers.HandlerAt(centre) == button.Object && !Runtime.Pointers.IsEcho(centre) ? centre : null;
    }

    /// <summary>Some cup place on the tray's top that no other tray hides.</summary>
    public static Vector2? At(Tray tray) => FirstThatHits(tray, tray.rayParent.Children
        .Select(origin => origin.Position with { Y = tray.Transform.Position.Y + (TrayGeometry.Cell / 2) }));

    public static Vector2? At(Slot slot) => FirstThatHits(slot, [slot.posHolder.Position]);

    public static Vector2 OnScreen(Vector3 worldPoint) =>
        Camera.Main!.WorldToViewport(worldPoint) * Runtime.Screen.Size;

    private static Vector2? FirstThatHits(Component target, IEnumerable<Vector3> worldPoints) => worldPoints
        .Select(OnScreen)
        .Where(point => Runtime.Pointers.GraphicAt(point) is null && !Runtime.Pointers.IsEcho(point))
        .Where(point => Runtime.Rays.Cast(Camera.Main!.RayThrough(point)) == target.Transform)
        .Cast<Vector2?>()
        .FirstOrDefault();
}
