/*
 * Checks the enemy armies made for campaign levels and for online battles. Campaign cases compare
 * exact values at chosen levels, while online ones draw 500 armies from a seeded source and look
 * at the spread.
 */
using Korvu.Game.Core.Looks;
using Korvu.Game.Frame.Setup;
using Korvu.Game.Units;

namespace Korvu.Game.Tests.Frame.Setup;

public sealed class SetupTests
{
    [Theory]
    [InlineData(2, 10, 15, 800, 1, Tier.Plain, Tier.Plain)]
    [InlineData(4, 15, 15, 1200, 1, Tier.Wooden, Tier.Plain)]
    [InlineData(14, 22, 22, 1800, 1, Tier.Stone, Tier.Stone)]
    [InlineData(15, 33, 33, 2700, 2, Tier.Iron, Tier.Iron)]
    [InlineData(25, 50, 50, 4000, 3, Tier.Golden, Tier.Golden)]
    public void TheEnemyGrowsStrongerAtTheEdgesOfItsRows(
        int level, float sword, float arrow, float castle, int speedStage, Tier swordLook, Tier otherLook)
    {
        // Levels 14 and 15 straddle an edge: sword damage goes from 22 to 33, castle health from
        // 1800 to 2700 and the speed stage from 1 to 2.
        var army = EnemySetup.ForLevel(level).Army;
        var (knight, wallArcher) = (army.Units[UnitType.Knight], army.Units[UnitType.CastleArcher]);

        Assert.Equal(
            (sword, arrow, castle, speedStage),
            (knight.Damage, wallArcher.Damage, army.CastleHealth, knight.SpeedStage));
        Assert.Equal((swordLook, otherLook), (knight.Outfit[Gear.Sword], wallArcher.Outfit[Gear.Headset]));
    }

    [Fact]
    public void OnlineDrawsSpanTheirRangesAndEachOrderHasItsOwnBag()
    {
        var random = new RandomSource(3);
        var armies = Enumerable.Range(0, 500).Select(_ => EnemySetup.Online(random).Army).ToArray();

        // Range takes a start and a count, so the knight caps must cover 4 to 20 without a gap.
        Assert.Equal(Enumerable.Range(4, 17), armies.Select(army => army.Caps[UnitType.Knight]).Distinct().Order());
        Assert.Equal(5, armies.Select(army => army.Units[UnitType.Knight].Outfit[Gear.Sword]).Distinct().Count());
        Assert.DoesNotContain(armies, army => army.Units[UnitType.Archer].Outfit[Gear.Quiver] == Tier.Wooden);
        // One army with three different bag sizes is enough to show that the sizes are not drawn
        // once for all.
        Assert.Contains(armies, army => army.MaxBagSize.Values.Distinct().Count() == 3);
    }
}
