namespace Korvu.Engine.Scenes;

/// <summary>Plane geometry in 32-bit floats, with y up and angles in degrees counter-clockwise.</summary>
public static class Geometry
{
    /// <summary>The square of a hundred-thousandth of a unit, as 32-bit floats work it out.</summary>
    private const float SamePointSquared = 9.9999994e-11f;

    /// <summary>Whether two points are the same but for rounding.</summary>
    public static bool IsAt(this Vector2 point, Vector2 other) => SquaredDistance(point, other) < SamePointSquared;

    /// <summary>The same two points always give the same bits, so distances may be compared exactly.</summary>
    public static float DistanceTo(this Vector2 point, Vector2 other) => MathF.Sqrt(SquaredDistance(point, other));

    /// <summary>One step along the straight line to a target, landing exactly on it once it is within reach.</summary>
    public static Vector2 MovedToward(this Vector2 point, Vector2 target, float step)
    {
        var squared = SquaredDistance(point, target);
        return squared <= step * step ? target : point + (target - point) / MathF.Sqrt(squared) * step;
    }

    /// <summary>The direction of a vector in degrees: 0 is to the right and 90 is up.</summary>
    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    /// <summary>The unit vector at an angle in degrees.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    private static float SquaredDistance(Vector2 a, Vector2 b) => (a.X - b.X) * (a.X - b.X) + (a.Y - b.Y) * (a.Y - b.Y);
}
