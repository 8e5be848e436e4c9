/*
 * Shows either a hint or the details of one stat, on a card that also holds the Upgrade button.
 * Show fills in the texts, picture and price for a tier and then reveals them, and Hide brings the
 * hint back. ShowWhetherBuyable only recolours the button and the price, and it relies on what
 * Show last set.
 */
using Korvu.Game.Content.Texts;
using Korvu.Game.Content.Widgets;
using Korvu.Game.Upgrades;
using Korvu.Game.Upgrades.Screen;

namespace Korvu.Game.Content.Scenes.Upgrade;

/// <summary>The chosen stat now and at its next tier, the price and the Upgrade button.</summary>
internal sealed class StatPanel : IStatPanel
{
    public static readonly Vector2 UpgradePlace = new(375, 2);
    public static readonly Vector2 UpgradeSize = new(194, 92);

    private const float TextLeft = -362;
    /// <summary>
    /// Reckoned width of one character of the price, used to place the diamond beside a text of any
    /// length.
    /// </summary>
    private const float DigitWidth = 15.4f;

    private static readonly Vector2 Size = new(968, 112);
    private static readonly Rgba Gain = Rgba.Hex(0x2c7a1a);
    private static readonly Rgba Warning = Rgba.Hex(0xb3301f);
    private static readonly TextStyle Number = TextStyles.InkHeading with { Size = 30 };
    private static readonly TextStyle Words = Number with { Size = 22 };
    private static readonly TextStyle Remark = TextStyles.InkSmall.Left();
    private static readonly TextStyle GoodRemark = Remark with { Color = Gain };
    private static readonly TextStyle BadRemark = Remark with { Color = Warning };
    private static readonly TextStyle Price = TextStyles.Heading with { Size = 26 };
    private static readonly TextStyle TooDear = Price with { Color = Palette.LightRed };

    private readonly SceneObject hint;
    private readonly SceneObject details;
    private readonly StatPicture picture;
    private readonly Label title;
    private readonly Label meaning;
    private readonly Label outlook;
    private readonly Label now;
    private readonly Label next;
    private readonly Label cost;
    private readonly SceneObject diamond;
    private readonly SceneObject caption;

    public StatPanel(SceneObject screen)
    {
        var card = screen.AddCard(Dock.Middle, Size);
        Area = card.Add(new PressArea(Size));
        hint = card.AddText(StatTexts.Hint, new(TextLeft, 3), TextStyles.InkHeading.Left() with { Size = 24 }).Owner;
        hint.AddPicture("ui/arrow", new(-58, 36)).Owner.Scaled(0.85f).LocalRotation = 180;

        details = card.AddChild("StatPanel", new(0, 3));
        picture = new StatPicture(details.AddInset(new(-423, 0), new(96, 88)));
        title = details.AddLabel("StatTitle", new(TextLeft, 28), TextStyles.InkHeading.Left() with { Size = 24 });
        meaning = details.AddLabel("StatMeaning", new(TextLeft, -2), Remark);
        outlook = details.AddLabel("StatOutlook", new(TextLeft, -27), Remark);
        now = AddValue("Now", new(38, 0));
        details.AddPicture("armoury/next", new(120, 0));
        next = AddValue("Next", new(202, 0));

        Upgrade = card.AddButton("Upgrade", UpgradePlace, UpgradeSize, ButtonColor.Green);
        caption = Upgrade.Face().AddText("Upgrade", default, TextStyles.Heading).Owner;
        cost = Upgrade.Face().AddLabel("Cost", default, Price);
        diamond = cost.Owner.AddIcon("icons/diamond", size: 30).Owner;
    }

    public PressArea Area { get; }

    public Button Upgrade { get; }

    /// <summary>
    /// Expects the tier the player has, from 0 to the stat's top tier. Below the top, the texts and
    /// price look one tier ahead. At the top there is no such tier, so Max takes the place of the
    /// next value and the price.
    /// </summary>
    public void Show(Stat stat, int tier)
    {
        var atTop = tier == stat.TopTier;
        var gains = StatTexts.Gains(stat, tier);
        // Pictures what the next purchase brings, or the present item once nothing is left to buy.
        picture.Show(stat, atTop ? tier : tier + 1);
        title.Text = StatTexts.Title(stat);
        meaning.Text = StatTexts.Meaning(stat);
        outlook.Text = StatTexts.Outlook(stat, tier);
        // The warning colour is left for a next tier that brings no gain. At the top there is no
        // purchase to warn about.
        outlook.Style = gains || atTop ? GoodRemark : BadRemark;
        now.Text = StatTexts.Value(stat, tier);
        next.Text = atTop ? StatTexts.Max : StatTexts.Value(stat, tier + 1);
        now.Style = stat.HasSpeedStages || stat.Aspect == Aspect.Accuracy ? Words : Number;
        // Builds on the style just set for the present value, so both keep the same size and only
        // the colour marks a gain.
        next.Style = gains ? now.Style with { Color = Gain } : now.Style;

        cost.Text = atTop ? StatTexts.Max : $"{stat.PriceOf(tier + 1)}";
        // The price moves right to make room for the diamond, and is centred when the diamond is
        // hidden.
        cost.Owner.LocalPosition = new Vector2(atTop ? 0 : 17, -17);
        diamond.Active = !atTop;
        // Must follow the setting of the price text, whose length it uses. A price of three digits
        // puts the diamond at -20 - 3 * 15.4 / 2 = -43.1 from the middle of the text.
        diamond.LocalPosition = new Vector2(-20 - cost.Text.Length * DigitWidth / 2, 0);
        Reveal(true);
    }

    public void Hide() => Reveal(false);

    public void ShowWhetherBuyable(bool buyable)
    {
        Upgrade.Owner.Require<ButtonLook>().Art = buyable ? ButtonColor.Green : ButtonColor.Grey;
        // A hidden diamond means the top tier, where Max keeps its normal colour although nothing
        // can be bought.
        cost.Style = buyable || !diamond.Active ? Price : TooDear;
    }

    private Label AddValue(string heading, Vector2 at)
    {
        var inset = details.AddInset(at, new(126, 80));
        inset.AddText(heading, new(0, 21), TextStyles.InkSmall);
        return inset.AddLabel($"Stat{heading}", new(0, -12), Number);
    }

    /// <summary>
    /// The hint and the details take turns. The price lies on the button, outside the details, so
    /// it needs its own switch, and the caption rises by 18 to make room for it.
    /// </summary>
    private void Reveal(bool shown)
    {
        details.Active = cost.Owner.Active = shown;
        hint.Active = !shown;
        caption.LocalPosition = new Vector2(0, shown ? 18 : 0);
    }
}
