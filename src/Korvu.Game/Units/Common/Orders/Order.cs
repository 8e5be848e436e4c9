namespace Korvu.Game.Units.Common.Orders;

/// <summary>What a whole army can be told to do.</summary>
public enum Order
{
    DefendInside,
    DefendOutside,
    Attack,
}
