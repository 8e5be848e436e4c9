using Korvu.Game.Units;

namespace Korvu.Game.Content.Scenes.Battle;

/// <summary>
/// Where a castle can be hit. The face slants as the wall does, so that every attack post reaches it.
/// </summary>
internal static class CastleOutline
{
    private const float Slant = 1.6f;
    private const float Depth = 4;

    /// <summary>How far above an attacker's feet its blow lands.</summary>
    private const float StrikeHeight = 1;

    private const float Bottom = -3.8f;
    private const float Top = 2;

    /// <summary>Makes a castle's object, which stands at the world's origin, something that weapons find.</summary>
    public static void Add(SceneObject castle, Side side)
    {
        var faceInBackLane = side.IsFriend ? 26.6f : 80;
        Vector2 Face(float y) => new(faceInBackLane + side.Forward * Slant * (y - StrikeHeight), y);

        var back = new Vector2(-side.Forward * Depth, 0);
        castle.Tag = side.CastleTag;
        castle.Layer = side.BodyLayer;
        castle.Add(new Collider(Face(Bottom), Face(Top), Face(Top) + back, Face(Bottom) + back));
    }
}
