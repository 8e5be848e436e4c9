using Korvu.Game.Content.Widgets;

namespace Korvu.Game.Content.Scenes.Upgrade;

/// <summary>The row along the bottom of the armoury: the stat panel, with a large button at either end.</summary>
internal static class Dock
{
    public static readonly Vector2 Middle = new(0, -297);
    public static readonly Vector2 LeftEnd = Middle with { X = -562 };
    public static readonly Vector2 RightEnd = Middle with { X = 562 };
    public static readonly Vector2 EndSize = new(136, 112);

    public static Button AddEndButton(SceneObject parent, string name, string text, string icon, Vector2 at, string art)
    {
        var button = parent.AddButton(name, at, EndSize, art);
        button.Face().AddIcon(icon, new(0, 16), 56);
        button.Face().AddText(text, new(0, -28), TextStyles.Heading with { Size = 24 });
        return button;
    }
}
