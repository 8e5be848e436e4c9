using Korvu.Game.Units.Common.Orders;

namespace Korvu.Game.Units.Common.Troops;

/// <summary>All that sets one side's knights, spearmen, archers or strikers apart from the other troops.</summary>
public sealed record TroopRules
{
    public required UnitKind Kind { get; init; }

    /// <summary>How many of the units sense, fight and march.</summary>
    public required int Slots { get; init; }

    public required PostBands Posts { get; init; }

    /// <summary>Whether they close in on an opponent. The others shoot from where they stand.</summary>
    public required bool FightsHandToHand { get; init; }

    /// <summary>A troop takes its lines behind those that decide before it.</summary>
    public required Rank Rank { get; init; }

    /// <summary>How many of the formation's places they can take, counted from its front.</summary>
    public int FormationSlots { get; init; } = FormationGrid.Slots;

    /// <summary>Without speed stages a troop always walks as at the first.</summary>
    public bool HasSpeedStages { get; init; } = true;

    /// <summary>Whether giving one defend order moves the other's formation back up to the front line.</summary>
    public bool ResetsOtherOffset { get; init; }

    /// <summary>Whether a formation with nobody in it, and no offset, still notes which lines are held.</summary>
    public bool WatchesLinesWhileEmpty { get; init; }
}
