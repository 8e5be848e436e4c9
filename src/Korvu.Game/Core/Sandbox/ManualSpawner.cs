using Korvu.Game.Core.Registry;
using Korvu.Game.Units;

namespace Korvu.Game.Core.Sandbox;

/// <summary>
/// Spawns an enemy at each press of a button, and walks the first two of its type toward the player's castle until a
/// friendly unit is near. It is for trying things out: no shipped scene has one.
/// </summary>
public sealed class ManualSpawner(ManualEnemy terms, Button button, Barracks barracks) : Component
{
    private const float Speed = 3;

    private static readonly float[] Lanes = [-4, -3.5f];
    private static readonly UnitType[] Obstacles =
        [UnitType.Digger, UnitType.Knight, UnitType.Spearman, UnitType.Archer];

    private readonly UnitKind kind = UnitKind.Enemy(terms.Type);

    protected override void Start()
    {
        button.Clicked += () => barracks.Spawn(kind, new Vector2(terms.SpawnX, Lanes[0]));
        EveryStep(Walk, StepOrder.Update.OrderMovement);
    }

    private void Walk()
    {
        foreach (var (unit, lane) in Scene.Tagged(kind.Tag).Zip(Lanes))
        {
            var friends = Obstacles.SelectMany(type => Scene.Tagged(UnitKind.Friend(type).Tag));
            if (friends.All(friend => friend.Position.DistanceTo(unit.Position) >= terms.StopDistance))
            {
                unit.Position = unit.Position.MovedToward(new Vector2(terms.TargetX, lane), Speed * Clock.FrameTime);
            }
        }
    }
}
