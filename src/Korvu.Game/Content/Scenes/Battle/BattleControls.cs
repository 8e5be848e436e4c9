/*
 * Lays out the battle's screen controls and ties them to the state of the battlefield. Add builds
 * the gold chip, the population plate and the two button rows, while AddCastleBar is called
 * separately and hands back the bar's sprite for its caller to drive. Places are the middles of
 * controls, measured from the middle of the screen, with y upward. The recruit row grows from the
 * left edge and the order row ends at the right one.
 */
using Korvu.Game.Content.Widgets;
using Korvu.Game.Core;
using Korvu.Game.Core.BattleFlow;
using Korvu.Game.Core.Economy;
using Korvu.Game.Frame.Music;
using Korvu.Game.Units;
using Korvu.Game.Units.Common.Orders;
using Korvu.Game.Upgrades;

namespace Korvu.Game.Content.Scenes.Battle;

/// <summary>The battle's bars and buttons: how things stand along the top, and what to do along the bottom.</summary>
internal static class BattleControls
{
    public const float TopRow = 322;
    public const float BottomRow = -315;

    public static readonly Vector2 CastleBarSize = new(290, 32);
    public static readonly Vector2 RecruitSize = new(126, 78);
    public static readonly Vector2 OrderSize = new(164, 78);

    private const float Gap = 6;
    /// <summary>
    /// Half the canvas less a margin of 10: the outer end of both button rows, to the right as it
    /// stands and to the left when negated.
    /// </summary>
    private const float Edge = Canvas.Width / 2 - 10;

    /// <summary>
    /// An entry's position here is also its place on screen, from left to right. The three take 3 *
    /// 164 + 2 * 6 = 504 units from the right edge, and the recruit buttons have to fit beside
    /// them.
    /// </summary>
    private static readonly (Order Order, string Icon, string Text)[] OrderButtons =
    [
        (Order.DefendInside, "icons/order-inside", "Defend\ninside"),
        (Order.DefendOutside, "icons/order-outside", "Defend\noutside"),
        (Order.Attack, "icons/order-attack", "Attack"),
    ];

    /// <summary>
    /// Forward mirrors the place: the player's bar is at x = -440 and the enemy's at 440.
    /// </summary>
    public static Vector2 CastleBarPlace(Side side) => new(-440 * side.Forward, TopRow);

    /// <summary>The middle of a recruit button, or of several, by its place in the row.</summary>
    public static Vector2 RecruitPlace(float index) =>
        new(-Edge + RecruitSize.X / 2 + index * (RecruitSize.X + Gap), BottomRow);

    /// <summary>
    /// Counts back from the last button, which touches the edge: index 2 is at Edge - 82, index 1
    /// at Edge - 252 and index 0 at Edge - 422. A further entry in the table would push the earlier
    /// ones left.
    /// </summary>
    public static Vector2 OrderPlace(int index) =>
        new(Edge - OrderSize.X / 2 - (OrderButtons.Length - 1 - index) * (OrderSize.X + Gap), BottomRow);

    /// <summary>A castle's health bar; it empties toward its own side of the screen.</summary>
    public static Sprite AddCastleBar(SceneObject screen, Side side)
    {
        var (color, mode, text) = side.IsFriend
            ? (Palette.Blue, FillMode.FromLeft, "Your castle")
            : (Palette.Red, FillMode.FromRight, "Enemy castle");
        var place = CastleBarPlace(side);
        var bar = screen.AddBar(place, CastleBarSize, color, mode);
        screen.AddText(text, place, TextStyles.Caption with { Size = 17 });
        // The icon sits 14 units beyond the bar's outer end, so the player's is at x = -440 - 159
        // = -599.
        screen.AddIcon("icons/castle", place + new Vector2(-side.Forward * (CastleBarSize.X / 2 + 14), 2), 58);
        return bar;
    }

    public static void Add(Scene scene, Battlefield battle, UnitsOpening unitsOpening)
    {
        var screen = scene.Screen;
        // Passes a function rather than a number, so that the amount can be read again as it
        // changes.
        screen.AddChip("icons/coin", new(-128, TopRow), 150, () => battle.Gold.TotalMoneyAmount);
        AddPopulation(screen.AddPlate(new(140, TopRow), new(150, 48)), battle);

        var spawn = scene.AddSound(Sounds.Recruit);
        foreach (var (index, terms) in Recruit.All.Index())
        {
            // A unit type that is not open still gets its button, only disabled, so the others
            // keep their places in the row. This is decided once, when the screen is built.
            AddRecruitButton(screen, RecruitPlace(index), terms, spawn, battle).Interactable =
                unitsOpening.IsOpen(terms.Type);
        }

        var command = scene.AddSound(Sounds.Command);
        for (var index = 0; index < OrderButtons.Length; index++)
        {
            AddOrderButton(screen, index, battle.Friend.Orders, command);
        }
    }

    private static void AddPopulation(SceneObject plate, Battlefield battle)
    {
        plate.AddIcon("icons/people", new(-63, 0), 52);
        // Starts empty and is filled by the NumberDisplay below. It is aligned right, against the
        // left-aligned limit, so the gap between them stays put as the count gains digits.
        var people = plate.AddText("", new(8, 0), TextStyles.Heading with { Size = 24, Align = TextAlign.Right });
        plate.AddText($"/ {Recruiter.PopulationLimit}", new(14, 0), TextStyles.Caption.Left());
        plate.Add(new NumberDisplay(people, () => battle.Units.CounterToInstantiateFriendUnits));
    }

    private static Button AddRecruitButton(
        SceneObject screen, Vector2 at, Recruit terms, AudioSource spawn, Battlefield battle)
    {
        var button = screen.AddButton($"{terms.Type}Button", at, RecruitSize, ButtonColor.Blue);
        var face = button.Face();
        var medallion = face.AddPicture("ui/medallion", new(-26, 0)).Owner;
        medallion.AddPicture(ArtNames.Portrait(terms.Type)).Owner.Scaled(0.84f);
        var cooldown = medallion.AddChild("Cooldown")
            .Add(new Sprite("ui/cooldown") { Fill = 0, FillMode = FillMode.Radial });
        var coin = face.AddIcon("icons/coin", new(32, 14), 28);
        var cost = face.AddText($"{terms.Cost}", new(32, -14), TextStyles.Caption);

        // The order follows the dependencies: the recruiter needs the bar, and the look needs the
        // recruiter. The cooldown starts with a Fill of 0, so nothing covers the portrait at
        // first.
        var bar = button.Owner.Add(new RadialBar(cooldown, terms.FillingSpeed));
        var recruiter = button.Owner.Add(new Recruiter(terms, button, bar, spawn, battle));
        button.Owner.Add(new RecruitLook(recruiter, button, coin, cost));
        return button;
    }

    private static void AddOrderButton(SceneObject screen, int index, ArmyOrders orders, AudioSource command)
    {
        var (order, icon, text) = OrderButtons[index];
        var button = screen.AddButton($"{order}Button", OrderPlace(index), OrderSize, ButtonColor.Blue);
        button.Face().AddIcon(icon, new(-46, 0), 50);
        button.Face().AddText(text, new(27, 0), TextStyles.Caption);

        var look = button.Owner.Require<ButtonLook>();
        // Each order button gets the same ArmyOrders. The callback only swaps the button's art,
        // gold while pressed and blue otherwise.
        button.Owner.Add(new OrderButton(
            order, orders, button, command, pressed => look.Art = pressed ? ButtonColor.Gold : ButtonColor.Blue));
    }
}
