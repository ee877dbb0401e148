using Cuptide.Board;

namespace Cuptide.Authoring;

/// <summary>Moves the belt's stripes at the speed that the queue sets on its material.</summary>
internal sealed class BeltScroll(MeshRenderer belt) : Component
{
    /// <summary>Stripes a second for each unit of the speed, so that they keep pace with the cups.</summary>
    private const float Gearing = 300;

    private float shift;

    protected override void OnFrame()
    {
        float speed = belt.SharedMaterials[CoffeeWaitingQueue.BandMaterial].Get(CoffeeWaitingQueue.BeltSpeed).Y;
        if (speed != 0)
        {
            shift = (shift + (speed * Gearing * Runtime.Clock.Delta)) % 1;
            belt.GetMaterials()[CoffeeWaitingQueue.BandMaterial].Set(Material.Pattern, Vector4.UnitX * shift);
        }
    }
}
