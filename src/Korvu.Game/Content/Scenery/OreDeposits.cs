using Korvu.Game.Core.Looks;
using Korvu.Game.Core.Registry;
using Korvu.Game.Units.Diggers;

namespace Korvu.Game.Content.Scenery;

/// <summary>The eight deposits, each midway between its two dig spots.</summary>
internal static class OreDeposits
{
    private static readonly Vector2[] Places =
        [new(30, -1), new(35, -4), new(40, -1), new(45, -4), new(62, -4), new(67, -1), new(72, -4), new(77, -1)];

    public static void Build(Scene scene)
    {
        var oresParent = scene.World.AddChild("OresParent");
        foreach (var (index, place) in Places.Index())
        {
            var ore = oresParent.AddChild($"Ore{index + 1}", place);
            ore.Tag = CollectingUnits.OreTag;

            // Sorted like a unit in the field, so that soldiers pass behind it as well as before it.
            ore.Add(new SortingGroup(reach: 2) { Order = SortingOrders.Outside });
            ore.Add(new ChangeSpriteOre(ore.Add(new Sprite("ore/full")), "ore/ore66", "ore/ore33"));
            ore.AddArt("ore/glint", order: 1, new(-0.14f, 0.22f)).Playing(Glint(at: index * 3 % 8 * 0.3f));
        }
    }

    /// <summary>A short sparkle every three seconds. Each deposit has its own moment.</summary>
    private static Clip Glint(float at) => new ClipBuilder("glint", 3, loops: true)
        .Track(ClipBuilder.Self, Channel.Opacity, (at, 0), (at + 0.2f, 1), (at + 0.6f, 0))
        .Track(ClipBuilder.Self, Channel.Rotation, (at, 0), (at + 0.6f, 90))
        .Build();
}
