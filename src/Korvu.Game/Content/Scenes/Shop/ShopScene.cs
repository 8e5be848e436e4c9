/*
 * Builds the shop as two tabs, diamonds and chests, that differ only in their Goods record, the
 * counter they show and what they pay. AddTab makes the button and panel of a tab and returns a
 * Show callback that switches its parts. Build calls Show once on each tab to set the first view,
 * then hands both to GoodsTypesChanger for the changes that follow. The payment is an action
 * passed through AddTab to AdReward.
 */
using Korvu.Game.Content.Widgets;
using Korvu.Game.Core.Economy;
using Korvu.Game.Frame;
using Korvu.Game.Frame.Ads;
using Korvu.Game.Frame.Controls;
using Korvu.Game.Frame.Music;
using Korvu.Game.Upgrades.Chests;
using Korvu.Game.Upgrades.Shop;

namespace Korvu.Game.Content.Scenes.Shop;

/// <summary>The shop, where watching an ad earns diamonds or a chest.</summary>
internal static class ShopScene
{
    /// <summary>
    /// Sets both the sum that is paid and the amount shown on the panel, so the two agree. The
    /// button name below spells its number out separately.
    /// </summary>
    private const int FreeDiamonds = 150;

    /// <summary>
    /// Both counters take this same place, which works because only the chosen tab's counter is
    /// shown.
    /// </summary>
    private static readonly Vector2 HoldingsPlace = new(516, 312);

    private static readonly Goods Diamonds = new(
        "Diamonds", TabX: -130, "icons/diamond", "armoury/diamonds-bag", $"{FreeDiamonds} diamonds",
        "Spend them on upgrades in the armoury.", "Get150Diamonds");

    private static readonly Goods Chests = new(
        "Chests", TabX: 130, "armoury/chest-icon", "armoury/chest", "1 chest",
        "Open it in the armoury for diamonds or a unit.", "GetChestFree");

    public static void Build(Scene scene, Services services)
    {
        var screen = scene.Screen;
        scene.AddMusic(services.Session);
        var click = scene.AddSound(Sounds.Click);
        var balance = new BalanceGeneral(services.Saves);
        var stock = new ChestStock(services.Saves);

        screen.AddPicture("armoury/shop");
        screen.AddRibbon("Shop", new(0, 308), 340);
        // The payment is bound to the same balance object that the counter was given, and the
        // chest tab does likewise with its stock.
        var diamonds = AddTab(
            screen, Diamonds, screen.AddBalance(balance, HoldingsPlace), services, () => balance.Add(FreeDiamonds));
        var chests = AddTab(
            screen, Chests, screen.AddChestCount(stock, HoldingsPlace, 200), services, () => stock.Add(1));
        // AddTab leaves both panels and both counters on, so each tab needs this first call.
        // Without it the two would lie on top of each other.
        diamonds.Show(true);
        chests.Show(false);
        screen.Add(new GoodsTypesChanger(diamonds, chests, click, services.Session));

        var goBack = screen.AddBackButton();
        goBack.Owner.Add(new NavigationButton(goBack, click, SceneNames.Upgrade, screen.AddLoadingScreen()));
    }

    private static GoodsTypesChanger.Tab AddTab(
        SceneObject screen, Goods goods, SceneObject holdings, Services services, Action pay)
    {
        var button = screen.AddTextButton(
            $"{goods.Name}Tab", goods.Name, new(goods.TabX, 190), new(248, 66), ButtonColor.Blue, goods.Icon);

        // The panel gets a parent of its own, named after the goods, and Show switches that
        // parent. Keep this extra level, since Show reaches it through panel.Parent.
        var panel = screen.AddChild($"Plus{goods.Name}").AddPanel(new(0, -85), new(620, 470));
        var showcase = panel.AddPlate(new(0, 96), new(540, 208));
        showcase.AddRays(default, new(530, 200));
        showcase.AddPicture(goods.Art).Owner.Scaled(1.5f).Sway(Channel.Y, -4, 6, seconds: 2.4f);
        panel.AddText(goods.Amount, new(0, -44), TextStyles.InkHeading with { Size = 40 });
        panel.AddText(goods.Use, new(0, -88), TextStyles.InkBody);
        var get = panel.AddTextButton(
            goods.ButtonName, "Free for an ad", new(0, -156), new(340, 72), ButtonColor.Green, "icons/watch-ad");
        // The component is added to the screen and not to the panel, so hiding the tab does not
        // switch it off.
        screen.Add(new AdReward(get, services.RewardedAds, pay));

        return new GoodsTypesChanger.Tab(button, shown =>
        {
            // One flag drives the panel, the counter and the button colour. After Show(true) on
            // diamonds and Show(false) on chests, the diamond button is gold and the chest button
            // blue.
            panel.Parent!.Active = holdings.Active = shown;
            button.Owner.Require<ButtonLook>().Art = shown ? ButtonColor.Gold : ButtonColor.Blue;
        });
    }

    private sealed record Goods(
        string Name, float TabX, string Icon, string Art, string Amount, string Use, string ButtonName);
}
