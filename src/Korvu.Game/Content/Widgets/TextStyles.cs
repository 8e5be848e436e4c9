/*
 * Shares ready-made text styles among the widgets; Left adapts one by copying it, so the shared
 * style stays as it was.
 */
namespace Korvu.Game.Content.Widgets;

/// <summary>White outlined styles read on anything; ink styles are for parchment.</summary>
internal static class TextStyles
{
    public static readonly TextStyle Title = new(44, Rgba.White) { Heavy = true, Outline = Palette.Outline };
    /// <summary>
    /// Copied from Title, which must stay declared above it, because static fields are initialised
    /// in textual order.
    /// </summary>
    public static readonly TextStyle Heading = Title with { Size = 28 };
    public static readonly TextStyle Caption = Title with { Size = 20 };

    public static readonly TextStyle InkHeading = new(26, Palette.Ink) { Heavy = true };
    public static readonly TextStyle InkBody = new(22, Palette.Ink);
    public static readonly TextStyle InkSmall = new(17, Palette.Ink);

    public static TextStyle Left(this TextStyle style) => style with { Align = TextAlign.Left };
}
