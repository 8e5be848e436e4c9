namespace Korvu.Game.Content.Figures.Motions;

/// <summary>A soldier's pose at every moment of one movement, facing right.</summary>
internal sealed record Motion(float Seconds, bool Loops, Func<float, Pose> PoseAt)
{
    /// <summary>The clip event raised at the end, if any.</summary>
    public string? EndEvent { get; init; }

    /// <summary>How long the soldier takes to fade away at the end, if he does.</summary>
    public float FadeSeconds { get; init; }

    /// <summary>Goes from a first pose through others, and is back at the first when the time is up.</summary>
    public static Motion Loop(float seconds, Pose first, params Beat[] beats) =>
        Once(seconds, first, [.. beats, new(seconds, first)]) with { Loops = true };

    /// <summary>Goes from a first pose through others and holds the last until the time is up.</summary>
    public static Motion Once(float seconds, Pose first, params Beat[] beats) =>
        new(seconds, Loops: false, time => Between(first, beats, Clock.Steps(time)));

    /// <summary>The same movement with a correction to each of its poses.</summary>
    public Motion Adjusted(Func<Pose, Pose> adjust) => this with { PoseAt = time => adjust(PoseAt(time)) };

    private static Pose Between(Pose first, Beat[] beats, int step)
    {
        var (from, start) = (first, 0);
        foreach (var beat in beats)
        {
            var end = Clock.Steps(beat.Time);
            if (step < end)
            {
                return from.Toward(beat.Pose, (beat.Ease ?? Easing.Smooth)((float)(step - start) / (end - start)));
            }

            (from, start) = (beat.Pose, end);
        }

        return from;
    }

    /// <summary>A pose, when it is reached, and how: smoothly, unless an easing is given.</summary>
    public readonly record struct Beat(float Time, Pose Pose, Func<float, float>? Ease = null);
}
