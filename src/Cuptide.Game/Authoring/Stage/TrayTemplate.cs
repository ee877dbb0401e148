using Cuptide.Board;
using Cuptide.Engine.Physics;

namespace Cuptide.Authoring;

internal static class TrayTemplate
{
    public static Template Of(TrayType size) => new($"Tray{size}", tray =>
    {
        var body = tray.AddChild("Body");
        body.Transform.LocalPosition = TrayGeometry.BodyRest;
        body.Add(new MeshRenderer(new Mesh([], []), Paint(Colour.White)));
        var places = tray.AddChild("Places");
        for (int index = 0; index < (int)size; index++)
        {
            places.AddChild("Place").Transform.LocalPosition =
                new Vector3((index % 2) - 0.5f, 0, (index / 2) - ((size.Rows() - 1) / 2f)) * TrayGeometry.Cell;
        }

        tray.Add(new Animator { Triggers = { [Tray.OpenTrigger] = () => { }, [Tray.CloseTrigger] = () => { } } });
        tray.Add(new Tray
        {
            size = size,
            slotTransformsParent = places.Transform,
            rayParent = places.Transform,
            completeEffect = tray.Add(new ParticleEffect()),
            trayCollider = tray.Add(new BoxCollider { Size = size.Extent() }),
        });
    });

    public static Material Paint(Colour colour) => new Material("TrayColor").Set("_Color", colour);
}
