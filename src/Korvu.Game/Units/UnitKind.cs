namespace Korvu.Game.Units;

/// <summary>One unit type of one side, with the tags and clip names that follow from the two.</summary>
public sealed class UnitKind
{
    private static readonly int TypeCount = Enum.GetValues<UnitType>().Length;

    private UnitKind(Side side, UnitType type)
    {
        Side = side;
        Type = type;
        Tag = $"{this}Child";
        Clips = new UnitClips(ToString());
    }

    /// <summary>
    /// Every type on both sides. The enemy's strikers are listed too, though none ever takes the field.
    /// </summary>
    public static IReadOnlyList<UnitKind> All { get; } =
        [.. Side.Both.SelectMany(side => Enum.GetValues<UnitType>().Select(type => new UnitKind(side, type)))];

    public Side Side { get; }

    public UnitType Type { get; }

    /// <summary>The tag of a living unit's root, such as "FriendKnightChild".</summary>
    public string Tag { get; }

    public UnitClips Clips { get; }

    /// <summary>This kind's place in <see cref="All"/>.</summary>
    public int Index => IndexOf(Side, Type);

    public static UnitKind Of(Side side, UnitType type) => All[IndexOf(side, type)];

    public static UnitKind Friend(UnitType type) => Of(Side.Friend, type);

    public static UnitKind Enemy(UnitType type) => Of(Side.Enemy, type);

    /// <summary>The tag of a body part, such as "FriendKnightChildHead".</summary>
    public string PartTag(string part) => Tag + part;

    public override string ToString() => $"{Side}{Type}";

    private static int IndexOf(Side side, UnitType type) => (side.IsFriend ? 0 : TypeCount) + (int)type;
}
