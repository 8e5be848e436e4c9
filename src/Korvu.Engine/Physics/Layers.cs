namespace Korvu.Engine.Physics;

/// <summary>A set of physics layers: an object is on one, and a query searches any number.</summary>
public readonly record struct Layers(uint Bits)
{
    public static readonly Layers Default = Number(0);
    public static readonly Layers All = new(uint.MaxValue);

    /// <summary>The single layer of a number from 0 to 31.</summary>
    public static Layers Number(int index) => new(1u << index);

    public static Layers operator |(Layers a, Layers b) => new(a.Bits | b.Bits);

    public bool Overlaps(Layers other) => (Bits & other.Bits) != 0;
}
