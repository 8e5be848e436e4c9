namespace Korvu.Game.Content.Widgets;

/// <summary>The shine on things that are won or bought.</summary>
internal static class Flourishes
{
    private const int SparkleOrder = 10;
    private const float SecondsPerTurn = 24;

    private static readonly ParticleBurst[] Sparkles =
    [
        new("armoury/sparkle", Count: 16, Seconds: 0.8f, Speed: 5) { Tint = Palette.Gold, StartScale = 1.6f },
        new("armoury/sparkle", Count: 10, Seconds: 0.6f, Speed: 4) { StartScale = 1.3f, EndScale = 0.4f },
    ];

    private static readonly Clip Turn = new ClipBuilder(nameof(Turn), SecondsPerTurn, loops: true)
        .Track(ClipBuilder.Self, Channel.Rotation, time => -360 * time / SecondsPerTurn)
        .Build();

    /// <summary>A burst of stars in the world, ready to be played.</summary>
    public static ParticleEffect AddSparkles(this SceneObject parent, Vector2 at) =>
        parent.AddChild(nameof(Sparkles), at).Add(new ParticleEffect(Sparkles) { Order = SparkleOrder });

    /// <summary>Slowly turning golden rays, to go behind a treasure.</summary>
    public static void AddRays(this SceneObject parent, Vector2 at, Vector2 size)
    {
        // The holder does the stretching, so that the rays turn within an oval that stays put.
        var holder = parent.AddChild("Rays", at);
        holder.LocalScale = size / size.X;
        var rays = holder.AddPicture("armoury/rays", size: new(size.X));
        rays.Tint = Palette.Gold;
        rays.Owner.Add(new ClipPlayer(Turn)).Play(Turn.Name);
    }
}
