using Korvu.Game.Units;

namespace Korvu.Game.Core.Looks;

/// <summary>Makes a unit smaller as it walks back into the field, and larger as it comes forward.</summary>
public sealed class ChangingScale(UnitType type) : Component
{
    private const float ScalePerLane = 0.0015f;

    private float lastPosY;

    /// <summary>The scale a unit is set to a second after it appears, wherever it stands by then.</summary>
    public static float BaseScale(UnitType type) => type == UnitType.CastleArcher ? 0.04f : 0.045f;

    protected override void Start()
    {
        After(1, () => Owner.Scaled(BaseScale(type)));
        lastPosY = Owner.Position.Y;
        Repeat(0, 0.05f, ChangingScaleLogic);
    }

    private void ChangingScaleLogic()
    {
        var y = Owner.Position.Y;
        if (y != lastPosY)
        {
            Owner.LocalScale -= new Vector2((y - lastPosY) * ScalePerLane);
            lastPosY = y;
        }
    }
}
