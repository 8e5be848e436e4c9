using Korvu.Game.Content.Widgets;

namespace Korvu.Game.Content.Scenes.Upgrade;

/// <summary>The coloured cloths that carry a name and, below it, a row for each bar.</summary>
internal static class Banners
{
    public static readonly Vector2 RowSize = new(180, 48);

    private const float Width = 200;
    private const float Head = 40;
    private const float RowPitch = 49;
    private const float Hem = 18;

    /// <summary>Returns an object at the middle of the banner's top edge, to take the rows.</summary>
    public static SceneObject AddBanner(this SceneObject parent, string title, Vector2 top, int rows, Rgba color)
    {
        var banner = parent.AddChild("Banner", top);
        var height = Head + rows * RowPitch + Hem;
        banner.AddPicture("armoury/banner", new(0, -height / 2), new(Width, height)).Tint = color;
        banner.AddText(title, new(0, -22), TextStyles.Caption with { Size = 22 });
        return banner;
    }

    /// <summary>The middle of a row, counted from 0.</summary>
    public static Vector2 Row(int row) => new(0, -Head - (row + 0.5f) * RowPitch);
}
