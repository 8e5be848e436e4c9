using Korvu.Game.Core.BattleFlow;

namespace Korvu.Game.Core.Combat;

/// <summary>A castle's health and fall. For its first two seconds it has a provisional 1000.</summary>
public sealed class CastleHealth(float maxHealth, Sprite healthBar, CastleParts parts, CameraShaking shake)
    : Health(maxHealth, healthBar)
{
    private const float ProvisionalHealth = 1000;
    private const float ProvisionalSeconds = 2;

    /// <summary>Whether its health is used up, which decides the battle.</summary>
    public bool Destroyed => IsSpent;

    /// <summary>Whether it is shown as a ruin.</summary>
    public bool HasFallen => !parts.Standing.Active;

    protected override void Start()
    {
        ShowDebris(false);
        CurHealth = ProvisionalHealth;
        After(ProvisionalSeconds, () => CurHealth = MaxHealth);
    }

    protected override void WaitUntilDeath()
    {
        ShowDebris(true);
        After(0.01f, Boom);
    }

    private void ShowDebris(bool fallen)
    {
        parts.Standing.Active = !fallen;
        parts.Ruin.Active = fallen;
        foreach (var piece in parts.Debris)
        {
            piece.Owner.Active = fallen;
        }
    }

    private void Boom()
    {
        foreach (var piece in parts.Debris)
        {
            piece.SetTrigger(CastleParts.Boom);
        }

        shake.Play();
    }
}
