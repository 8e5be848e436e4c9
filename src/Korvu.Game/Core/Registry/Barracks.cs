using Korvu.Game.Units;

namespace Korvu.Game.Core.Registry;

/// <summary>Puts new units on the field, each kind below a holder of its own.</summary>
public sealed class Barracks(SceneObject parent, Func<UnitKind, Template<Unit>> templateOf)
{
    private readonly SceneObject[] holders = [.. UnitKind.All.Select(kind => parent.AddChild($"{kind}s"))];

    /// <summary>The units of a kind that are on the field, the dead who are not yet removed among them.</summary>
    public int CountOf(UnitKind kind) => holders[kind.Index].Children.Count;

    public Unit Spawn(UnitKind kind, Vector2 position)
    {
        var unit = templateOf(kind).Copy(holders[kind.Index], position);
        unit.Owner.Tag = kind.Tag;
        return unit;
    }
}
