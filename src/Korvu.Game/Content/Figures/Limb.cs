namespace Korvu.Game.Content.Figures;

/// <summary>An arm or a leg: two bones that hang straight down when not turned, and a hand or foot.</summary>
/// <param name="Socket">Where the limb is fixed to the joint that carries it.</param>
/// <param name="Bend">1 if the middle joint juts forward like a knee, -1 if backward like an elbow.</param>
internal sealed record Limb(string Name, string EndName, Vector2 Socket, float UpperLength, float LowerLength, int Bend)
{
    public string Upper { get; } = Name + "Up";

    public string Lower { get; } = Name + "Down";

    public string End { get; } = Name + EndName;

    /// <summary>
    /// The turns of both bones, from hanging straight down, that bring the limb's end to an offset from its socket.
    /// A limb that is too short points at it.
    /// </summary>
    public (float Upper, float Lower) Reach(Vector2 offset)
    {
        var distance = Math.Clamp(offset.Length(), 0.5f, UpperLength + LowerLength);
        var line = offset.Angle() + 90;
        return (
            line + Bend * Corner(UpperLength, distance, opposite: LowerLength),
            line - Bend * Corner(LowerLength, distance, opposite: UpperLength));
    }

    /// <summary>The angle between two sides of a triangle, by the law of cosines.</summary>
    private static float Corner(float a, float b, float opposite) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1)));
}
