namespace Korvu.Engine.Rendering;

/// <summary>
/// Draws everything on and below its object as one piece, so that the parts of two figures never interleave. Of
/// groups with the same order, the one lower on the screen is in front.
/// </summary>
/// <param name="reach">How far to either side the group can draw, in world units; out of view it is skipped.</param>
public sealed class SortingGroup(float reach) : Component
{
    public int Order { get; set; }

    /// <summary>Takes its turn in the order of the tree instead, as a figure among widgets must.</summary>
    public bool InTreeOrder { get; init; }

    internal float Reach => reach;
}
