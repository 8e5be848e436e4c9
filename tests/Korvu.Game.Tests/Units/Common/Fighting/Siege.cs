using Korvu.Game.Units;
using Korvu.Game.Units.Common.Orders;
using Korvu.Game.Units.Common.Troops;

namespace Korvu.Game.Tests.Units.Common.Fighting;

/// <summary>The orders under which a castle's soldiers meet a siege: one, or one and then another.</summary>
public enum Sequence
{
    Outside,
    Attack,

    /// <summary>Out to meet the wave, and back in while the fight goes on.</summary>
    OutsideThenInside,

    /// <summary>Sheltering while the wave comes to the wall, and then out against it.</summary>
    InsideThenAttack,
}

/// <summary>
/// A wave of knights and spearmen that takes its posts before one castle, and that castle's soldiers, who meet it
/// under a sequence of orders. It keeps count of who strikes whom and from where, of anyone who turns back and forth,
/// and of anyone who walks through a castle's wall.
/// </summary>
internal sealed class Siege
{
    private const float Seconds = 45;

    /// <summary>When the second order of a sequence is given.</summary>
    private const float Second = 12;

    private readonly Drill drill;
    private readonly Side side;
    private readonly Random random;
    private readonly Sequence sequence;
    private readonly Dictionary<UnitType, Troop> besiegers;
    private readonly Unit[] attackers;
    private readonly HashSet<Unit> onPost = [];
    private readonly HashSet<Unit> struck = [];
    private readonly List<Unit> hurt = [];
    private Footsteps[] defenders = [];
    private Footsteps[] everyone = [];

    private Siege(Side side, long seed, Sequence sequence, bool atTheCorner)
    {
        this.side = side;
        this.sequence = sequence;
        random = new Random((int)seed);

        // Weak besiegers, so that a defender who dies without a blow shows a fault rather than a fair fight lost.
        drill = new Drill(seed, level: side.IsFriend ? 2 : 5);
        var castle = drill.Battle[side].Castle;
        castle.TakeDamage(-100 * castle.MaxHealth);
        besiegers = Footsteps.HandToHand.ToDictionary(type => type, type => drill.TroopOf(side.Opponent, type));
        var count = atTheCorner ? 1 + random.Next(3) : 1 + random.Next(6);
        var knights = atTheCorner ? 1 + random.Next(count) : random.Next(count + 1);
        attackers = [.. Spawn(UnitType.Knight, knights), .. Spawn(UnitType.Spearman, count - knights)];
        AtTheCorner = atTheCorner;
    }

    public bool AtTheCorner { get; }

    public int Attackers => attackers.Length;

    public int Defenders => defenders.Length;

    public int AttackersOnPost => onPost.Count;

    /// <summary>Knights and spearmen of the castle who died without having landed a single blow.</summary>
    public int DiedWithoutABlow => defenders.Count(defender => defender.Unit.IsDying && defender.Blows == 0);

    /// <summary>Units that turned back and forth without landing a blow meanwhile.</summary>
    public int TurnedWithoutBlows => everyone.Count(unit => unit.TurnedWithoutBlows);

    /// <summary>Units that turned back and forth, but struck while they did.</summary>
    public int TurnedWithBlows => everyone.Count(unit => unit.TurnedWithBlows && !unit.TurnedWithoutBlows);

    /// <summary>Units that passed from before a wall to behind it, or back, outside the gateway.</summary>
    public int WentThroughAWall => everyone.Count(unit => unit.WentThroughAWall);

    /// <summary>Attackers who reached their post and were neither killed nor struck by a defender.</summary>
    public int LeftAlone => onPost.Count(attacker => !attacker.IsDying && !struck.Contains(attacker));

    /// <summary>Blows from a unit that stood within a castle's wall, outside its gateway.</summary>
    public int FromWithinAWall { get; private set; }

    /// <summary>Lets the wave come to its posts, the castle's soldiers meet it, and the fight run its course.</summary>
    public static Siege Run(Side side, long seed, Sequence sequence, bool atTheCorner = false)
    {
        var siege = new Siege(side, seed, sequence, atTheCorner);
        siege.Fight();
        siege.drill.Dispose();
        return siege;
    }

