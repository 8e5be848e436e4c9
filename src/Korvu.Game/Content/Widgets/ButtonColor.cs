namespace Korvu.Game.Content.Widgets;

/// <summary>Green goes ahead or buys, blue is ordinary, red closes or leaves, and gold is chosen or special.</summary>
internal static class ButtonColor
{
    public const string Green = "ui/button-green";
    public const string Blue = "ui/button-blue";
    public const string Red = "ui/button-red";
    public const string Gold = "ui/button-gold";
    public const string Grey = "ui/button-grey";
}
