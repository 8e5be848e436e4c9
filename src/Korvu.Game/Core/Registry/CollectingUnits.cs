using Korvu.Game.Units;

namespace Korvu.Game.Core.Registry;

/// <summary>
/// The unit registry: every living unit by kind, rebuilt five times a second from one second on. A unit's index in
/// its array is its slot, and what a manager keeps for a slot passes to whichever unit holds it next. An array is
/// never changed once handed out.
/// </summary>
public sealed class CollectingUnits : Component
{
    public const string OreTag = "ore";

    private readonly Unit[][] byKind = [.. UnitKind.All.Select(_ => Array.Empty<Unit>())];

    /// <summary>The player's units but for the castle archers.</summary>
    public Unit[] AllFriends { get; private set; } = [];

    /// <summary>The enemy's units but for the castle archers.</summary>
    public Unit[] AllEnemies { get; private set; } = [];

    /// <summary>The enemy's knights, spearmen and archers.</summary>
    public Unit[] AllAttackingEnemies { get; private set; } = [];

    /// <summary>The deposits that are left.</summary>
    public IReadOnlyList<SceneObject> Ores { get; private set; } = [];

    /// <summary>The player's population.</summary>
    public int CounterToInstantiateFriendUnits { get; private set; }

    public Unit[] this[UnitKind kind] => byKind[kind.Index];

    /// <summary>How much of the population one unit takes.</summary>
    public static int WeightOf(UnitType type) => type switch
    {
        UnitType.CastleArcher => 0,
        UnitType.Spearman => 2,
        UnitType.Striker => 4,
        _ => 1,
    };

    /// <summary>The units of a kind that have a place among so many slots, each at the index of its slot.</summary>
    public ReadOnlySpan<Unit> InSlots(UnitKind kind, int slots) =>
        this[kind].AsSpan(0, Math.Min(this[kind].Length, slots));

    /// <summary>One side's units but for its castle archers.</summary>
    public Unit[] OnFoot(Side side) => side.IsFriend ? AllFriends : AllEnemies;

    protected override void Start() => Repeat(1, 0.2f, Collect, StepOrder.Timed.Registry);

    private static bool IsCurrent(Unit[] units, IReadOnlyList<SceneObject> tagged)
    {
        var same = units.Length == tagged.Count;
        for (var i = 0; same && i < units.Length; i++)
        {
            same = units[i].Owner == tagged[i];
        }

        return same;
    }

    private void Collect()
    {
        var changed = false;
        for (var i = 0; i < byKind.Length; i++)
        {
            var tagged = Scene.Tagged(UnitKind.All[i].Tag);
            if (!IsCurrent(byKind[i], tagged))
            {
                byKind[i] = [.. tagged.Select(root => root.Require<Unit>())];
                changed = true;
            }
        }

        if (changed)
        {
            AllFriends = Join(Side.Friend);
            AllEnemies = Join(Side.Enemy);
            AllAttackingEnemies = Array.FindAll(AllEnemies, unit => unit.Kind.Type != UnitType.Digger);
            CounterToInstantiateFriendUnits = AllFriends.Sum(unit => WeightOf(unit.Kind.Type));
        }

        // Deposits only ever vanish, so an equal count means the same deposits.
        if (Ores.Count != Scene.Tagged(OreTag).Count)
        {
            Ores = [.. Scene.Tagged(OreTag)];
        }
    }

    private Unit[] Join(Side side) =>
    [
        .. UnitKind.All
            .Where(kind => kind.Side == side && kind.Type != UnitType.CastleArcher)
            .SelectMany(kind => this[kind]),
    ];
}
