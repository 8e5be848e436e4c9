using Korvu.Game.Units;

namespace Korvu.Game.Core.Looks;

/// <summary>Puts its tier's look on a unit or a castle: the player's at once, the enemy's after a second.</summary>
public sealed class ChangeSprite(Side side, Action change) : Component
{
    /// <summary>The name of the object that shows one of a castle's reinforcements, from 1 to 3.</summary>
    public static string ReinforcementName(int tier) => $"upgradeHealth{tier}";

    /// <summary>Shows a castle's reinforcements up to a tier from 0 to 3.</summary>
    public static void Reinforce(SceneObject castle, int tier)
    {
        for (var stage = 1; stage <= tier; stage++)
        {
            castle.Find(ReinforcementName(stage)).Active = true;
        }
    }

    protected override void Start()
    {
        if (side.IsFriend)
        {
            change();
        }
        else
        {
            After(1, change);
        }
    }
}
