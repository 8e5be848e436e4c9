namespace Korvu.Engine.Timing;

/// <summary>
/// Orders the timers, and the updates, that fall in one step: lower values first, and equal ones in the order
/// they were registered. Work that names no rank has rank 0.
/// </summary>
public readonly record struct Rank(int Value)
{
    public static readonly Rank First = new(int.MinValue);
    public static readonly Rank Last = new(int.MaxValue);

    /// <summary>The update in which clips pose their objects.</summary>
    public static readonly Rank ClipSampling = new(-100);
}
