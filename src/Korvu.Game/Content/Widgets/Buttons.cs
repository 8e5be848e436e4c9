using Korvu.Game.Frame;
using Korvu.Game.Frame.Music;

namespace Korvu.Game.Content.Widgets;

/// <summary>Buttons with hover, pressed and disabled looks. Any sound is up to their listeners.</summary>
internal static class Buttons
{
    private const float SquareSize = 68;

    /// <summary>The lip along a plate's lower edge puts the middle of its face this much higher.</summary>
    private static readonly Vector2 FaceOffset = new(0, 3);

    /// <summary>An empty button, at least 42 each way; fill its <see cref="Face"/>.</summary>
    /// <param name="art">A <see cref="ButtonColor"/>, or any other picture that can be stretched.</param>
    public static Button AddButton(this SceneObject parent, string name, Vector2 at, Vector2 size, string art)
    {
        var root = parent.AddChild(name, at);
        var button = root.Add(new Button(size));
        var plate = root.AddPicture(art, size: size);
        root.Add(new ButtonLook(button, plate, plate.Owner.AddChild("ButtonFace", FaceOffset)));
        return button;
    }

    public static SceneObject Face(this Button button) => button.Owner.Require<ButtonLook>().Face;

    /// <summary>A button with a text that suits its height, and an icon at its left end if one is given.</summary>
    public static Button AddTextButton(
        this SceneObject parent, string name, string text, Vector2 at, Vector2 size, string art, string? icon = null)
    {
        var button = parent.AddButton(name, at, size, art);
        var iconSize = icon is null ? 0 : size.Y * 0.58f;
        if (icon is not null)
        {
            button.Face().AddIcon(icon, new(size.Y * 0.55f - size.X / 2, 0), iconSize);
        }

        button.Face().AddText(text, new(iconSize * 0.55f, 0), TextStyles.Heading with { Size = size.Y * 0.4f });
        return button;
    }

    /// <summary>A square button with an icon.</summary>
    public static Button AddIconButton(
        this SceneObject parent,
        string name,
        string icon,
        Vector2 at,
        string art = ButtonColor.Blue,
        float size = SquareSize)
    {
        var button = parent.AddButton(name, at, new(size), art);
        button.Face().AddIcon(icon, size: size * 0.6f);
        return button;
    }

    /// <summary>The back button, in the top left corner of the screen.</summary>
    public static Button AddBackButton(this SceneObject screen) =>
        screen.AddIconButton("GoBack", "icons/back", new(-586, 308));

    /// <summary>The round red button with a cross.</summary>
    public static Button AddCloseButton(this SceneObject parent, string name, Vector2 at)
    {
        var button = parent.AddButton(name, at, new(58), "ui/round-red");
        button.Face().AddIcon("icons/close", new(0, -2), 34);
        return button;
    }

    /// <summary>The button that switches a scene's music off and on, ready to use.</summary>
    public static Button AddMusicButton(this SceneObject parent, Vector2 at, AudioSource music, Session session)
    {
        var button = parent.AddIconButton("MusicOnOff", "icons/music-on", at);
        button.Owner.Add(new MusicOnOff(button, button.Face().Children[0].Require<Sprite>(), music, session));
        return button;
    }
}
