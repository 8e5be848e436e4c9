namespace Korvu.Engine.Timing;

/// <summary>The fixed step. Time is a whole count of steps, so timers that start together never drift apart.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of one step in seconds.</summary>
    public const float FrameTime = 1f / StepsPerSecond;

    /// <summary>The whole number of steps nearest to a duration.</summary>
    public static int Steps(float seconds) => (int)MathF.Round(seconds * StepsPerSecond);
}
