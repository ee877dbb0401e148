/*
 * Collects what the scene shows and queues it in the shared MeshBatch, which the caller must flush
 * afterwards. Scenery and actors are gathered by separate calls, so that the first can be baked
 * into a picture while the second is drawn anew. Pictures and texts become textures on the way,
 * rasterised at a density that follows the screen's height and the store's zoom.
 */
using Cuptide.Desktop.Drawing;
using Cuptide.Desktop.Lettering;
using Cuptide.Engine;
using Cuptide.Engine.Rendering;

namespace Cuptide.Desktop.Stage;

/// <summary>Turns the scene's renderers, particles and labels into copies of meshes.</summary>
internal sealed class SceneGatherer(MeshBatch meshes, TextureStore textures)
{
    /// <summary>The height of screen on which a picture has its native size.</summary>
    private const float NativeHeight = 1920;

    // A label never lies on whole pixels, and stays sharp only with texels to spare.
    private const float LabelOversampling = 1.75f;
    private static readonly Material Lettering = new("Lettering", Shading.Picture);

    /// <summary>
    /// Texels per native pixel: a screen 960 high at zoom 1 gives 0.5.
    /// </summary>
    private float Density => Runtime.Screen.Height * textures.Zoom / NativeHeight;

    public void AddScenery()
    {
        var renderers = Runtime.World.Roots.SelectMany(root => root.Object.FindAll<MeshRenderer>());
        foreach (var renderer in renderers.Where(renderer => renderer.IsScenery))
        {
            Add(renderer);
        }
    }

    /// <summary>Everything in sight that is not scenery.</summary>
    public void AddActors(in Viewpoint view)
    {
        AddRenderers(view);
        AddParticles();
        AddLabels();
    }

    private void AddRenderers(in Viewpoint view)
    {
        var renderers = Runtime.World.Live<MeshRenderer>();
        for (int index = 0; index < renderers.Count; index++)
        {
            var renderer = renderers[index];
            var scale = renderer.Transform.Scale;
            // The largest of the three scales keeps the ball around a stretched mesh: radius 0.5
            // at scale (1, 2, 1) gives 1. Too large a ball only costs a needless draw, while too
            // small a one would make the mesh vanish at the picture's edge.
            float radius = renderer.Mesh.Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
            if (!renderer.IsScenery && view.Sees(renderer.Transform.Position, radius))
            {
                Add(renderer);
            }
        }
    }

    private void Add(MeshRenderer renderer)
    {
        // All parts share this one texture, which stays null for a renderer without a picture.
        var texture = renderer.Picture is { } picture ? textures.Of(picture, picture.Size * Density) : null;
        for (int part = 0; part < renderer.Mesh.Parts.Count; part++)
        {
            var material = renderer.SharedMaterials[part];
            meshes.Add(renderer.Mesh, part, material, renderer.Transform.WorldMatrix, texture, renderer.Relief);
        }
    }

    private void AddParticles()
    {
        var effects = Runtime.World.Live<ParticleEffect>();
        for (int index = 0; index < effects.Count; index++)
        {
            // An effect whose Age is null is skipped.
            if (effects[index] is { Age: { } age, Burst: var burst, Origin: var origin })
            {
                for (int particle = 0; particle < burst.Count; particle++)
                {
                    // Row vectors apply the left matrix first, so the particle is posed about zero
                    // and then carried to the effect's origin.
                    var toWorld = burst.Pose(particle, age) * Matrix4x4.CreateTranslation(origin);
                    // Materials are dealt out in turn: of three, particle 4 gets number 1.
                    meshes.Add(burst.Shape, 0, burst.Materials[particle % burst.Materials.Count], toWorld);
                }
            }
        }
    }

    private void AddLabels()
    {
        var labels = Runtime.World.Live<WorldLabel>();
        float density = Density * LabelOversampling;
        for (int index = 0; index < labels.Count; index++)
        {
            if (labels[index] is { Text.Length: > 0 } label)
            {
                var text = textures.Of(
                    new TextBlock(label.Text, label.Style, Runtime.Screen.TextLanguage, label.Room, density));
                // Dividing by the same density that the text was rasterised with cancels it, so a
                // sharper texture does not make a larger label. StyleUnits then turns style units
                // into the label's own units.
                var size = Matrix4x4.CreateScale(new Vector3(text.Size / density / WorldLabel.StyleUnits, 1));
                meshes.Add(Mesh.Card, 0, Lettering, size * label.Transform.WorldMatrix, text);
            }
        }
    }
}
