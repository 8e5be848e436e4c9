using Korvu.Game.Frame.Saves;

namespace Korvu.Game.Content.Widgets;

/// <summary>Pictures, text and bars. Each is a new child, at a place in its parent; sizes are canvas pixels.</summary>
internal static class Pictures
{
    private const float IconSize = 48;
    private const float BarBorder = 3;

    /// <param name="size">What to stretch it to; by default it keeps the size it was drawn at.</param>
    public static Sprite AddPicture(
        this SceneObject parent, string art, Vector2 at = default, Vector2 size = default) =>
        parent.AddChild(art, at).Add(new Sprite(art) { Size = size });

    public static Sprite AddIcon(this SceneObject parent, string art, Vector2 at = default, float size = IconSize) =>
        parent.AddChild(art, at).Scaled(size / IconSize).Add(new Sprite(art));

    /// <param name="wrap">The width at which lines break, if they should.</param>
    public static Label AddText(this SceneObject parent, string text, Vector2 at, TextStyle style, float wrap = 0) =>
        parent.AddChild("Text", at).Add(new Label(text, style) { WrapWidth = wrap });

    /// <summary>A text under a name of its own, to be found or filled in later.</summary>
    public static Label AddLabel(this SceneObject parent, string name, Vector2 at, TextStyle style, string text = "") =>
        parent.AddChild(name, at).Add(new Label(text, style));

    /// <summary>A country's flag with a dark edge. It is two thirds as high as it is wide.</summary>
    public static SceneObject AddFlag(this SceneObject parent, Country country, Vector2 at, float width)
    {
        var flag = parent.AddChild($"Flag{country}", at).Scaled(width / 90);
        flag.Add(new Sprite(Sprite.Solid) { Size = new(95, 65), Tint = Palette.Outline });
        flag.AddPicture(ArtNames.Flag(country));
        return flag;
    }

    /// <summary>A framed bar, at least 16 high. What comes back is the sprite to fill.</summary>
    public static Sprite AddBar(
        this SceneObject parent, Vector2 at, Vector2 size, Rgba color, FillMode mode = FillMode.FromLeft) =>
        parent.AddPicture("ui/bar-frame", at, size).Owner.AddChild("Fill").Add(
            new Sprite("ui/bar-fill") { Size = size - new Vector2(2 * BarBorder), Tint = color, FillMode = mode });
}
