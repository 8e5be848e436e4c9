namespace Korvu.Game.Content.Scenery;

/// <summary>Shorthands for putting scenery together.</summary>
internal static class SceneryParts
{
    /// <summary>The size in the world of one unit of a picture that was drawn for the screen.</summary>
    public const float Pixel = 1f / 60;

    /// <summary>Makes a child that shows a picture and is named after it.</summary>
    public static SceneObject AddArt(this SceneObject parent, string art, int order, Vector2 at = default)
    {
        var item = parent.AddChild(art, at);
        item.Add(new Sprite(art) { Order = order });
        return item;
    }

    /// <summary>Has an object play a clip from the moment it is first shown.</summary>
    public static SceneObject Playing(this SceneObject item, Clip clip)
    {
        item.Add(new ClipPlayer(clip)).PlayAtOnce(clip.Name);
        return item;
    }
}
