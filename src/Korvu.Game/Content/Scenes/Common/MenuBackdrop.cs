/*
 * Stacks the menu's background from back to front: the sky, the swaying clouds, then the valley.
 */
using Korvu.Game.Content.Widgets;

namespace Korvu.Game.Content.Scenes.Common;

/// <summary>The valley between the two castles, under drifting clouds.</summary>
internal static class MenuBackdrop
{
    private static readonly (Vector2 At, float Scale, float Seconds)[] Clouds =
    [
        (new(-650, 205), 0.9f, 26),
        (new(-440, 140), 0.55f, 19),
        (new(360, 205), 0.7f, 31),
        (new(590, 150), 0.6f, 23),
    ];

    public static void AddMenuBackdrop(this SceneObject screen)
    {
        screen.AddPicture("menu/sky");
        foreach (var (at, scale, seconds) in Clouds)
        {
            // The distance grows with the scale, so big clouds travel further: 81 at scale 0.9,
            // but 49.5 at 0.55.
            screen.AddPicture("menu/cloud", at).Owner.Scaled(scale).Sway(Channel.X, at.X, at.X + 90 * scale, seconds);
        }

        screen.AddPicture("menu/valley");
    }
}
