using Korvu.Game.Frame;

namespace Korvu.Game.Content.Scenery;

/// <summary>The sky, the distance and the ground of the battlefield.</summary>
internal static class Landscapes
{
    public static void Build(Scene scene, Session session) => scene.World.AddChild("Ground", new(53, 0))
        .Add(new Sprite(Sprite.Solid) { Size = new(140, 14), Tint = Rgba.Hex(0x88bb66), Order = -100 });
}
