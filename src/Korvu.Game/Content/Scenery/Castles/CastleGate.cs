using Korvu.Game.Core.Combat;

namespace Korvu.Game.Content.Scenery.Castles;

/// <summary>A castle's two doors. They swing into the picture, so they are drawn in four frames.</summary>
internal static class CastleGate
{
    private const float FrameSeconds = 0.08f;

    private static readonly string[] Frames =
        ["castles/gate-closed", "castles/gate-ajar", "castles/gate-wide", "castles/gate-open"];

    private static readonly Clip[] Clips =
        [Swing(CastleParts.Open, Frames), Swing(CastleParts.Close, [.. Enumerable.Reverse(Frames)])];

    /// <summary>Builds the gate, closed. It answers "open" and "close".</summary>
    public static Animator Build(SceneObject castle)
    {
        var gate = castle.AddChild("Gate");
        foreach (var frame in Frames)
        {
            gate.AddArt(frame, SceneryOrders.Gateway).Active = frame == Frames[0];
        }

        return gate.Add(new Animator(gate.Add(new ClipPlayer(Clips))));
    }

    private static Clip Swing(string name, string[] frames)
    {
        var clip = new ClipBuilder(name, FrameSeconds * (frames.Length - 1));
        foreach (var (index, frame) in frames.Index())
        {
            clip.SwitchOn(frame, index * FrameSeconds, (index + 1) * FrameSeconds);
        }

        return clip.Build();
    }
}
