using Korvu.Game.Frame.Saves;

namespace Korvu.Game.Upgrades.Flags;

/// <summary>Tries flags on the castle while their panel is open, and opens or applies the one tried.</summary>
public sealed class FlagChooser(CastleFlags flags, SceneObject chooseFlagsPanel)
{
    /// <summary>The flag that an ad counts for. It outlasts the closing of the panel.</summary>
    private Country? chosen;

    /// <summary>The flag on display is another, or has come closer to flying.</summary>
    public event Action? Changed;

    /// <summary>The flag on the castle: the applied one, unless another is being tried.</summary>
    public Country? OnDisplay { get; private set; } = flags.Applied;

    public void OpenPanel() => chooseFlagsPanel.Active = true;

    public void ClosingFlagsPanel()
    {
        chooseFlagsPanel.Active = false;
        OnDisplay = flags.Applied;
        Changed?.Invoke();
    }

    public void ShowFlag(Country country)
    {
        OnDisplay = chosen = country;
        Changed?.Invoke();
    }

    public void CountAd()
    {
        if (chosen is { } country)
        {
            flags.CountAd(country);
            Changed?.Invoke();
        }
    }

    public void ApplyOpenedFlag()
    {
        if (OnDisplay is { } country)
        {
            flags.Apply(country);
            Changed?.Invoke();
        }
    }
}
