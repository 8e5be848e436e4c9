/*
 * Builds the chest button, the roulette dialog, the panel for an empty stock and the prize panel,
 * and hands their controls to ChestOpening. One ChestStock is shared by both counts, the opening
 * and the ad reward, so a chest won from an ad is added where the others look. The prize panel
 * stands apart from ChestOpening: it listens to the roulette's Stopped event and shows the prizes
 * that come with it.
 */
using Korvu.Game.Content.Texts;
using Korvu.Game.Content.Widgets;
using Korvu.Game.Core.Economy;
using Korvu.Game.Frame;
using Korvu.Game.Frame.Ads;
using Korvu.Game.Frame.Controls;
using Korvu.Game.Upgrades.Chests;

namespace Korvu.Game.Content.Scenes.Upgrade;

/// <summary>The chest button, the panel with the roulette behind it, and the panel that shows the prize.</summary>
internal static class ChestPanel
{
    /// <summary>
    /// Shared by the Open button and the panel for an empty stock, because that panel must land on
    /// the same row to cover the button.
    /// </summary>
    private const float RowY = -160;

    public static void Build(SceneObject screen, Armoury armoury, IEnumerable<Button> exits)
    {
        var stock = new ChestStock(armoury.Services.Saves);
        var chestsButton = AddChestsButton(screen, stock);

        var dialog = screen.AddDialog("ChestsPanel", "Chests", new(950, 540));
        var body = dialog.Body;
        body.AddText("Open a chest, and win what stops under the arrow.", new(0, 194), TextStyles.InkBody);
        var roulette = armoury.Logic.Add(RouletteStrip.Build(body.AddChild("Roulette", new(0, 40))));

        body.AddChestCount(stock, new(-270, RowY), 170);
        var open = body.AddTextButton("OpenChest", "Open", new(0, RowY), new(260, 88), ButtonColor.Green);
        var buy = body.AddTextButton("BuyChests", "Shop", new(280, RowY), new(190, 64), ButtonColor.Blue, "icons/plus");
        // The same press that leaves for the shop scene also notes in the session that chests were
        // chosen.
        buy.Clicked += () => armoury.Services.Session.ChestsChosen = true;
        armoury.Logic.Add(new NavigationButton(buy, armoury.Click, SceneNames.Shop));

        var (noChests, getOneFree) = AddNoChestsPanel(body);
        // The shop button joins the caller's exits here, since it leaves the scene as they do.
        armoury.Logic.Add(new ChestOpening(stock, roulette, armoury.Balance, armoury.Units, armoury.Click)
        {
            ChestsButton = chestsButton,
            ChestsPanel = dialog.Root,
            Open = open,
            CloseButton = dialog.AddCloseButton("CloseChests"),
            DontHaveChestsPanel = noChests,
            GetOneFree = getOneFree,
            Exits = [.. exits, buy],
        });
        armoury.Logic.Add(new AdReward(getOneFree, armoury.Services.RewardedAds, () => stock.Add(1)));
        AddWinPanel(screen, roulette, armoury.Click);
    }

    private static Button AddChestsButton(SceneObject screen, ChestStock stock)
    {
        var button = screen.AddButton("ChestsButton", new(-422, 308), new(236, 68), ButtonColor.Blue);
        var style = TextStyles.Heading with { Size = 24 };
        button.Face().AddIcon("armoury/chest-icon", new(-82, 0), 46);
        button.Face().AddText("Chests", new(-10, 0), style);
        var count = button.Face().AddPlate(new(74, 0), new(62, 42)).AddText("", default, style);
        // NumberDisplay gets a function and not a number, so it can read the stock again after
        // chests are added or opened.
        button.Owner.Add(new NumberDisplay(count, () => stock.SimpleChestsPlayerHas));
        return button;
    }

    /// <summary>Its text covers the Open button, so that a second press there starts no ad by mistake.</summary>
    private static (SceneObject Panel, Button GetOneFree) AddNoChestsPanel(SceneObject body)
    {
        var size = new Vector2(570, 112);
        // With a width of 570 around x = -128 the panel spans -413 to 157. That covers Open (-130
        // to 130) and leaves Shop (from 185) free. The ad button spans -397 to -135, so it ends
        // just left of Open.
        var panel = body.AddChild("DontHaveChestsPanel", new(-128, RowY));
        panel.Active = false;
        panel.Add(new PressArea(size));
        var plate = panel.AddPlate(default, size);
        plate.Add(new PopIn());
        plate.AddText("No chests left.\nWatch an ad for one!", new(140, 0), TextStyles.Caption);
        return (panel, plate.AddTextButton(
            "GetOneFree", "Get one free", new(-138, 0), new(262, 66), ButtonColor.Green, "icons/watch-ad"));
    }

    private static void AddWinPanel(SceneObject screen, Roulette roulette, AudioSource click)
    {
        var dialog = screen.AddDialog("YouWonPanel", "You won!", new(540, 540));
        dialog.Body.AddRays(new(0, 70), new(460, 330));
        var picture = dialog.Body.AddPicture(Sprite.Solid, new(0, 70), new(220));
        var style = TextStyles.InkHeading with { Size = 32 };
        var caption = dialog.Body.AddLabel("PrizeCaption", new(0, -100), style);
        // Needs at least one prize, since an empty list would fail on the last index. The caption
        // names all prizes, one to a line, while the picture shows only the last.
        roulette.Stopped += prizes =>
        {
            picture.Art = RouletteStrip.ArtOf(prizes[^1]);
            caption.Text = string.Join('\n', prizes.Select(ArmouryTexts.Caption));
            dialog.Root.Active = true;
        };

        var close = dialog.Body.AddTextButton("CloseYouWon", "Great!", new(0, -186), new(220, 68), ButtonColor.Green);
        close.Clicked += () =>
        {
            click.Play();
            // The panel is only hidden, so the next stop of the roulette can fill and show it
            // again.
            dialog.Root.Active = false;
        };
    }
}
