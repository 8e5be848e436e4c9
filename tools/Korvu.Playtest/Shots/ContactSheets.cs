/*
 * Builds sheets of posed soldiers on overlays instead of playing a battle. NewSheet opens a plain
 * overlay, and AddSoldier stands a figure on it for both kinds of sheet. The clip sheets read a
 * kind's clips from a soldier, then step the game so that eight copies of him reach eight stages
 * of each clip together. The tier sheets only dress the figures and need no stepping.
 */
using Korvu.Game.Content.Figures;
using Korvu.Game.Content.Widgets;
using Korvu.Game.Core.Looks;
using Korvu.Game.Units;
using Korvu.Harness;

namespace Korvu.Playtest.Shots;

/// <summary>Soldiers lined up for inspection: every clip frame by frame, and every kind in every tier.</summary>
internal static class ContactSheets
{
    private const int PosesInARow = 8;
    private const int RowsOnASheet = 4;

    private static readonly TextStyle Caption = new(14, Palette.Outline);

    public static IEnumerable<Shoot> All => [.. Fielded.Select(Clips), .. Side.Both.Select(Tiers)];

    private static IEnumerable<UnitKind> Fielded =>
        UnitKind.All.Where(kind => kind != UnitKind.Enemy(UnitType.Striker));

    private static Shoot Clips(UnitKind kind) => new($"clips-{kind.Side}-{kind.Type}".ToLower(), (game, snap) =>
    {
        // This first sheet serves only to read the clips off a soldier; each page then opens a
        // sheet of its own over it.
        var clips = AddSoldier(NewSheet(game), kind, default).Require<ClipPlayer>().Clips;
        foreach (var (page, rows) in clips.Chunk(RowsOnASheet).Index())
        {
            var sheet = NewSheet(game);
            var starts = new List<(int Lead, ClipPlayer Player, Clip Clip)>();
            foreach (var (row, clip) in rows.Index())
            {
                var y = 205 - 177 * row;
                sheet.AddChild("Caption", new(0, y + 140)).Add(new Label(clip.Name, Caption));
                for (var pose = 0; pose < PosesInARow; pose++)
                {
                    var soldier = AddSoldier(sheet, kind, new(150 * pose - 525, y));
                    // Leads spread evenly from 0 to the whole clip, rounded down. A clip of 14
                    // steps gives 0, 2, 4 and so on up to 14.
                    starts.Add((clip.Steps * pose / (PosesInARow - 1), soldier.Require<ClipPlayer>(), clip));
                }
            }

            // Each soldier starts just so long before the picture that he is caught in his own pose.
            for (var left = starts.Max(start => start.Lead); left >= 0; left--)
            {
                starts.FindAll(start => start.Lead == left).ForEach(start => start.Player.Restart(start.Clip.Name));
                // The step comes after the restart, so a soldier with lead 14 gets 15 steps and
                // one with lead 0 gets one.
                game.Step();
            }

            snap($"{page + 1}");
        }
    });

    private static Shoot Tiers(Side side) => new($"tiers-{side}".ToLower(), (game, snap) =>
    {
        var sheet = NewSheet(game);
        foreach (var (row, tier) in Enum.GetValues<Tier>().Index())
        {
            var y = 225 - 142 * row;
            sheet.AddChild("Caption", new(-570, y + 50)).Add(new Label($"{tier}", Caption));
            // The wooden tier is worn on sword, wheel and cannon only; the other tiers fill every
            // kind of gear.
            var outfit = Enum.GetValues<Gear>()
                .Where(item => tier != Tier.Wooden || item is Gear.Sword or Gear.Wheel or Gear.Cannon)
                .ToDictionary(item => item, _ => tier);
            foreach (var (column, kind) in Fielded.Where(kind => kind.Side == side).Index())
            {
                AddSoldier(sheet, kind, new(185 * column - 420, y)).Require<Figure>().Wear(outfit);
            }
        }

        snap("all");
    });

    /// <summary>
    /// Front is read straight after the overlay opens, while the new overlay is the one in front.
    /// The sprite takes the canvas's size to form the background.
    /// </summary>
    private static SceneObject NewSheet(ScratchGame game)
    {
        game.Stage.OpenOverlay("Contact sheet", _ => { });
        var screen = game.Stage.Front.Screen;
        screen.Add(new Sprite(Sprite.Solid) { Size = Canvas.Size, Tint = Rgba.Hex(0xcfe3c0) });
        return screen;
    }

    /// <summary>
    /// Returns the object that carries both the ClipPlayer and the Figure, which callers then
    /// require from it.
    /// </summary>
    private static SceneObject AddSoldier(SceneObject sheet, UnitKind kind, Vector2 feet)
    {
        var root = sheet.AddChild($"{kind}", feet).Scaled(3);
        root.Add(new SortingGroup(reach: Canvas.Width));
        return FigureBuilder.Build(root, kind).Owner;
    }
}
