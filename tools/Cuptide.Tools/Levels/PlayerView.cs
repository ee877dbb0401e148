using static Cuptide.Authoring.StageLayout;

namespace Cuptide.Tools.Levels;

/// <summary>What the game's camera sees of a board.</summary>
public static class PlayerView
{
    /// <summary>How far from a place's centre its corners are tried, in cells.</summary>
    private const float Spread = 0.4f;

    private static readonly Matrix4x4 View = Matrix4x4.CreateLookAt(Eye, Focus, Vector3.UnitY);
    private static readonly Vector2[] Corners =
        [new(-Spread, -Spread), new(Spread, -Spread), new(-Spread, Spread), new(Spread, Spread)];

    /// <summary>Where a point appears on a screen one unit from the eye, with y down.</summary>
    public static Vector2 Project(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        return new Vector2(seen.X, -seen.Y) / -seen.Z;
    }

    /// <summary>The cup places of a free tray that are wholly in view, whatever else is still on the board.</summary>
    public static int PlacesInView(Footprint tray, Footprint[] all)
    {
        // A tray is free once its covers have gone, and they could only go after their own.
        List<Footprint> gone = [tray];
        List<Footprint> standing = [];
        foreach (var higher in all.Where(other => other.Layer > tray.Layer).OrderBy(other => other.Layer))
        {
            (gone.Exists(higher.Covers) ? gone : standing).Add(higher);
        }

        return tray.Places().Count(place => Corners.All(corner =>
            !standing.Exists(other => Hides(other, tray.At(place.X + corner.X, place.Y + corner.Y)))));
    }

    private static bool Hides(Footprint box, Vector3 point)
    {
        var toMin = (box.Min - point) / (Eye - point);
        var toMax = (box.Max - point) / (Eye - point);
        var enter = Vector3.Min(toMin, toMax);
        var leave = Vector3.Max(toMin, toMax);
        return Math.Max(enter.X, Math.Max(enter.Y, enter.Z)) < Math.Min(leave.X, Math.Min(leave.Y, leave.Z));
    }
}
