namespace Korvu.Game.Core.Looks;

/// <summary>What an item is made of. Only swords, wheels and cannons come in wood.</summary>
public enum Tier
{
    Plain,
    Wooden,
    Stone,
    Iron,
    Golden,
}
