/*
 * Builds a level's JSON from nested templates, ToJson calling Layer and Layer calling Tray; values
 * go in unescaped, as numbers and enum names.
 */
using Cuptide.Board;
using static System.FormattableString;

namespace Cuptide.Tools.Levels;

/// <summary>Writes a level with one tray to a line, so that a change reads well in a diff.</summary>
public static class LevelWriter
{
    public static string ToJson(LevelData level) => $$"""
        {
          "reward": {{level.reward}},
          "theme": "{{level.theme}}",
          "difficulty": "{{level.difficulty}}",
          "layers": [
        {{string.Join(",\n", level.layers.Select(Layer))}}
          ]
        }

        """;

    private static string Layer(LayerData layer) => $$"""
            {"trays": [
        {{string.Join(",\n", layer.trays.Select(Tray))}}
            ]}
        """;

    private static string Tray(LayerData.TrayData tray)
    {
        // A culture with decimal commas would break the JSON.
        string position = Invariant($$"""{"x": {{tray.position.X}}, "y": {{tray.position.Y}}}""");
        // TrimStart acts on the second string only, so the first keeps its indent.
        return $$"""      {"size": "{{tray.size}}", "trayColor": "{{tray.trayColor}}", """
            + $$""" "position": {{position}}, "direction": "{{tray.direction}}"}""".TrimStart();
    }
}
