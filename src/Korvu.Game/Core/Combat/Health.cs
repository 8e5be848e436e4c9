namespace Korvu.Game.Core.Combat;

/// <summary>What weapons can wear down: a unit or a castle. It sits on the object whose collider they touch.</summary>
public abstract class Health(float maxHealth, Sprite healthBar) : Component
{
    private bool dead;

    /// <summary>It took damage.</summary>
    public event Action? Hurt;

    public float MaxHealth { get; } = maxHealth;

    /// <summary>May fall below 0.</summary>
    public float CurHealth { get; protected set; } = maxHealth;

    /// <summary>Whether a hit has used the health up. It stays so.</summary>
    protected bool IsSpent { get; private set; }

    /// <summary>Lowers the health. It starts no death: <see cref="CheckForDeathState"/> does.</summary>
    public void TakeDamage(float damage)
    {
        CurHealth -= damage;
        healthBar.Fill = CurHealth / MaxHealth;
        IsSpent |= CurHealth <= 0;
        Hurt?.Invoke();
    }

    /// <summary>
    /// Starts the death or the fall if the health is used up. Only the first such call does anything.
    /// </summary>
    public void CheckForDeathState()
    {
        if (IsSpent && !dead)
        {
            dead = true;
            WaitUntilDeath();
        }
    }

    /// <summary>Begins the death or the fall.</summary>
    protected abstract void WaitUntilDeath();
}
