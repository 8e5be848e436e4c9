namespace Korvu.Game.Core.Combat;

/// <summary>
/// A unit's health and death. A dead unit can no longer be hit or listed, and is removed after five seconds.
/// </summary>
public sealed class UnitHealth(float maxHealth, Sprite healthBar) : Health(maxHealth, healthBar)
{
    private const float SecondsUntilRemoval = 5;

    /// <summary>The death began.</summary>
    public event Action? Dying;

    /// <summary>Whether the unit has taken lethal damage. Its death begins within a tenth of a second.</summary>
    public bool PlayDeathOnce => IsSpent;

    protected override void Start() => Repeat(0, 0.1f, CheckForDeathState);

    protected override void WaitUntilDeath()
    {
        Dying?.Invoke();
        Owner.Tag = null;
        Owner.Layer = Layers.Default;
        After(SecondsUntilRemoval, Owner.Remove);
    }
}
