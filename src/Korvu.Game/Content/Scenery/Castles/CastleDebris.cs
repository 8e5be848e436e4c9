/*
 * Builds the pieces that fly off a falling castle and the clip that moves each one. A static table
 * gives each piece its look, start, landing point, turn and toss, and Fall turns each entry into
 * one clip, shared by the castles of both sides. Build makes a debris object per entry, with
 * children whose names the clip's tracks use to find them. Points are in the plan's coordinates,
 * so a mirrored plan mirrors the flight too.
 */
using Korvu.Game.Core.Combat;

namespace Korvu.Game.Content.Scenery.Castles;

/// <summary>The twelve pieces that break from a falling castle, each out of its own cloud of dust.</summary>
internal static class CastleDebris
{
    private const float Gravity = 14;
    private const float BounceSeconds = 0.3f;
    private const float DustSeconds = 1.9f;
    /// <summary>
    /// Must outlast the slowest piece: the block tossed at 7 that drops 3.6 flies for about 1.37
    /// seconds and bounces for 0.3, so it lies still at 1.67.
    /// </summary>
    private const float ClipSeconds = 2.2f;

    /// <summary>
    /// The roof is ordered one below the keep, so it comes to rest behind the ruined walls, while
    /// the spires fall in front of them.
    /// </summary>
    private static readonly Piece[] Pieces =
    [
        new(Painted("roof"), CastleArt.KeepRoof, To: new(-6.6f, 2.3f), Turn: 13, Toss: 2, SceneryOrders.Keep - 1),
        new(Painted("spire"), CastleArt.InnerSpire, To: new(-9.4f, -0.1f), Turn: 70, Toss: 3, SceneryOrders.Yard)
        {
            Wreck = "spire-fallen",
        },
        new(Painted("spire"), CastleArt.OuterSpire, To: new(-3.9f, -0.1f), Turn: -50, Toss: 4, SceneryOrders.Yard)
        {
            Wreck = "spire-fallen",
        },
        new(Stone("watchtower-top"), CastleArt.WatchtowerTop, To: new(5.6f, 1), Turn: -14, Toss: 3, SceneryOrders.Yard)
        {
            Underside = new(0.3f, -0.8f),
        },
        new(Flag, CastleArt.WatchtowerTop, To: new(7.2f, 0.5f), Turn: -34, Toss: 5, SceneryOrders.Yard)
        {
            Underside = Vector2.Zero,
        },
        new(Stone("rubble-door"), From: new(0.3f, -0.6f), To: new(2.9f, -1.9f), Turn: -446, Toss: 5),
        new(Stone("rubble-wall"), From: new(2.3f, 1.4f), To: new(4.3f, -0.7f), Turn: -176, Toss: 4),
        new(Stone("rubble-wall"), From: new(-1.4f, -0.8f), To: new(0.4f, -3), Turn: -352, Toss: 6),
        new(Stone("rubble-wall"), From: new(-5.4f, -2.9f), To: new(-7.8f, -2.8f), Turn: 186, Toss: 5),
        new(Stone("rubble-block"), From: new(0.6f, 1), To: new(5.4f, -2.6f), Turn: -720, Toss: 7),
        new(Stone("rubble-block"), From: new(-3.2f, -2.2f), To: new(-0.8f, -4), Turn: -370, Toss: 7),
        new(Stone("rubble-block"), From: new(-4.4f, -3.6f), To: new(-2.3f, -4.5f), Turn: -350, Toss: 4),
    ];

    /// <summary>
    /// Must stay below Pieces, because static fields are initialised in the order they are written.
    /// Build pairs the two by position.
    /// </summary>
    private static readonly Clip[] Falls = Array.ConvertAll(Pieces, Fall);

    /// <summary>
    /// Takes the livery as an argument because the table is shared, and the side is known only when
    /// Build runs.
    /// </summary>
    private delegate void Dress(SceneObject piece, Livery livery, int order);

