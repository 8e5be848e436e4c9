using Korvu.Game.Units;

namespace Korvu.Game.Core.Combat;

/// <summary>Whom a weapon can hurt: some unit types of one side, and that side's castle.</summary>
public sealed class Targets(Side side, params UnitType[] types)
{
    /// <summary>All that the player's weapons hurt. Nothing ever hurts an enemy digger or a castle archer.</summary>
    public static readonly Targets Enemies = new(Side.Enemy, UnitType.Knight, UnitType.Spearman, UnitType.Archer);

    /// <summary>All that the enemy's blades hurt.</summary>
    public static readonly Targets Friends =
        new(Side.Friend, UnitType.Digger, UnitType.Knight, UnitType.Spearman, UnitType.Archer, UnitType.Striker);

    /// <summary>All that the enemy's arrows hurt.</summary>
    public static readonly Targets FriendFighters =
        new(Side.Friend, UnitType.Knight, UnitType.Spearman, UnitType.Archer, UnitType.Striker);

    private readonly string[] tags = [.. types.Select(type => UnitKind.Of(side, type).Tag), side.CastleTag];

    public Side Side => side;

    /// <summary>The layers on which to look for them.</summary>
    public Layers Layers => side.BodyLayer;

    /// <summary>The health of a touched object, if it is one of these targets.</summary>
    public Health? HealthOf(SceneObject touched) => Array.IndexOf(tags, touched.Tag) < 0 ? null : touched.Get<Health>();

    /// <summary>Whether an object is of the first type listed, whose melee popups start at the blade.</summary>
    public bool IsFirstListed(SceneObject touched) => touched.Tag == tags[0];
}
