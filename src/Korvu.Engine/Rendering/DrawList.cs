/*
 * Flattens trees of scene objects into one list in painting order. AddTree has Visit walk a tree;
 * Visit sets the key and opacity, then calls each drawable's Draw, which hands its items back
 * through Add. The keys are sorted and the items copied out in that order. Trees are not sorted
 * against each other, so a later one lies over an earlier one.
 */
using System.Runtime.InteropServices;

namespace Korvu.Engine.Rendering;

/// <summary>What one frame shows, back to front, on the canvas. A host keeps one and has it refilled.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> items = [];
    private readonly List<DrawItem> unsorted = [];
    private readonly List<SortKey> keys = [];

    // Of the tree and the drawable being visited, for Add to apply.
    private Matrix3x2 view;
    private SortKey key;
    private float opacity;

    /// <summary>
    /// Looks straight into the list, so it is good only until the next Clear or AddTree.
    /// </summary>
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    internal void Clear() => items.Clear();

    /// <summary>Appends a tree's items, sorted among themselves.</summary>
    internal void AddTree(SceneObject root, Matrix3x2 toCanvas)
    {
        view = toCanvas;
        Visit(root, 1, group: null);
        keys.Sort();
        foreach (var sorted in keys)
        {
            items.Add(unsorted[sorted.Index]);
        }

        keys.Clear();
        unsorted.Clear();
    }

    /// <summary>Takes an item, given in world coordinates, from the drawable being visited.</summary>
    internal void Add(DrawItem item)
    {
        var alpha = Math.Min(item.Tint.A, 1) * opacity;
        if (alpha > 0)
        {
            // Index finds the item again after sorting and settles ties, since List.Sort does not
            // keep equal keys in order.
            keys.Add(key with { Index = unsorted.Count });
            unsorted.Add(item with { Matrix = item.Matrix * view, Tint = item.Tint.WithAlpha(alpha) });
        }
    }

    private void Visit(SceneObject item, float inherited, SortKey? group)
    {
        if (!item.Active || item.Opacity <= 0)
        {
            return;
        }

        if (group is null && item.Get<SortingGroup>() is { } sorting)
        {
            // Tests only the sides, and drops the whole subtree. With 60 canvas units to a world
            // unit, a reach of 2 is skipped beyond 640 + 120 = 760.
            var place = Vector2.Transform(item.Position, view);
            if (MathF.Abs(place.X) > Canvas.Width / 2 + sorting.Reach * view.M11)
            {
                return;
            }

            // Lower on the canvas sorts later, so in front: y = -100 gives 100, y = 50 gives -50.
            // The count keeps groups at equal heights from mixing.
            group = new SortKey(sorting.Order, sorting.InTreeOrder ? float.MinValue : -place.Y, unsorted.Count, 0, 0);
        }

        var faded = inherited * Math.Min(item.Opacity, 1);
        opacity = faded;
        for (var component = item.FirstComponent; component is not null; component = component.Next)
        {
            if (component is Drawable drawable)
            {
                key = group is { } shared && !drawable.Ungrouped
                    ? shared with { OrderInGroup = drawable.Order }
                    : new SortKey(drawable.Order, float.MinValue, unsorted.Count, 0, 0);
                drawable.Draw(this);
            }
        }

        foreach (var child in item.ChildSpan)
        {
            Visit(child, faded, group);
        }
    }

    private readonly record struct SortKey(int Order, float Nearness, int Group, int OrderInGroup, int Index)
        : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Nearness != other.Nearness ? Nearness.CompareTo(other.Nearness)
            : Group != other.Group ? Group.CompareTo(other.Group)
            : OrderInGroup != other.OrderInGroup ? OrderInGroup.CompareTo(other.OrderInGroup)
            : Index.CompareTo(other.Index);
    }
}
