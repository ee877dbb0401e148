using Cuptide.Board;
using Cuptide.Engine.Physics;
using Cuptide.Shell;

namespace Cuptide.Authoring;

/// <summary>Everything of the game scene that stands in 3D, and the parts of it that the managers need.</summary>
public sealed record StageSet(Camera Camera, CoffeeWaitingQueue Queue, TrayHolder Bar)
{
    public static StageSet Build(SceneObject scene)
    {
        var eye = scene.AddChild("Camera");
        eye.Transform.Position = new Vector3(0, 38.5f, 30.5f);
        eye.Transform.Face(new Vector3(0, 0, 4.7f) - eye.Transform.Position);
        var camera = eye.Add(new Camera { FieldOfView = 55, Background = Colour.Parse("#BFE3DC") });
        eye.Add(new MultipleResolutionCamera(camera));

        var bar = scene.AddChild("Bar");
        bar.Transform.Position = new Vector3(0, 0, 8);
        var row = bar.AddChild("Slots");
        var holder = bar.Add(new TrayHolder { slotTransforms = [.. Enumerable.Range(0, 7).Select(index => Slot(row, index))] });

        var belt = scene.AddChild("Belt");
        var queue = belt.Add(new CoffeeWaitingQueue
        {
            conveyder = belt.Add(new MeshRenderer(new Mesh([], []), new Material("Frame"), new Material("Band"))),
            coffeePrefab = CupTemplate.Cup,
            coffeeHolder = belt.AddChild("Cups").Transform,
            waitingPath = belt.Add(new WaypointPath
            {
                Waypoints = [new(-20, 0, 18.6f), new(8, 0, 18.6f), new(9, 0, 17.2f), new(8, 0, 15.8f), new(-1.7f, 0, 15.8f)],
            }),
            movingPath = belt.AddChild("Marker").Transform,
            trayHolder = holder,
            coffeeWaitingCount = belt.AddChild("Count").Add(new WorldLabel()),
        });
        return new StageSet(camera, queue, holder);
    }

    private static Slot Slot(SceneObject row, int index)
    {
        var slot = row.AddChild("Slot");
        slot.Transform.LocalPosition = Vector3.UnitX * (index - 3) * 3.2f;
        var marker = slot.AddChild("Offer");
        marker.SetActive(false);
        return slot.Add(new Slot(slot.Add(new BoxCollider { Size = new Vector3(3, 1, 10), Enabled = false }))
        {
            adsGO = marker,
            posHolder = slot.AddChild("Landing").Transform,
            boxInEff = slot.Add(new ParticleEffect()),
        });
    }
}