    /// <summary>Builds the pieces where they sit in the standing castle. Each answers "boom".</summary>
    public static Animator[] Build(SceneObject plan, Livery livery) => [.. Pieces.Zip(Falls, (piece, fall) =>
    {
        var debris = plan.AddChild("Debris", piece.From);
        var bed = debris.AddChild("Bed", piece.To - piece.From + piece.Underside);
        var remains = piece.Wreck is null ? "castles/rubble-bed" : livery.Art(piece.Wreck);
        bed.Add(new Sprite(remains) { Order = piece.Order });
        // Mirrors the bed by the direction of the turn. A Turn of 0 would give it no width.
        bed.LocalScale = new Vector2(-Math.Sign(piece.Turn), 1);
        bed.Opacity = 0;
        piece.Dress(debris.AddChild("Piece"), livery, piece.Order);
        debris.AddChild("Dust").Add(new Sprite("castles/dust") { Order = SceneryOrders.Dust });
        debris.AddChild("Blast").Add(new Sprite("projectiles/blast") { Order = SceneryOrders.Dust + 1 });
        return debris.Add(new Animator(debris.Add(new ClipPlayer(fall))));
    })];

    private static Dress Painted(string art) => (piece, livery, order) => piece.AddArt(livery.Art(art), order);

    private static Dress Stone(string art) => (piece, livery, order) => livery.AddStone(piece, art, order);

    private static void Flag(SceneObject piece, Livery livery, int order) => livery.AddFlag(piece, order);

    private static Clip Fall(Piece piece)
    {
        var way = piece.To - piece.From;
        // The later root of Toss * t - Gravity * t² / 2 = way.Y, where the piece is on its way
        // down. The roof has a way.Y of -1.6 and a Toss of 2, so it flies (2 + √48.8) / 14, about
        // 0.64 seconds. To land above its start, a piece needs a Toss² of at least 28 * way.Y, or
        // the root is NaN.
        var flight = (piece.Toss + MathF.Sqrt(piece.Toss * piece.Toss - 2 * Gravity * way.Y)) / Gravity;
        float Progress(float time) => Easing.Out(Math.Min(time / (flight + BounceSeconds), 1));
        // After landing, a second parabola makes one bounce, which peaks halfway at 7 * 0.15 *
        // 0.15, about 0.16. Past its end the product is negative, and Max keeps the piece at
        // way.Y.
        float Height(float time) => time < flight
            ? (piece.Toss - Gravity * time / 2) * time
            : way.Y + Math.Max(0, Gravity / 2 * (time - flight) * (flight + BounceSeconds - time));

        // A piece with a wreck fades out just before it lands, while the bed that shows the wreck
        // fades in; the others stay visible on their rubble.
        return new ClipBuilder(CastleParts.Boom, ClipSeconds)
            .Track("Piece", Channel.X, time => way.X * Progress(time))
            .Track("Piece", Channel.Y, Height)
            .Track("Piece", Channel.Rotation, time => piece.Turn * Progress(time))
            .Track("Piece", Channel.Opacity, (flight - 0.05f, 1), (flight, piece.Wreck is null ? 1 : 0))
            .Track("Bed", Channel.Opacity, (flight - 0.1f, 0), (flight, 1))
            .Track("Blast", Channel.Scale, (0, 0.4f), new Key(0.3f, 0.5f + 0.14f * piece.Toss, Easing.Out))
            .Track("Blast", Channel.Rotation, _ => piece.Turn)
            .Track("Blast", Channel.Opacity, (0.02f * piece.Toss, 1), (0.15f + 0.03f * piece.Toss, 0))
            .Track("Dust", Channel.Scale, (0, 1.5f), new Key(0.5f, 1.8f, Easing.Out), (DustSeconds, 2))
            .Track("Dust", Channel.Y, (0, 0), new Key(DustSeconds, 0.6f, Easing.Out))
            .Track("Dust", Channel.Opacity, (0.15f, 1), new Key(DustSeconds, 0, Easing.Out))
            .Build();
    }

    /// <param name="Turn">Degrees counter-clockwise by the time it lies still.</param>
    /// <param name="Toss">The speed at which it is thrown upward.</param>
    private sealed record Piece(
        Dress Dress, Vector2 From, Vector2 To, float Turn, float Toss, int Order = SceneryOrders.WallFace)
    {
        /// <summary>From its pivot to where it touches the ground, once it lies still.</summary>
        public Vector2 Underside { get; init; } = new(0, -0.35f);

        /// <summary>The picture, in the side's colours, of what it is smashed to. Most pieces land whole.</summary>
        public string? Wreck { get; init; }
    }
}
