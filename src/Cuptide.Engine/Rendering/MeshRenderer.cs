using Cuptide.Engine.Scenes;

namespace Cuptide.Engine.Rendering;

public sealed class MeshRenderer(Mesh mesh, params Material[] materials) : Component
{
    private Material[] materials = [.. materials];

    public Mesh Mesh => mesh;

    /// <summary>The materials in use. Others may share them, so only look.</summary>
    public ReadOnlySpan<Material> SharedMaterials => materials;

    /// <summary>A new list of this renderer's own copies, which keep their names and are safe to change.</summary>
    public Material[] GetMaterials()
    {
        materials = Array.ConvertAll(materials, material => material.Owner == this ? material : material.CopyFor(this));
        return [.. materials];
    }

    public void SetMaterials(Material[] list) => materials = [.. list];
}
