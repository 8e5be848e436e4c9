namespace Korvu.Game.Content.Figures;

/// <summary>The names of the things that soldiers carry, as far as clips move or switch them.</summary>
internal static class Props
{
    public const string Cape = "Cape";
    public const string Spear = "Spear";
    public const string Bag = "Bag";
    public const string Streak = "Streak";
    public const string Bow = "BowElement1";
    public const string UpperString = "UpperString";
    public const string LowerString = "LowerString";
    public const string Cart = "Cart";
    public const string Cannon = "cannon";
    public const string Wheel = "wheel";
    public const string Flash = "Flash";

    public const string AttackPoint = "AttackPoint";
}
