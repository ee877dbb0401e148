/*
 * Flattens the live canvases into one list by walking each tree depth first. An object's own
 * graphics come before its children's, so children lie over their parent and later siblings over
 * earlier ones.
 */
using System.Runtime.InteropServices;
using Cuptide.Engine.Scenes;

namespace Cuptide.Engine.Interface;

/// <summary>The graphics of every canvas from the back to the front. Collecting allocates nothing.</summary>
public sealed class CanvasDrawList
{
    private readonly List<Canvas> canvases = [];
    private readonly List<Item> items = [];

    public ReadOnlySpan<Item> Collect()
    {
        canvases.Clear();
        canvases.AddRange(Runtime.World.Live<Canvas>());
        // The sort is not stable, so the Id keeps canvases of equal order from swapping places.
        canvases.Sort(static (a, b) => (a.Order, a.Id).CompareTo((b.Order, b.Id)));
        items.Clear();
        foreach (var canvas in canvases)
        {
            Visit(canvas.Object, alpha: 1);
        }

        // A view of the list's own storage, good only until the next call.
        return CollectionsMarshal.AsSpan(items);
    }

    private void Visit(SceneObject node, float alpha)
    {
        // Fades multiply down the tree: 0.5 within 0.5 gives 0.25.
        alpha *= node.Get<FadeGroup>()?.Alpha ?? 1;
        for (int index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is Graphic { IsLive: true } graphic)
            {
                items.Add(new Item(graphic, alpha));
            }
        }

        var children = node.Transform.Children;
        for (int index = 0; index < children.Count; index++)
        {
            if (children[index].Object.IsActive)
            {
                Visit(children[index].Object, alpha);
            }
        }
    }

    public readonly record struct Item(Graphic Graphic, float Alpha);
}
