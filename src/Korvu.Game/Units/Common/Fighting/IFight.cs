namespace Korvu.Game.Units.Common.Fighting;

/// <summary>A troop's way of fighting, as far as its orders and its run and idle clips must make way for it.</summary>
public interface IFight
{
    /// <summary>Whether the fight alone decides the slot's clip, however its unit moves.</summary>
    bool OwnsClip(int slot);

    /// <summary>Whether a unit that stands at a position faces an opponent there, and so must not idle.</summary>
    bool IsOnGuard(int slot, Vector2 position);

    /// <summary>Whether the fight holds the slot's unit behind its gate line, and no order may walk it out.</summary>
    bool KeepsInside(int slot);
}
