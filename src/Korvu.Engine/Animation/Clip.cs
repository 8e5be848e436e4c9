namespace Korvu.Engine.Animation;

/// <summary>
/// A movement, worked out in advance for every step. Clips are immutable and shared by all who play them.
/// </summary>
public sealed class Clip
{
    internal Clip(string name, int steps, bool loops, Track[] tracks, (int Frame, string Name)[] events)
    {
        Name = name;
        Steps = steps;
        Loops = loops;
        Tracks = tracks;
        Events = events;
    }

    public string Name { get; }

    /// <summary>The clip's length in steps.</summary>
    public int Steps { get; }

    public bool Loops { get; }

    internal Track[] Tracks { get; }

    internal (int Frame, string Name)[] Events { get; }

    /// <param name="Values">One for each frame, or a single one that holds throughout.</param>
    internal readonly record struct Track(string Target, Channel Channel, float[] Values);
}
