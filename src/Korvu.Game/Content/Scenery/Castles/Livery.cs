using Korvu.Game.Content.Widgets;
using Korvu.Game.Frame.Saves;

namespace Korvu.Game.Content.Scenery.Castles;

/// <summary>What tells one castle from the other: its colour, its stone and its flag.</summary>
/// <param name="Color">The folder of its roofs and banners.</param>
/// <param name="StoneTint">Multiplies the masonry, which both castles share.</param>
/// <param name="Country">Whose flag it flies in place of its own colours, if anyone's.</param>
internal sealed record Livery(string Color, Rgba StoneTint, Country? Country = null)
{
    public static readonly Livery Blue = new("blue", Rgba.White);
    public static readonly Livery Red = new("red", Rgba.Hex(0xf0d9cf));

    public string Art(string piece) => $"castles/{Color}/{piece}";

    /// <summary>Adds a piece of masonry.</summary>
    public SceneObject AddStone(SceneObject parent, string piece, int order, Vector2 at = default)
    {
        var stone = parent.AddArt($"castles/{piece}", order, at);
        stone.Require<Sprite>().Tint = StoneTint;
        return stone;
    }

    /// <summary>Adds a flagpole, by its foot, with the flag flying from it.</summary>
    public SceneObject AddFlag(SceneObject parent, int order, Vector2 at = default)
    {
        var foot = parent.AddChild("Flagpole", at);
        var hoist = foot.AddChild("Hoist", new(0, 1.14f)).Sway(Channel.Rotation, 0, -5, seconds: 1.3f);
        var cloth = hoist.AddChild("Cloth").Sway(Channel.ScaleX, 1, 0.9f, seconds: 0.8f);
        var middle = new Vector2(0.75f, 0);
        var flag = Country is { } country
            ? cloth.AddFlag(country, middle, width: 1.4f)
            : cloth.AddArt(Art("flag"), order, middle);
        foreach (var sprite in flag.Tree().Select(item => item.Require<Sprite>()))
        {
            sprite.Order = order;
        }

        foot.AddArt("castles/flagpole", order);
        return foot;
    }
}
