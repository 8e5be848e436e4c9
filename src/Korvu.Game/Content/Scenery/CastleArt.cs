using Korvu.Game.Core.Combat;
using Korvu.Game.Frame.Saves;
using Korvu.Game.Units.Common;

namespace Korvu.Game.Content.Scenery;

/// <summary>The castles as they are seen.</summary>
internal static class CastleArt
{
    /// <summary>Builds a side's castle below a root that stands at the world's origin.</summary>
    public static CastleParts Build(SceneObject root, Side side, Country? flag)
    {
        var standing = root.AddChild("Standing");
        for (var stage = 1; stage <= 3; stage++)
        {
            standing.AddChild($"upgradeHealth{stage}").Active = false;
        }

        var gate = standing.AddChild("Gate");
        var clips = gate.Add(new ClipPlayer(new ClipBuilder("open", 1).Build(), new ClipBuilder("close", 1).Build()));
        return new CastleParts(gate.Add(new Animator(clips)), standing, []);
    }
}
