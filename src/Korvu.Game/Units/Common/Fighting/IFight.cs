namespace Korvu.Game.Units.Common.Fighting;

/// <summary>A troop's way of fighting, as far as its orders and its run and idle clips must make way for it.</summary>
public interface IFight
{
    /// <summary>Whether the fight alone decides the slot's clip, however its unit moves.</summary>
    bool OwnsClip(int slot);

    /// <summary>Whether a unit that stands at a position faces an opponent there, and so must not idle.</summary>
    bool IsOnGuard(int slot, Vector2 position);

    /// <summary>Where the slot's unit heads on its way out, given its lane on the gate line; nowhere while held.</summary>
    Vector2? WayOut(int slot, Vector2 lane);
}
