namespace Korvu.Game.Units.Diggers;

/// <summary>The fixed points of one side's mining.</summary>
/// <param name="DropPoint">Where full bags are emptied, just outside the gate.</param>
/// <param name="FirstUsualX">Where slot 0 waits inside the castle. Each further slot waits one unit deeper in.</param>
/// <param name="Earns">Whether emptied bags become battle gold. The enemy mines only for show.</param>
public sealed record Mine(Side Side, Vector2 DropPoint, float FirstUsualX, bool Earns)
{
    public const int Slots = 50;

    private static readonly Mine Friend = new(Side.Friend, DropPoint: new(24, -1.5f), FirstUsualX: 18, Earns: true);
    private static readonly Mine Enemy = new(Side.Enemy, DropPoint: new(82, -1.5f), FirstUsualX: 90, Earns: false);

    public UnitKind Diggers { get; } = UnitKind.Of(Side, UnitType.Digger);

    public static Mine Of(Side side) => side.IsFriend ? Friend : Enemy;

    public Vector2 UsualPos(int slot) => new(FirstUsualX - Side.Forward * slot, -0.4f);
}
