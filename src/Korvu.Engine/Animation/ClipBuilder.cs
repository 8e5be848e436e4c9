namespace Korvu.Engine.Animation;

/// <summary>
/// Writes a clip. A track's target is the name of an object anywhere below the one that plays the clip, or
/// <see cref="Self"/>. What a clip has no track for stays as the last clip left it.
/// </summary>
public sealed class ClipBuilder(string name, float seconds, bool loops = false)
{
    /// <summary>The target that means the object which plays the clip.</summary>
    public const string Self = "";

    private readonly int steps = Math.Max(1, Clock.Steps(seconds));
    private readonly List<(Clip.Track Track, float[] Values)> tracks = [];
    private readonly List<(int Frame, string Name)> events = [];

    /// <summary>Drives a channel by a function of the clip's time in seconds.</summary>
    public ClipBuilder Track(string target, Channel channel, Func<float, float> valueAt)
    {
        var values = new float[steps + 1];
        for (var frame = 0; frame <= steps; frame++)
        {
            values[frame] = valueAt(frame * Clock.FrameTime);
        }

        tracks.Add((new Clip.Track(target, channel), values));
        return this;
    }

    /// <summary>
    /// Drives a channel through keys in rising time. It holds still before the first and after the last.
    /// </summary>
    public ClipBuilder Track(string target, Channel channel, params Key[] keys) =>
        Track(target, channel, time => ValueAt(keys, time));

    /// <summary>Switches an object on from one time until another, and off for the rest of the clip.</summary>
    public ClipBuilder SwitchOn(string target, float from, float until) => Track(target, Channel.Active, time =>
        Clock.Steps(time) >= Clock.Steps(from) && Clock.Steps(time) < Clock.Steps(until) ? 1 : 0);

    /// <summary>Has the player raise <see cref="ClipPlayer.EventRaised"/> each time the clip passes a moment.</summary>
    public ClipBuilder Event(float time, string eventName)
    {
        events.Add((Math.Min(Clock.Steps(time), loops ? steps - 1 : steps), eventName));
        return this;
    }

    public Clip Build()
    {
        var moving = tracks.FindAll(track => track.Values.AsSpan().ContainsAnyExcept(track.Values[0]));
        var all = moving.Union(tracks).ToList();
        var frames = Enumerable.Range(0, steps + 1)
            .Select(frame => (frame == 0 ? all : moving).Select(track => track.Values[frame]).ToArray());
        return new Clip(name, loops, [.. all.Select(track => track.Track)], [.. frames], [.. events]);
    }

    private static float ValueAt(Key[] keys, float time)
    {
        var next = Array.FindIndex(keys, key => key.Time > time);
        if (next <= 0)
        {
            return keys[next == 0 ? 0 : ^1].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var progress = (time - from.Time) / (to.Time - from.Time);
        return float.Lerp(from.Value, to.Value, (to.Ease ?? Easing.Smooth)(progress));
    }
}
