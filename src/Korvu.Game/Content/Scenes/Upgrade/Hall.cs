/*
 * Builds the units view from the Row table, with one alcove per entry, and offers the bars of all
 * alcoves as one sequence. ShowUpgrade finds the alcove by the stat's unit and passes the news on.
 */
using Korvu.Game.Content.Widgets;
using Korvu.Game.Units;
using Korvu.Game.Upgrades;

namespace Korvu.Game.Content.Scenes.Upgrade;

/// <summary>The units view: a torchlit hall with an alcove for each soldier, and a smithy at its end.</summary>
internal sealed class Hall
{
    private const float AlcoveWidth = 208;
    private const float TorchY = 193;

    /// <summary>
    /// The order here is the order from left to right. A unit whose stats can be upgraded needs an
    /// entry, or the lookup in ShowUpgrade throws.
    /// </summary>
    private static readonly (UnitType Type, Rgba Color)[] Row =
    [
        (UnitType.Knight, Palette.Red),
        (UnitType.Spearman, Rgba.Hex(0x3d9bf0)),
        (UnitType.Archer, Rgba.Hex(0x52b336)),
        (UnitType.CastleArcher, Rgba.Hex(0xb07a45)),
        (UnitType.Digger, Rgba.Hex(0xff9524)),
        (UnitType.Striker, Rgba.Hex(0x4156c9)),
    ];

    private readonly Dictionary<UnitType, Alcove> alcoves = [];

    public Hall(SceneObject stage, Armoury armoury)
    {
        Root = stage.AddChild("UnitsView");
        Root.AddPicture("armoury/hall");
        // Centres the row: six alcoves of 208 start at -624, with their middles from -520 to 520.
        var left = -AlcoveWidth * Row.Length / 2;
        // Runs one past the alcoves, so that a torch stands on both sides of each. The three sway
        // times keep neighbouring flames out of step.
        for (var torch = 0; torch <= Row.Length; torch++)
        {
            Root.AddPicture("armoury/flame", new(left + torch * AlcoveWidth, TorchY)).Owner
                .Sway(Channel.ScaleY, 0.85f, 1.15f, seconds: 0.45f + 0.07f * (torch % 3));
        }

        foreach (var (index, (type, color)) in Row.Index())
        {
            var place = Root.AddChild($"{type}Alcove", new(left + (index + 0.5f) * AlcoveWidth, 0));
            alcoves[type] = new Alcove(place, type, color, armoury);
        }
    }

    public SceneObject Root { get; }

    public IEnumerable<StatBar> Bars => alcoves.Values.SelectMany(alcove => alcove.Bars);

    public void ShowUpgrade(Stat stat)
    {
        // A stat without a unit has no alcove and is passed over.
        if (stat.Unit is { } type)
        {
            alcoves[type].ShowUpgrade();
        }
    }
}
