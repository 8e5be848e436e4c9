using Korvu.Game.Core.Looks;
using Korvu.Game.Frame.Saves;
using Korvu.Game.Units;

namespace Korvu.Game.Upgrades;

/// <summary>The tiers bought. The file keeps one flag for each tier, set for the present one.</summary>
public sealed class UpgradeFriendStats(SaveSystem saves)
{
    private readonly DataToSave flags = saves.LoadOrNew(SaveFile.Upgrades);

    /// <summary>0 for the base tier.</summary>
    public int TierOf(Stat stat) =>
        Enumerable.Range(1, stat.TopTier).LastOrDefault(tier => flags[Stored.UpgradedTo(stat.StoredName, tier)]);

    public float ValueOf(Stat stat) => stat.Values[TierOf(stat)];

    public IReadOnlyDictionary<Gear, Tier> OutfitOf(UnitType type) => Stat.All
        .Where(stat => stat.Unit == type && stat.Gear is not null)
        .ToDictionary(stat => stat.Gear!.Value, stat => stat.LookOf(TierOf(stat)));

    /// <summary>Records a stat's tier and saves.</summary>
    public void SetTier(Stat stat, int tier)
    {
        for (var each = 1; each <= stat.TopTier; each++)
        {
            flags[Stored.UpgradedTo(stat.StoredName, each)] = each == tier;
        }

        saves.SaveInfo(SaveFile.Upgrades, flags);
    }
}
