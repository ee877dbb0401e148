using Cuptide.Engine.Scenes;

namespace Cuptide.Engine.Rendering;

public sealed class MeshRenderer(Mesh mesh, params Material[] materials) : Component
{
    private Material[] materials = [.. materials];

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>For the materials that show one. It is rasterised as finely as the interface's pictures are.</summary>
    public Picture? Picture { get; init; }

    /// <summary>Its shading and pattern hold over those of the materials, which then give only the colours.</summary>
    public Material? Relief { get; init; }

    /// <summary>It never changes and hides nothing but other scenery, so the host draws it only once.</summary>
    public bool IsScenery { get; init; }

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
