using Korvu.Game.Core;
using Korvu.Game.Frame;
using Korvu.Game.Units;
using Korvu.Harness;

namespace Korvu.Playtest.Bench;

/// <summary>
/// The most that the rules put on the field: a population of 50 against the online caps, fighting in mid-field with
/// the view on them. The fallen are replaced, so the battle stays at full size for as long as it is stepped.
/// </summary>
internal sealed class LargestBattle
{
    private const float Middle = 53;

    private static readonly (UnitKind Kind, int Count)[] Armies =
    [
        (UnitKind.Friend(UnitType.Knight), 20),
        (UnitKind.Friend(UnitType.Spearman), 3),
        (UnitKind.Friend(UnitType.Archer), 16),
        (UnitKind.Friend(UnitType.Striker), 1),
        (UnitKind.Friend(UnitType.Digger), 4),
        (UnitKind.Enemy(UnitType.Knight), 20),
        (UnitKind.Enemy(UnitType.Spearman), 14),
        (UnitKind.Enemy(UnitType.Archer), 11),
        (UnitKind.Enemy(UnitType.Digger), 6),
    ];

    private readonly ScratchGame game;
    private readonly Battlefield battle;
    private readonly float share;

    /// <param name="share">Of the full number of units.</param>
    /// <param name="level">Gives the landscape and the enemy's strength.</param>
    public LargestBattle(ScratchGame game, float share = 1, int level = Session.LastLevel)
    {
        this.game = game;
        this.share = share;
        game.SetTiers(stat => stat.TopTier - 1);
        game.OpenLevelsUpTo(Session.LastLevel);
        battle = game.StartBattle(level);

        // The two free diggers are part of the 50, so they come before the ranks are filled.
        game.Run(3.1f);
        game.Scene.Camera.X = Middle;
        game.Click("AttackButton");
        for (var step = 0; step < Clock.Steps(8); step++)
        {
            Reinforce();
            game.Step();
        }
    }

    /// <summary>Replaces the fallen. Call it before each step, outside whatever is being measured.</summary>
    public void Reinforce()
    {
        foreach (var (kind, count) in Armies)
        {
            for (var living = game.Scene.Tagged(kind.Tag).Count; living < (int)MathF.Round(count * share); living++)
            {
                var behind = game.Scene.Random.Between(4, 9) * kind.Side.Forward;
                battle.Barracks.Spawn(kind, new Vector2(Middle - behind, game.Scene.Random.Between(-4, 0)));
            }
        }
    }
}
