namespace Korvu.Game.Units.Common.Orders;

/// <summary>Where an order walks a slot's unit until its next decision.</summary>
public enum Move
{
    /// <summary>Nowhere: the unit is left to its fight.</summary>
    Stand,

    /// <summary>To its lane on its own gate line.</summary>
    ToGates,

    /// <summary>To its point in the formation, or to its attack post.</summary>
    ToUsualPos,

    /// <summary>To its side's advance point.</summary>
    ToCheckOutside,
}
