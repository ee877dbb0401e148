namespace Cuptide.Engine.Rendering;

/// <summary>The named values that a surface is shaded with.</summary>
public sealed class Material(string name, Shading shading = Shading.Plain)
{
    /// <summary>The colour of the surface in full light.</summary>
    public const string Paint = nameof(Paint);

    /// <summary>The light that the surface gets: white unless it is set, and a grey dims it.</summary>
    public const string BrightColour = "_GoochBrightColor";

    /// <summary>The measures that some kinds of <see cref="Rendering.Shading"/> take.</summary>
    public const string Pattern = nameof(Pattern);

    private Dictionary<string, Vector4> properties = [];

    public string Name => name;

    public Shading Shading => shading;

    /// <summary>The renderer whose own copy this is; none for a shared material.</summary>
    internal MeshRenderer? Owner { get; private set; }

    public Material Set(string property, Vector4 value)
    {
        properties[property] = value;
        return this;
    }

    public Material Set(string property, Colour value) => Set(property, value.ToVector());

    public Vector4 Get(string property, Vector4 fallback = default) => properties.GetValueOrDefault(property, fallback);

    internal Material CopyFor(MeshRenderer owner)
    {
        var copy = (Material)MemberwiseClone();
        copy.properties = new(properties);
        copy.Owner = owner;
        return copy;
    }
}
