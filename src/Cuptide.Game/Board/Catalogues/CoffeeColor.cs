namespace Cuptide.Board;

/// <summary>A row of a colour catalogue: the material that a cup, or a tray, of one colour wears.</summary>
public sealed class CoffeeColor
{
    public ECoffeeColor eCofeeColor;
    public required Material material;
}
