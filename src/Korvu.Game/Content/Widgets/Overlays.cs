namespace Korvu.Game.Content.Widgets;

/// <summary>What covers the whole screen. Add these last: later objects lie in front.</summary>
internal static class Overlays
{
    /// <summary>Darkens all that is drawn before it, but takes no presses.</summary>
    public static Sprite AddShade(this SceneObject item, float darkness) =>
        item.Add(new Sprite(Sprite.Solid) { Size = Canvas.Size, Tint = Palette.Night.WithAlpha(darkness) });

    /// <summary>Dims the screen and keeps presses from everything added before it.</summary>
    public static SceneObject AddBackdrop(this SceneObject screen, string name, float darkness = 0.7f)
    {
        var backdrop = screen.AddChild(name);
        backdrop.AddShade(darkness);
        backdrop.Add(new PressArea(Canvas.Size));
        return backdrop;
    }

    /// <summary>A dialog, at first switched off.</summary>
    public static Dialog AddDialog(
        this SceneObject screen, string name, string title, Vector2 size, float darkness = 0.7f)
    {
        var root = screen.AddBackdrop(name, darkness);
        root.Active = false;
        var body = root.AddPanel(new(0, -12), size);
        body.Add(new PopIn());
        body.AddRibbon(title, new(0, size.Y / 2 - 10), Math.Min(size.X - 110, 480));
        return new Dialog(root, body, size);
    }

    /// <summary>The screen that shows while another scene loads, at first switched off.</summary>
    public static SceneObject AddLoadingScreen(
        this SceneObject screen, string name = "Loading", string text = "Loading...")
    {
        var loading = screen.AddBackdrop(name, darkness: 0);
        loading.Active = false;
        loading.AddPicture("menu/sky");
        loading.AddPicture("menu/valley");
        loading.AddPicture("menu/logo", new(0, 186));
        loading.AddText(text, new(0, -70), TextStyles.Title);
        return loading;
    }
}
