using Korvu.Game.Frame.Controls;

namespace Korvu.Game.Upgrades.Screen;

/// <summary>Lets the player pan along the hall. The castle view stands still.</summary>
public sealed class MoveCameraUpgrade(Changer changer) : Component
{
    private readonly SidewaysDrag drag = new(left: -4.5f, right: 1, dragShare: 0.1f, glideShare: 0.01f);

    protected override void Start() => EveryStep(Move);

    private void Move()
    {
        if (!changer.ChangedToCastle)
        {
            drag.FollowPointer(Scene);
        }
    }
}
