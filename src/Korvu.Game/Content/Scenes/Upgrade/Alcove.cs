/*
 * Builds one soldier's place in the armoury: pedestal, figure in the gear bought so far, sparkles
 * and a banner with a bar for each of his stats. If his unit is not open yet, Lock covers him with
 * a grate and a grey banner, hides the real one and waits for the Opened event to swap them. The
 * bars are made in either case, so Bars is complete from the start. After an upgrade, ShowUpgrade
 * dresses the figure again and plays the sparkles.
 */
using Korvu.Game.Content.Texts;
using Korvu.Game.Content.Widgets;
using Korvu.Game.Core.Looks;
using Korvu.Game.Units;
using Korvu.Game.Upgrades;

namespace Korvu.Game.Content.Scenes.Upgrade;

/// <summary>One soldier on his pedestal above a banner with his bars or, until he is opened, behind a grate.</summary>
internal sealed class Alcove
{
    private static readonly Vector2 Feet = new(0, 46);
    private static readonly Vector2 BannerTop = new(0, 22);

    private readonly UnitType type;
    private readonly UpgradeFriendStats bought;
    private readonly Figure figure;
    private readonly ParticleEffect sparkles;

    public Alcove(SceneObject place, UnitType type, Rgba color, Armoury armoury)
    {
        this.type = type;
        bought = armoury.Bought;
        place.AddPicture("armoury/pedestal", Feet).Tint = color;
        var (shift, height) = StanceOf(type);
        figure = place.AddSoldier(UnitKind.Friend(type), Feet + new Vector2(shift, 0), height);
        figure.Wear(bought.OutfitOf(type));
        sparkles = place.AddSparkles(Feet + new Vector2(0, 90));

        // The order of the stats here sets the rows: the first gets row 0, just below the name,
        // and their number sets the height of the banner.
        var stats = Stat.All.Where(stat => stat.Unit == type).ToArray();
        var squares = place.AddBanner(StatTexts.NameOf(type), BannerTop, stats.Length, color);
        Bars = [.. stats.Select((stat, row) => new StatBar(squares, stat, Banners.Row(row), color))];

        // A soldier who is open from the start gets no grate and does not listen for the event.
        if (!armoury.Units.IsOpen(type))
        {
            Lock(place, squares, armoury.Units);
        }
    }

    public IReadOnlyList<StatBar> Bars { get; }

    /// <summary>
    /// The outfit is read afresh from the bought upgrades, so call this after the purchase is
    /// recorded, or the figure keeps his old gear.
    /// </summary>
    public void ShowUpgrade()
    {
        figure.Wear(bought.OutfitOf(type));
        sparkles.Play();
    }

    /// <summary>The striker shares his pedestal with his cannon, so he is shown smaller.</summary>
    private static (float Shift, float Height) StanceOf(UnitType type) =>
        type == UnitType.Striker ? (6, 142) : (0, 172);

    private void Lock(SceneObject place, SceneObject squares, UnitsOpening units)
    {
        var locked = place.AddChild($"{type}Locked");
        locked.AddPicture("armoury/grate", new(0, 40));
        locked.AddIcon("icons/lock", new(0, 72), 56);

        // The grey banner hangs at the same point as the coloured one, which is hidden below. It
        // has three rows, and the notice is centred on the middle one, 144 high where the three
        // rows take 147.
        var banner = locked.AddBanner(StatTexts.NameOf(type), BannerTop, rows: 3, Rgba.Hex(0x8b90a3));
        var notice = banner.AddPlate(Banners.Row(1), new(Banners.RowSize.X, 144));
        // Winning a level opens the next, so a unit that opens at level 5 asks the player to win
        // level 4.
        var levelToWin = UnitsOpening.LevelThatOpens(type) - 1;
        notice.AddText($"Win level {levelToWin}", new(0, 42), TextStyles.Caption with { Color = Palette.Gold });
        notice.AddText("or find him\nin a chest", new(0, 3), TextStyles.Caption with { Size = 17, Heavy = false });
        notice.AddPicture("armoury/chest", new(0, -43)).Owner.Scaled(0.38f);

        squares.Active = false;
        units.Opened += opened =>
        {
            // The event reports any unit, so the type is compared. Another unit's opening leaves
            // this place locked, and once his own has come the "or" keeps him open through later
            // ones.
            squares.Active |= opened == type;
            locked.Active = !squares.Active;
        };
    }
}
