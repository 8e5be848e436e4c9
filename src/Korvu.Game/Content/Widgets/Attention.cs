namespace Korvu.Game.Content.Widgets;

/// <summary>Ways to draw the player's eye.</summary>
internal static class Attention
{
    private const float HighlightMargin = 10;

    /// <summary>A bouncing arrow 80 long, with its tip at a point.</summary>
    /// <param name="direction">Where it points, in degrees: 0 is to the right and -90 is down.</param>
    public static SceneObject AddArrow(this SceneObject parent, Vector2 tip, float direction)
    {
        var arrow = parent.AddChild("Arrow", tip);
        arrow.LocalRotation = direction + 90;
        arrow.AddPicture("ui/arrow").Owner.Sway(Channel.Y, 0, 16, seconds: 0.8f);
        return arrow;
    }

    /// <summary>A glowing frame around something of a size.</summary>
    public static SceneObject AddHighlight(this SceneObject parent, Vector2 at, Vector2 size) =>
        parent.AddPicture("ui/highlight", at, size + new Vector2(2 * HighlightMargin)).Owner
            .Sway(Channel.Opacity, 1, 0.55f, seconds: 0.8f);

    /// <summary>Swings one property of an object between two values and back, for ever.</summary>
    public static SceneObject Sway(this SceneObject item, Channel channel, float from, float to, float seconds)
    {
        var clip = new ClipBuilder(nameof(Sway), seconds, loops: true)
            .Track(ClipBuilder.Self, channel, (0, from), (seconds / 2, to), (seconds, from))
            .Build();
        item.Add(new ClipPlayer(clip)).Play(clip.Name);
        return item;
    }
}
