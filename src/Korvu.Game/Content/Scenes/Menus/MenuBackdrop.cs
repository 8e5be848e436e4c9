/*
 * Builds the menu scenery from back to front, sky, clouds and then valley, so that the clouds
 * drift behind the hills.
 */
using Korvu.Game.Content.Widgets;

namespace Korvu.Game.Content.Scenes.Menus;

/// <summary>The valley between the two castles, under drifting clouds.</summary>
internal static class MenuBackdrop
{
    private static readonly (Vector2 At, float Scale, float Seconds)[] Clouds =
    [
        (new(-450, 235), 1.0f, 26),
        (new(-290, 105), 0.6f, 19),
        (new(400, 255), 0.85f, 31),
        (new(520, 130), 0.7f, 23),
    ];

    public static void AddMenuBackdrop(this SceneObject screen)
    {
        screen.AddPicture("menu/sky");
        foreach (var (at, scale, seconds) in Clouds)
        {
            // A smaller cloud also travels less, which makes it seem farther away: at scale 0.6 it
            // moves 54, from x -290 to -236.
            screen.AddPicture("menu/cloud", at).Owner.Scaled(scale).Sway(Channel.X, at.X, at.X + 90 * scale, seconds);
        }

        screen.AddPicture("menu/valley");
    }
}
