namespace Cuptide.Board;

/// <summary>One cup.</summary>
public sealed class CoffeeInfo : Component
{
    /// <summary>What the name of a cup's colour material contains.</summary>
    public const string ColourMaterialMark = "Color";

    private const float AtPointDistance = 0.5f;
    private const float Speed = 20;

    /// <summary>It has landed in a tray.</summary>
    public bool isInTray;

    /// <summary>Its last move along the belt has ended.</summary>
    public bool readyToTake;
    public CoffeeColor coffeeColor = null!;
    public Vector3[] pathPoints = [];

    /// <summary>Moves along the points that lie ahead. With none ahead, a running move goes on undisturbed.</summary>
    public void MoveAlongPath(Vector3[] points, Action? action)
    {
        pathPoints = points;
        int next = IndexOfPointReached() + 1;
        if (next >= pathPoints.Length)
        {
            return;
        }

        Transform.KillTweens();
        readyToTake = false;
        Transform.FollowPath(pathPoints[next..], Pace.Speed(Speed), faceAlong: true)
            .Eased(Ease.OutCubic)
            .OnComplete(() =>
            {
                readyToTake = true;
                action?.Invoke();
            });
    }

    /// <summary>Gives the cup a colour, worn in place of the material that is named as its colour.</summary>
    public void Recolour(ECoffeeColor colour) => Recolour(colour, materials =>
        Array.FindIndex(materials, material => material.Name.Contains(ColourMaterialMark, StringComparison.Ordinal)));

    /// <summary>Gives the cup a colour, worn in place of its first material.</summary>
    public void RecolourFirstMaterial(ECoffeeColor colour) => Recolour(colour, _ => 0);

    private void Recolour(ECoffeeColor colour, Func<Material[], int> pickSlot)
    {
        coffeeColor = CofeeMaterialsData.i!.GetColor(colour);
        var renderer = Object.Find<MeshRenderer>()!;
        var materials = renderer.SharedMaterials.ToArray();
        if (pickSlot(materials) is >= 0 and var slot)
        {
            materials[slot] = coffeeColor.material;
        }

        renderer.SetMaterials(materials);
    }

    // The first point that the cup is at, or else the nearest: a head left between two would stall the queue.
    private int IndexOfPointReached()
    {
        var position = Transform.Position;
        var (nearest, least) = (-1, float.PositiveInfinity);
        for (int index = 0; index < pathPoints.Length; index++)
        {
            float distance = Vector3.Distance(pathPoints[index], position);
            if (distance < AtPointDistance)
            {
                return index;
            }

            if (distance < least)
            {
                (nearest, least) = (index, distance);
            }
        }

        return nearest;
    }
}
