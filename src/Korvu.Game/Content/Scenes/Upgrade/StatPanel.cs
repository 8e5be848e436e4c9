using Korvu.Game.Content.Texts;
using Korvu.Game.Content.Widgets;
using Korvu.Game.Core.Economy;
using Korvu.Game.Upgrades;
using Korvu.Game.Upgrades.Screen;

namespace Korvu.Game.Content.Scenes.Upgrade;

/// <summary>The middle of the dock: the chosen stat now and at its next tier, the price and the Upgrade button.</summary>
internal sealed class StatPanel : Component, IStatPanel
{
    private const float TextLeft = -362;

    private static readonly Vector2 Size = new(968, 112);
    private static readonly Rgba Gain = Rgba.Hex(0x2c7a1a);
    private static readonly Rgba Warning = Rgba.Hex(0xb3301f);
    private static readonly TextStyle Number = TextStyles.InkHeading with { Size = 22 };
    private static readonly TextStyle Remark = TextStyles.InkSmall.Left();
    private static readonly TextStyle GoodRemark = Remark with { Color = Gain };
    private static readonly TextStyle BadRemark = Remark with { Color = Warning };
    private static readonly TextStyle Price = TextStyles.Heading with { Size = 26 };
    private static readonly TextStyle TooDear = Price with { Color = Rgba.Hex(0xff8a70) };

    private readonly BalanceGeneral balance;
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
    private int? price;

    public StatPanel(SceneObject screen, BalanceGeneral balance)
    {
        this.balance = balance;
        var card = screen.AddCard(Dock.Middle, Size);
        card.Add(this);
        Area = card.Add(new PressArea(Size));
        hint = card.AddText("Pick a bar to see what its next tier gives.", new(-90, 3), TextStyles.InkBody).Owner;

        details = card.AddChild("StatPanel", new(0, 3));
        picture = new StatPicture(details.AddInset(new(-423, 0), new(96, 88)));
        title = AddLabel(details, "StatTitle", new(TextLeft, 28), TextStyles.InkHeading.Left() with { Size = 24 });
        meaning = AddLabel(details, "StatMeaning", new(TextLeft, -2), Remark);
        outlook = AddLabel(details, "StatOutlook", new(TextLeft, -27), Remark);
        now = AddValue("Now", new(38, 0));
        details.AddPicture("armoury/next", new(120, 0));
        next = AddValue("Next", new(202, 0));

        Upgrade = card.AddButton("Upgrade", new(375, 2), new(194, 92), ButtonColor.Green);
        caption = Upgrade.Face().AddText("Upgrade", default, TextStyles.Heading).Owner;
        cost = AddLabel(Upgrade.Face(), "Cost", default, Price);
        diamond = cost.Owner.AddIcon("icons/diamond", size: 30).Owner;
    }

    public PressArea Area { get; }

    public Button Upgrade { get; }

    public void Show(Stat stat, int tier)
    {
        var atTop = tier == stat.TopTier;
        var gains = StatTexts.Gains(stat, tier);
        picture.Show(stat, atTop ? tier : tier + 1);
        title.Text = StatTexts.Title(stat);
        meaning.Text = StatTexts.Meaning(stat);
        outlook.Text = StatTexts.Outlook(stat, tier);
        outlook.Style = gains || atTop ? GoodRemark : BadRemark;
        now.Text = StatTexts.Value(stat, tier);
        next.Text = atTop ? StatTexts.Max : StatTexts.Value(stat, tier + 1);
        next.Style = gains ? Number with { Color = Gain } : Number;

        price = atTop ? null : stat.PriceOf(tier + 1);
        cost.Text = price?.ToString() ?? StatTexts.Max;
        cost.Owner.LocalPosition = new Vector2(atTop ? 0 : 17, -17);
        diamond.Active = !atTop;
        diamond.LocalPosition = new Vector2(-20 - 7.7f * cost.Text.Length, 0);
        Reveal(true);
    }

    public void Hide() => Reveal(false);

    protected override void Start() => EveryStep(ShowWhetherAffordable);

    private static Label AddLabel(SceneObject parent, string name, Vector2 at, TextStyle style) =>
        parent.AddChild(name, at).Add(new Label("", style));

    private Label AddValue(string heading, Vector2 at)
    {
        var inset = details.AddInset(at, new(126, 80));
        inset.AddText(heading, new(0, 18), TextStyles.InkSmall);
        return AddLabel(inset, $"Stat{heading}", new(0, -12), Number);
    }

    private void Reveal(bool shown)
    {
        details.Active = cost.Owner.Active = shown;
        hint.Active = !shown;
        caption.LocalPosition = new Vector2(0, shown ? 18 : 0);
    }

    /// <summary>At every step, since a chest can pay while the panel is up.</summary>
    private void ShowWhetherAffordable()
    {
        Upgrade.Owner.Require<ButtonLook>().Art = price <= balance.MoneyGeneral ? ButtonColor.Green : ButtonColor.Grey;
        cost.Style = price > balance.MoneyGeneral ? TooDear : Price;
    }
}
