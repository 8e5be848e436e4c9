namespace Korvu.Game.Content.Figures;

/// <summary>The names of the things that soldiers carry, by which clips and drawing orders find them.</summary>
internal static class Props
{
    public const string Sword = "Sword";
    public const string Helmet = "Helmet";
    public const string Shield = "Shield";
    public const string Headset = "Headset";
    public const string Quiver = "Quiver";
    public const string Pickaxe = "Pickaxe";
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

    /// <summary>The tip of a sword or spear, where its <see cref="Core.Combat.MeleeHitPoint"/> hurts.</summary>
    public const string AttackPoint = "AttackPoint";
}
