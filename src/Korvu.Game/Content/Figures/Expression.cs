namespace Korvu.Game.Content.Figures;

/// <summary>A soldier's faces. Each is an object of its name on the head, and clips show one at a time.</summary>
internal enum Expression
{
    Calm,
    Blink,
    Shout,
    Out,
}
