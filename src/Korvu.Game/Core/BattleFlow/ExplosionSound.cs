using Korvu.Game.Core.Combat;

namespace Korvu.Game.Core.BattleFlow;

/// <summary>Sounds once a battle, when the first castle is destroyed, but never in the first three seconds.</summary>
public sealed class ExplosionSound(AudioSource explosion, CastleHealth friendCastle, CastleHealth enemyCastle)
    : Component
{
    private bool explosionPlayed = true;

    protected override void Start()
    {
        After(3, () => explosionPlayed = false);
        EveryStep(Listen);
    }

    private void Listen()
    {
        if (!explosionPlayed && (friendCastle.Destroyed || enemyCastle.Destroyed))
        {
            explosion.Play();
            explosionPlayed = true;
        }
    }
}
