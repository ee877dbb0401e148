namespace Cuptide.Board;

/// <summary>The cup colours.</summary>
public sealed class CofeeMaterialsData : SingletonScriptableObject<CofeeMaterialsData>
{
    /// <summary>One row for each colour, in the order of <see cref="ECoffeeColor"/>.</summary>
    public CoffeeColor[] cofeeColors = [];

    public CoffeeColor GetColor(ECoffeeColor eCofeeColor) => cofeeColors[(int)eCofeeColor];
}
