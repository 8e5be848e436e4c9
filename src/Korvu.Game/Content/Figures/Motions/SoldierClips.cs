/*
 * Bakes a kind's clips by choosing the repertoire of its type and running each motion through
 * PoseTracks, which adds that type's gear tracks every time. Run, work and death come in both
 * facings, while idle and flourish face only the side's forward. A castle archer gets no death
 * clips.
 */
using Korvu.Game.Units;

namespace Korvu.Game.Content.Figures.Motions;

/// <summary>Every kind's clips, baked when they are first needed and shared from then on.</summary>
internal static class SoldierClips
{
    /// <summary>
    /// Filled in the order of UnitKind.All but read by kind.Index, so the two must agree. Lazy's
    /// default mode lets one thread bake while others wait for its result.
    /// </summary>
    private static readonly Lazy<Clip[]>[] ByKind =
        [.. UnitKind.All.Select(kind => new Lazy<Clip[]>(() => Bake(kind)))];

    public static IReadOnlyList<Clip> Of(UnitKind kind) => ByKind[kind.Index].Value;

    private static Clip[] Bake(UnitKind kind)
    {
        var moves = RepertoireOf(kind.Type);
        var names = kind.Clips;
        Clip One(string name, Motion motion, int facing) => PoseTracks.Bake(name, motion, facing, moves.GearTracks);
        Clip[] Both(FacingClips pair, Motion motion) => [One(pair.Right, motion, 1), One(pair.Left, motion, -1)];

        return
        [
            One(names.Idle, CommonMotions.Idle(moves.Rest), kind.Side.Forward),
            .. Both(names.Run, moves.Run),
            .. Both(kind.Type == UnitType.Digger ? names.Digging : names.Attack, moves.Work),
            .. kind.Type == UnitType.CastleArcher ? [] : Both(names.Death, CommonMotions.Death(moves.Rest)),
            .. moves.Flourish is null ? [] : (Clip[])[One($"mainMenu{kind.Type}", moves.Flourish, kind.Side.Forward)],
        ];
    }

    private static Repertoire RepertoireOf(UnitType type) => type switch
    {
        UnitType.Knight => KnightMotions.All,
        UnitType.Spearman => SpearmanMotions.All,
        UnitType.Archer => ArcherMotions.OnFoot,
        UnitType.CastleArcher => ArcherMotions.OnWall,
        UnitType.Digger => DiggerMotions.All,
        _ => StrikerMotions.All,
    };
}
