namespace Korvu.Engine.Rendering;

/// <summary>A component that is seen.</summary>
public abstract class Drawable : Component
{
    /// <summary>Higher orders are drawn over lower ones; equal ones in the order of the tree.</summary>
    public int Order { get; set; }

    /// <summary>Takes its turn among all that is drawn, even from within a <see cref="SortingGroup"/>.</summary>
    public bool Ungrouped { get; init; }

    internal abstract void Draw(DrawList list);
}
