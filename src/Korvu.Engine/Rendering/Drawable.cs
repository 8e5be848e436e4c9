namespace Korvu.Engine.Rendering;

/// <summary>A component that is seen.</summary>
public abstract class Drawable : Component
{
    /// <summary>Higher orders are drawn over lower ones; equal ones in the order of the tree.</summary>
    public int Order { get; set; }

    internal abstract void Draw(DrawList list);
}
