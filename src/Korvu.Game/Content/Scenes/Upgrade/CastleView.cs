/*
 * Shows the castle half of the armoury: a backdrop, a castle model on a scaled site, and a banner
 * with a health bar and a flag bar. The site holds no model until the first call of Fly, which
 * builds one and replaces it when the flag changes. ShowUpgrade works on the castle already
 * standing. Both read the tier from the same bought stats.
 */
using Korvu.Game.Content.Scenery.Castles;
using Korvu.Game.Content.Texts;
using Korvu.Game.Content.Widgets;
using Korvu.Game.Core.Looks;
using Korvu.Game.Frame.Saves;
using Korvu.Game.Upgrades;

namespace Korvu.Game.Content.Scenes.Upgrade;

/// <summary>The castle on its meadow, and the banner with its two bars. It stands clear of the flag panel.</summary>
internal sealed class CastleView
{
    private static readonly Vector2 BannerTop = new(300, 141);
    private static readonly Rgba Violet = Rgba.Hex(0x9a5fd9);

    private readonly UpgradeFriendStats bought;
    private readonly SceneObject site;
    private readonly ParticleEffect sparkles;
    private SceneObject? model;
    private Country? flown;

    public CastleView(SceneObject stage, UpgradeFriendStats bought)
    {
        this.bought = bought;
        Root = stage.AddChild("CastleView");
        Root.AddPicture("armoury/castle-view");
        site = Root.AddChild("FriendlyCastle", new(-378, -190)).Scaled(1.3f);
        sparkles = site.AddSparkles(new(0, 120));

        var banner = Root.AddBanner(StatTexts.NameOf(Stat.CastleHealth.Unit), BannerTop, rows: 2, Violet).Scaled(1.5f);
        HealthBar = new StatBar(banner, Stat.CastleHealth, Banners.Row(0), Violet);
        FlagBar = new GlowingBar(banner, "CastleFlagBar", Banners.Row(1), Violet, ("armoury/stat-flag", "Flag"), 1);
    }

    public SceneObject Root { get; }

    public StatBar HealthBar { get; }

    public GlowingBar FlagBar { get; }

    /// <summary>Shows the castle under a country's flag, or with none under the player's own colours.</summary>
    public void Fly(Country? flag)
    {
        // A null flag is a valid request, and flown also starts as null, so only the test of the
        // model lets a first call with null build the castle.
        if (model is not null && flag == flown)
        {
            return;
        }

        model?.Remove();
        (model, flown) = (CastleArt.BuildModel(site, flag), flag);
        // BuildModel is given only the site and the flag, so the tier already bought has to be put
        // on each new model.
        ChangeSprite.Reinforce(model, bought.TierOf(Stat.CastleHealth));
    }

    public void ShowUpgrade(Stat stat)
    {
        if (stat == Stat.CastleHealth)
        {
            ChangeSprite.Reinforce(site, bought.TierOf(stat));
            sparkles.Play();
        }
    }
}
