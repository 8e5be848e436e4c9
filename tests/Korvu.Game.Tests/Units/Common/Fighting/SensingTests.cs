using Korvu.Game.Units;
using Korvu.Game.Units.Common.Fighting;

namespace Korvu.Game.Tests.Units.Common.Fighting;

public sealed class SensingTests
{
    [Theory]
    [InlineData("Friend", UnitType.Knight, 83, 30)]
    [InlineData("Friend", UnitType.Knight, 83.01f, Sensing.Nobody)]
    [InlineData("Friend", UnitType.Digger, 60, Sensing.Nobody)]
    [InlineData("Friend", UnitType.CastleArcher, 60, Sensing.Nobody)]
    [InlineData("Enemy", UnitType.Archer, 23, 30)]
    [InlineData("Enemy", UnitType.Archer, 22.99f, Sensing.Nobody)]
    [InlineData("Enemy", UnitType.Striker, 33, 20)]
    public void OnlyFightersOutsideTheirCastleAreSensed(string sideName, UnitType type, float x, float distance)
    {
        using var drill = new Drill();
        var side = Drill.SideNamed(sideName);
        var opponent = drill.Spawn(side.Opponent, type, x);

        drill.RunPinning(0.4f, drill.Spawn(side, UnitType.Knight, 53), opponent);

        var sensing = drill.TroopOf(side, UnitType.Knight).Sensing;
        Assert.Equal(distance, sensing.MinDistance(0));
        Assert.Equal(distance == Sensing.Nobody ? null : opponent.Owner, sensing.Nearest(0));
    }

    [Fact]
    public void ATieGoesToTheOpponentListedLastEvenInsideItsCastle()
    {
        using var drill = new Drill();
        var sheltered = drill.Spawn(Side.Enemy, UnitType.Archer, 95);
        var inTheOpen = drill.Spawn(Side.Enemy, UnitType.Knight, 65);

        drill.RunPinning(0.4f, drill.Spawn(Side.Friend, UnitType.Spearman, 80), sheltered, inTheOpen);

        Assert.Same(sheltered.Owner, drill.TroopOf(Side.Friend, UnitType.Spearman).Sensing.Nearest(0));
    }
}
