using Korvu.Game.Frame.Controls;

namespace Korvu.Game.Core.BattleFlow;

/// <summary>
/// The battle's view. The player drags it sideways and it glides on after the release; once a castle is destroyed
/// it makes for that castle's gate instead.
/// </summary>
public sealed class MoveCamera(Battlefield battle, Tutorial? tutorial) : Component
{
    public const float Height = 0.3f;

    private readonly SidewaysDrag drag =
        new(left: 13.5f, right: 92.7f, dragShare: 20 * Clock.FrameTime, glideShare: 1.3f * Clock.FrameTime);

    /// <summary>One step of the slow approach by which the game itself steers the view.</summary>
    public static void Approach(Camera camera, float x) => camera.X += Clock.FrameTime * (x - camera.X);

    protected override void Start() => EveryStep(Move);

    private void Move()
    {
        var undecided = !battle.Friend.Castle.Destroyed && !battle.Enemy.Castle.Destroyed;
        if (undecided && tutorial is not { TutorialGoingOn: true })
        {
            drag.FollowPointer(Scene);
        }

        ApproachIfDestroyed(battle.Enemy);
        ApproachIfDestroyed(battle.Friend);
    }

    private void ApproachIfDestroyed(Army army)
    {
        if (army.Castle.Destroyed)
        {
            Approach(Scene.Camera, army.Side.GateX);
        }
    }
}
