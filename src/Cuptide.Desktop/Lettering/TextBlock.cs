using Cuptide.Engine.Interface;

namespace Cuptide.Desktop.Lettering;

/// <summary>Everything that decides how a text looks.</summary>
/// <param name="Language">The tag that picks letter forms, such as "ja".</param>
/// <param name="Room">What it must fit, in the units of the style's size.</param>
/// <param name="Density">Pixels for each of those units.</param>
public readonly record struct TextBlock(string Markup, TextStyle Style, string Language, Vector2 Room, float Density);
