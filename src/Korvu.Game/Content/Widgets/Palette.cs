namespace Korvu.Game.Content.Widgets;

/// <summary>The colours of the pictures, for text and tints that must match them.</summary>
public static class Palette
{
    public static readonly Rgba Outline = Rgba.Hex(0x2a1f33);
    public static readonly Rgba Ink = Rgba.Hex(0x52301c);
    public static readonly Rgba Blue = Rgba.Hex(0x2f7de1);
    public static readonly Rgba Red = Rgba.Hex(0xe0402f);
    public static readonly Rgba LightRed = Rgba.Hex(0xff8a70);
    public static readonly Rgba Green = Rgba.Hex(0x5cc13a);
    public static readonly Rgba Gold = Rgba.Hex(0xffc933);
    public static readonly Rgba Night = Rgba.Hex(0x1c1f33);
}
