using Korvu.Game.Frame.Saves;

namespace Korvu.Game.Upgrades.Flags;

/// <summary>Which flags the player has opened, and which one the castle flies. Every change is saved at once.</summary>
public sealed class CastleFlags(SaveSystem saves)
{
    public const int AdsToOpen = 3;

    private static readonly Country[] Countries = Enum.GetValues<Country>();

    private readonly DataToSave record = saves.LoadOrNew(SaveFile.Flags);

    /// <summary>The flag that flies. Should a file mark several, it is the last.</summary>
    public Country? Applied =>
        Countries.Where(country => record[Stored.FlagApplied(country)]).Cast<Country?>().LastOrDefault();

    public bool IsOpen(Country country) => record[Stored.FlagOpen(country)];

    public int AdsWatched(Country country) => record[Stored.FlagNumberAdWatched(country)];

    /// <summary>Counts one ad toward a flag. The one that opens the flag also applies it.</summary>
    public void CountAd(Country country)
    {
        record[Stored.FlagNumberAdWatched(country)]++;
        if (AdsWatched(country) < AdsToOpen)
        {
            saves.SaveInfo(SaveFile.Flags, record);
            return;
        }

        record[Stored.FlagOpen(country)] = true;
        Apply(country);
    }

    public void Apply(Country country)
    {
        foreach (var each in Countries)
        {
            record[Stored.FlagApplied(each)] = each == country;
        }

        saves.SaveInfo(SaveFile.Flags, record);
    }
}
