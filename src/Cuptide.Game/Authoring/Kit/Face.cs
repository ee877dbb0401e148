/*
 * Holds the resource names of the button faces, which Buttons passes on to be loaded as pictures,
 * so each must match a picture's name.
 */
namespace Cuptide.Authoring;

/// <summary>The faces that a button can have.</summary>
internal static class Face
{
    public const string Green = "kit/button-green";
    public const string Blue = "kit/button-blue";
    public const string Orange = "kit/button-orange";
    public const string Red = "kit/button-red";
    public const string Cream = "kit/button-cream";
    public const string Grey = "kit/button-grey";
}
