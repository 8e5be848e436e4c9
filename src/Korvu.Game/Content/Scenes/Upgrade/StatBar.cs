/*
 * Fits a GlowingBar to one stat, which supplies its name, icon, caption and number of lamps, and
 * offers that stat through IStatBar.
 */
using Korvu.Game.Content.Texts;
using Korvu.Game.Upgrades;
using Korvu.Game.Upgrades.Screen;

namespace Korvu.Game.Content.Scenes.Upgrade;

/// <summary>A stat's bar, named like "KnightHealthBar", with a lamp for each tier.</summary>
internal sealed class StatBar(SceneObject banner, Stat stat, Vector2 at, Rgba color)
    : GlowingBar(banner, $"{stat.Name}Bar", at, color, (IconOf(stat), StatTexts.NameOf(stat.Aspect)), stat.TopTier),
        IStatBar
{
    public Stat Stat => stat;

    /// <summary>
    /// An aspect not listed falls through to the quantity icon, so a new one needs its own arm to
    /// look different.
    /// </summary>
    public static string IconOf(Stat stat) => stat.Aspect switch
    {
        Aspect.Health => "armoury/stat-health",
        Aspect.Damage => "armoury/stat-damage",
        Aspect.Speed => "armoury/stat-speed",
        Aspect.BagSize => "armoury/stat-bag-size",
        Aspect.MiningRate => "armoury/stat-mining-rate",
        Aspect.Accuracy => "armoury/stat-accuracy",
        _ => "armoury/stat-quantity",
    };
}
