/*
 * Draws one banner row and keeps hold of the parts that change: the lamps and the frame, which
 * Show repaints. The press area and the glow are handed out, so that other code can react to
 * presses and animate the glow.
 */
using Korvu.Game.Content.Widgets;

namespace Korvu.Game.Content.Scenes.Upgrade;

/// <summary>A row of a banner: a glowing icon, a name and a gauge of lamps.</summary>
internal class GlowingBar
{
    private const float GaugeLeft = -37;
    private const float GaugeWidth = 118;
    private const float LampGap = 3;

    private static readonly Vector2 Badge = new(-65, 0);
    private static readonly Rgba Unlit = Rgba.Hex(0x596089);

    private readonly Sprite[] lamps;
    private readonly SceneObject highlight;

    public GlowingBar(
        SceneObject banner, string name, Vector2 at, Rgba color, (string Icon, string Text) face, int lamps)
    {
        var button = banner.AddButton(name, at, Banners.RowSize, "ui/plate");
        var plate = button.Face().Parent!;
        Area = button;
        plate.AddIcon("armoury/medallion", Badge, 44).Tint = color;
        var glow = plate.AddPicture("armoury/glow", Badge, new(40));
        glow.Tint = Palette.Gold;
        Glow = glow.Owner;
        plate.AddIcon(face.Icon, Badge, 33);
        plate.AddText(face.Text, new(GaugeLeft, 8), TextStyles.Caption.Left() with { Size = 17 });

        // The extra gap makes up for the one after the last lamp, so the lamps fill the gauge
        // exactly. Five lamps give a pitch of 24.2 and a width of 21.2, and a single lamp is 118
        // wide.
        var pitch = (GaugeWidth + LampGap) / lamps;
        var size = new Vector2(pitch - LampGap, 10);
        this.lamps = [.. Enumerable.Range(0, lamps).Select(lamp =>
            plate.AddPicture("ui/bar-fill", new(GaugeLeft + lamp * pitch + size.X / 2, -11), size))];

        highlight = plate.AddPicture("armoury/chosen", size: Banners.RowSize + new Vector2(4)).Owner;
    }

    public PressArea Area { get; }

    public SceneObject Glow { get; }

    /// <summary>Lights a number of lamps, and frames the bar if it is the chosen one.</summary>
    public void Show(int tier, bool chosen)
    {
        for (var lamp = 0; lamp < lamps.Length; lamp++)
        {
            // Lamps count from 0, so tier 2 lights lamps 0 and 1, and tier 0 lights none.
            lamps[lamp].Tint = lamp < tier ? Palette.Gold : Unlit;
        }

        highlight.Active = chosen;
    }
}
