namespace Korvu.Engine.Animation;

/// <summary>Curves from (0, 0) to (1, 1) that shape a movement between two keys.</summary>
public static class Easing
{
    public static float Linear(float t) => t;

    /// <summary>Starts and ends gently.</summary>
    public static float Smooth(float t) => t * t * (3 - 2 * t);

    /// <summary>Starts gently and ends at full speed, like a fall or a blow.</summary>
    public static float In(float t) => t * t;

    /// <summary>Starts at full speed and settles.</summary>
    public static float Out(float t) => t * (2 - t);
}
