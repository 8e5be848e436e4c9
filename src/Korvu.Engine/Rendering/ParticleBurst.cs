namespace Korvu.Engine.Rendering;

/// <summary>Particles that fly out from one point together and fade. Lengths are in world units.</summary>
/// <param name="Speed">The greatest starting speed; particles slow to a stop over their life.</param>
public sealed record ParticleBurst(string Art, int Count, float Seconds, float Speed)
{
    public Rgba Tint { get; init; } = Rgba.White;

    public float StartScale { get; init; } = 1;

    public float EndScale { get; init; } = 1;

    /// <summary>Downward acceleration; smoke has a negative one.</summary>
    public float Gravity { get; init; }
}
