/*
 * Run starts a cycle that Advance moves on at each step; another Run before it ends changes
 * nothing.
 */
namespace Korvu.Game.Core.Economy;

/// <summary>A recruit button's cooldown: it fills from 0 to 100 and then snaps empty.</summary>
public sealed class RadialBar(Sprite fill, float speed) : Component
{
    private const float Full = 100;

    private bool spawnAction;
    private float currentValue;

    public bool IsEmpty => fill.Fill == 0;

    public void Run() => spawnAction = true;

    protected override void Start() => EveryStep(Advance);

    private void Advance()
    {
        if (!spawnAction)
        {
            return;
        }

        if (currentValue < Full)
        {
            currentValue += speed * Clock.FrameTime;
        }
        else
        {
            // Reached the step after the bar fills, about 100 / 20 = 5 seconds at speed 20; the
            // exact 0 lets IsEmpty compare with ==.
            currentValue = 0;
            spawnAction = false;
        }

        fill.Fill = currentValue / Full;
    }
}
