namespace Korvu.Game.Content.Widgets;

/// <summary>The movement of a message that comes and goes by itself.</summary>
internal static class Toast
{
    private const float FadeSeconds = 0.3f;

    /// <summary>Slides its object down onto its parent's origin, holds it, fades it and switches it off.</summary>
    public static Clip Clip(string name, float seconds) => new ClipBuilder(name, seconds)
        .Track(ClipBuilder.Self, Channel.Y, (0, 60), new Key(FadeSeconds, 0, Easing.Out))
        .Track(ClipBuilder.Self, Channel.Opacity, (0, 0), (FadeSeconds, 1), (seconds - FadeSeconds, 1), (seconds, 0))
        .SwitchOn(ClipBuilder.Self, from: 0, until: seconds)
        .Build();
}
