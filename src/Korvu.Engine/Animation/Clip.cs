namespace Korvu.Engine.Animation;

/// <summary>
/// A movement, worked out in advance for every step. Clips are immutable and shared by all who play them.
/// </summary>
public sealed class Clip
{
    internal Clip(string name, bool loops, Track[] tracks, float[][] frames, (int Frame, string Name)[] events)
    {
        Name = name;
        Loops = loops;
        Tracks = tracks;
        Frames = frames;
        Events = events;
    }

    public string Name { get; }

    /// <summary>The clip's length in steps.</summary>
    public int Steps => Frames.Length - 1;

    public bool Loops { get; }

    internal Track[] Tracks { get; }

    /// <summary>The tracks' values by frame. Those that hold still come last, and in the first frame only.</summary>
    internal float[][] Frames { get; }

    internal (int Frame, string Name)[] Events { get; }

    internal readonly record struct Track(string Target, Channel Channel);
}