    private Unit[] Spawn(UnitType type, int count) =>
    [
        .. Enumerable.Range(0, count)
            .Select(_ => drill.Spawn(side.Opponent, type, side.GateX + 18 * side.Forward, -4 * random.NextSingle())),
    ];

    private Unit[] Recruit(UnitType type, int count) => drill.Recruit(side, type, count);

    private void Fight()
    {
        // Once the registry has listed the wave, the posts are drawn; at the corner, anew until all lie deep enough.
        drill.Game.Run(0.4f);
        if (AtTheCorner)
        {
            drill.DrawPostsAtOrBefore(side.Opponent, -3);
        }
        else
        {
            drill.Give(side.Opponent, Order.Attack);
        }

        drill.Game.RunUntil(() => attackers.All(IsOnPost), 20);
        var count = AtTheCorner ? attackers.Length + 1 + random.Next(2) : 1 + random.Next(6);
        var knights = random.Next(count + 1);
        defenders =
        [
            .. Recruit(UnitType.Knight, knights).Select(unit => new Footsteps(unit)),
            .. Recruit(UnitType.Spearman, count - knights).Select(unit => new Footsteps(unit)),
        ];
        foreach (var defender in defenders)
        {
            defender.Unit.Health!.TakeDamage(-defender.Unit.Health.MaxHealth);
        }

        Unit[] shooters = AtTheCorner
            ? []
            : [.. Recruit(UnitType.Archer, random.Next(3) / 2 * (1 + random.Next(2))), .. Strikers()];
        everyone =
        [
            .. attackers.Select(unit => new Footsteps(unit)), .. defenders, .. shooters.Select(unit => new Footsteps(unit)),
        ];
        foreach (var unit in everyone)
        {
            unit.Unit.Health!.Hurt += () => hurt.Add(unit.Unit);
        }

        var (first, then) = sequence switch
        {
            Sequence.Outside => (Order.DefendOutside, Order.DefendOutside),
            Sequence.Attack => (Order.Attack, Order.Attack),
            Sequence.OutsideThenInside => (Order.DefendOutside, Order.DefendInside),
            _ => (Order.DefendInside, Order.Attack),
        };
        drill.Give(side, first);
        for (var step = 0; step < Clock.Steps(Seconds); step++)
        {
            if (step == Clock.Steps(Second) && then != first)
            {
                drill.Give(side, then);
            }

            onPost.UnionWith(attackers.Where(IsOnPost));
            drill.Game.Step();
            hurt.ForEach(CreditBlow);
            hurt.Clear();
            foreach (var unit in everyone)
            {
                unit.Watch();
            }
        }
    }

    /// <summary>A striker, in a quarter of the player's sieges; the enemy has none.</summary>
    private Unit[] Strikers() => side.IsFriend && random.Next(4) == 0 ? Recruit(UnitType.Striker, 1) : [];

    private bool IsOnPost(Unit attacker)
    {
        var troop = besiegers[attacker.Kind.Type];
        for (var slot = 0; slot < troop.Units.Length; slot++)
        {
            if (attacker.Position.IsAt(troop.Posts[slot]))
            {
                return !attacker.IsDying;
            }
        }

        return false;
    }

    /// <summary>Whoever held a weapon point against a unit that was hurt in the last step landed the blow.</summary>
    private void CreditBlow(Unit victim)
    {
        var strikers = everyone.Where(unit => unit.Unit.Kind.Side != victim.Kind.Side && unit.FightsHandToHand);
        foreach (var striker in strikers)
        {
            var point = striker.Unit.Owner.Find("AttackPoint").Position;
            foreach (var collider in drill.Game.Scene.Physics.Overlap(point, 0.1f, victim.Kind.Side.BodyLayer))
            {
                if (collider.Owner == victim.Owner)
                {
                    striker.Blows++;
                    struck.Add(victim);
                    FromWithinAWall += Footsteps.WithinAWall(striker.Unit.Position) ? 1 : 0;
                }
            }
        }
    }
}
