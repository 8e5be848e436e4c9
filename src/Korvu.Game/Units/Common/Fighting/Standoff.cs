using Korvu.Game.Units.Common.Troops;

namespace Korvu.Game.Units.Common.Fighting;

/// <summary>Fighting from afar: a unit with a target in range stays where it is and is left to its weapon.</summary>
public sealed class Standoff(Troop troop) : IFight
{
    public bool OwnsClip(int slot) => HasTarget(slot) && !troop.DefendInsideActiveCheck;

    /// <summary>Only while it shoots, so that one who shelters under defend-inside stands at ease.</summary>
    public bool IsOnGuard(int slot, Vector2 position) => OwnsClip(slot);

    public Vector2? WayOut(int slot, Vector2 lane) => lane;

    /// <summary>A castle in range does not count once its last fighter is gone.</summary>
    private bool HasTarget(int slot) => troop.Sensing.AnyOpponent && troop.Sensing.InRange(slot);
}
