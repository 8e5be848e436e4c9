/*
 * Play draws a random velocity for each particle and notes the time; Draw then works out every
 * position, size and opacity from the age alone, so no particle is updated between steps.
 */
namespace Korvu.Engine.Rendering;

/// <summary>Plays bursts of particles at its object's position, whatever that object's scale and rotation.</summary>
public sealed class ParticleEffect(IReadOnlyList<ParticleBurst> bursts) : Drawable
{
    private readonly List<(ParticleBurst Burst, Vector2 Velocity)> particles = [];
    private float startedAt;
    private float seconds;

    public bool IsPlaying => Scene.Time - startedAt < seconds;

    public void Play()
    {
        var random = Scene.Stage.EffectsRandom;
        startedAt = Scene.Time;
        particles.Clear();
        foreach (var burst in bursts)
        {
            // The effect lasts as long as its longest burst; until the first Play this is 0.
            seconds = Math.Max(seconds, burst.Seconds);
            for (var i = 0; i < burst.Count; i++)
            {
                var speed = burst.Speed * random.Between(0.3f, 1);
                particles.Add((burst, Geometry.Direction(random.Between(0, 360)) * speed));
            }
        }
    }

    internal override void Draw(DrawList list)
    {
        var age = Scene.Time - startedAt;
        foreach (var (burst, velocity) in particles)
        {
            var life = age / burst.Seconds;
            if (life >= 1)
            {
                continue;
            }

            // The speed falls evenly to zero, so a particle covers half of speed times life: at
            // speed 4 for 2 seconds, 4 * 2 * (1 - 1/2) = 4 units. Gravity is added apart from that
            // slowing.
            var travel = velocity * age * (1 - life / 2) - Vector2.UnitY * burst.Gravity * age * age / 2;
            var matrix = Matrix3x2.CreateScale(float.Lerp(burst.StartScale, burst.EndScale, Easing.Out(life)));
            matrix.Translation = Owner.Position + travel;
            list.Add(new DrawItem(burst.Art, matrix, burst.Tint.WithAlpha(burst.Tint.A * (1 - life * life))));
        }
    }
}
