namespace Korvu.Game.Core.Looks;

/// <summary>A soldier's body, in battle or on display, as far as the rules restyle it.</summary>
/// <param name="gear">The sprite of each item that it carries.</param>
/// <param name="artOf">The picture of an item in a tier.</param>
public sealed class Figure(IReadOnlyDictionary<Gear, Sprite> gear, Func<Gear, Tier, string> artOf) : Component
{
    public void Wear(IReadOnlyDictionary<Gear, Tier> outfit)
    {
        foreach (var (item, tier) in outfit)
        {
            gear.GetValueOrDefault(item)?.Art = artOf(item, tier);
        }
    }
}
