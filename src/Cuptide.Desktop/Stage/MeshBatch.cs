/*
 * Collects mesh instances during a frame and draws them grouped, to save draw calls. Add files
 * each instance under its kind, which is the mesh, part, shading and picture together; Flush then
 * goes through the shadings in order, draws the groups of each and empties the batch for the next
 * round. Shaders and mesh buffers are made on first use and kept, and groups are recycled.
 */
using Cuptide.Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Cuptide.Desktop.Drawing.Texture;

namespace Cuptide.Desktop.Stage;

/// <summary>Gathers meshes, and draws all copies of one in a single call.</summary>
internal sealed class MeshBatch(GL gl)
{
    /// <summary>
    /// GetValues sorts by numeric value, so the enum's values decide the drawing order.
    /// </summary>
    private static readonly Shading[] Order = Enum.GetValues<Shading>();

    private readonly Dictionary<Shading, SurfaceShader> shaders = [];
    private readonly Dictionary<Mesh, MeshBuffers> buffers = [];
    private readonly List<Group> groups = [];
    /// <summary>
    /// The groups below this index belong to the current batch; those from it onwards are spares.
    /// After a batch of five kinds, one of three has used at 3 and groups.Count still at 5.
    /// </summary>
    private int used;

    /// <summary>
    /// A relief replaces the material's shading and pattern, while the paint and bright colour
    /// still come from the material.
    /// </summary>
    public void Add(
        Mesh mesh, int part, Material material, in Matrix4x4 toWorld,
        Texture? picture = null, Material? relief = null) =>
        GroupOf(new Kind(mesh, part, (relief ?? material).Shading, picture)).Instances.Add(new Instance(
            toWorld,
            material.Get(Material.Paint, Vector4.One),
            material.Get(Material.BrightColour, Vector4.One),
            (relief ?? material).Get(Material.Pattern)));

    /// <summary>Draws against the depth that is there, and leaves depth testing, culling and blending off.</summary>
    public void Flush(in Viewpoint view, ShadowRoom? room)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        // This blending expects colours already multiplied by their alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        foreach (var shading in Order)
        {
            // Veils are tested against the depth but do not write it, so they do not hide what is
            // drawn after them. The state stays set for any shading later in the order.
            if (shading == Shading.Veil)
            {
                gl.Enable(EnableCap.Blend);
                gl.DepthMask(false);
            }

            Draw(shading, view, room);
        }

        // Must be restored, because a depth clear also obeys the mask and would otherwise do
        // nothing.
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.DepthTest);
        used = 0;
    }

    private void Draw(Shading shading, in Viewpoint view, ShadowRoom? room)
    {
        bool isInUse = false;
        for (int index = 0; index < used; index++)
        {
            var (kind, instances) = (groups[index].Kind, groups[index].Instances);
            if (kind.Shading != shading)
            {
                continue;
            }

            // The shader is set up at the first group that needs it, so a shading without groups
            // costs no state change.
            if (!isInUse)
            {
                isInUse = true;
                ShaderOf(shading).Use(view, room);
            }

            kind.Picture?.Bind();
            BuffersOf(kind.Mesh).Draw(kind.Part, instances);
        }
    }

    private SurfaceShader ShaderOf(Shading shading) =>
        shaders.TryGetValue(shading, out var shader) ? shader : shaders[shading] = new SurfaceShader(gl, shading);

    private MeshBuffers BuffersOf(Mesh mesh) =>
        buffers.TryGetValue(mesh, out var found) ? found : buffers[mesh] = new MeshBuffers(gl, mesh);

    private Group GroupOf(Kind kind)
    {
        // Searches from the newest group, which finds it at once when copies of one mesh are added
        // in a row.
        for (int index = used - 1; index >= 0; index--)
        {
            if (groups[index].Kind == kind)
            {
                return groups[index];
            }
        }

        if (used == groups.Count)
        {
            groups.Add(new Group());
        }

        var group = groups[used++];
        group.Kind = kind;
        // Flush resets only the count, so a recycled group still holds its old instances until
        // here. Clear keeps the list's capacity.
        group.Instances.Clear();
        return group;
    }

    private readonly record struct Kind(Mesh Mesh, int Part, Shading Shading, Texture? Picture);

    /// <summary>Used again from frame to frame, so that drawing allocates nothing.</summary>
    private sealed class Group
    {
        public Kind Kind { get; set; }

        public List<Instance> Instances { get; } = [];
    }
}
