namespace Cuptide.Foundation;

public enum TypeSkin
{
    babe = 0,
    house = 1,
}

/// <summary>An event payload that names a skin. No event carries it yet.</summary>
public sealed class MessageSkin
{
    public int idSKin;
    public TypeSkin typeSkin;
}
