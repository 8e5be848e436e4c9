using Korvu.Game.Core;
using Korvu.Game.Core.BattleFlow;
using Korvu.Game.Core.Economy;
using Korvu.Game.Frame.Setup;
using Korvu.Game.Units;
using Korvu.Game.Units.Common.Orders;

namespace Korvu.Playtest.Players;

/// <summary>
/// Plays the battle that is up, by pointer presses alone: hires diggers, builds an army before its gate, attacks when
/// that army outweighs the enemy's, and falls back when it no longer does.
/// </summary>
/// <param name="types">What it may recruit. With none it does nothing at all.</param>
internal sealed class Commander(HeadlessHost game, IReadOnlyCollection<UnitType> types)
{
    private const float ThinkingTime = 0.25f;
    private const int Diggers = 8;
    private const int FullPopulation = Recruiter.PopulationLimit - 3;
    private const float AttackOdds = 2.5f;
    private const float RetreatOdds = 0.5f;

    /// <summary>A lone soldier is not sent against a castle, however empty the field.</summary>
    private const int SmallestAssault = 3;

    private readonly Battlefield battle = game.The<Battlefield>();
    private readonly BattleResultManagement result = game.The<BattleResultManagement>();

    private readonly Recruiter[] recruiters =
    [
        .. game.Scene.All<Recruiter>()
            .Where(recruiter => types.Contains(recruiter.Terms.Type))
            .OrderByDescending(recruiter => recruiter.Terms.Cost),
    ];

    /// <summary>Plays until a castle falls or the battle is so many seconds old.</summary>
    public BattleOutcome Fight(float seconds)
    {
        while (types.Count > 0 && game.Shown("TutorialNext") is { } next)
        {
            game.Click(next);
        }

        while (!game.RunUntil(() => result.MoneyToAdd is not null, ThinkingTime) && game.Scene.Time < seconds)
        {
            if (types.Count > 0)
            {
                Recruit();
                Command();
            }
        }

        bool? won = result.MoneyToAdd is null ? null : !battle.Friend.Castle.Destroyed;
        return new BattleOutcome(won, game.Scene.Time, battle.Gold.TotalMoneyAmount, result.MoneyToAdd ?? 0);
    }

    /// <summary>An army's worth in a fight grows with both what it can take and what it deals.</summary>
    private static float Strength(Unit[] units, ArmySetup setup) =>
        units.Sum(unit => MathF.Sqrt(Math.Max(0, unit.Health!.CurHealth) * setup.Units[unit.Kind.Type].Damage));

    private void Recruit()
    {
        var needsDiggers = battle.Units.Ores.Count > 0
            && battle.Units[UnitKind.Friend(UnitType.Digger)].Length < Diggers;
        var digger = Array.Find(recruiters, recruiter => recruiter.Terms.Type == UnitType.Digger);
        var choice = needsDiggers && digger is { IsReady: true }
            ? digger
            : Array.Find(recruiters, recruiter => recruiter != digger && recruiter.IsReady);
        if (choice is not null)
        {
            game.Click(choice.Owner);
        }
    }

    private void Command()
    {
        var fighters = Array.FindAll(battle.Units.AllFriends, unit => unit.Kind.Type != UnitType.Digger);
        var ours = Strength(fighters, battle.Friend.Setup);
        var theirs = Strength(battle.Units.AllAttackingEnemies, battle.Enemy.Setup);
        var cannotGrow = battle.Units.CounterToInstantiateFriendUnits >= FullPopulation
            || (battle.Units.Ores.Count == 0 && !recruiters.Any(recruiter => recruiter.IsAffordable));

        var attack = cannotGrow || (battle.Friend.Orders.Active == Order.Attack
            ? ours > theirs * RetreatOdds
            : ours > theirs * AttackOdds && fighters.Length >= SmallestAssault);
        var order = attack ? Order.Attack : Order.DefendOutside;
        if (order != battle.Friend.Orders.Active)
        {
            game.Click($"{order}Button");
        }
    }
}
