using Korvu.Game.Core.Registry;

namespace Korvu.Game.Units.Diggers;

/// <summary>
/// Chooses the clips of one side's diggers. It runs at every step, right after they move, because a digger that
/// stands on its spot keeps it only while its digging clip plays.
/// </summary>
public sealed class AnimDigger(Mine mine, CollectingUnits units, CheckingDistancesDiggers spots) : Component
{
    private readonly Vector2[] lastPos = new Vector2[Mine.Slots];

    protected override void Start() => EveryStep(ChooseClips, StepOrder.Update.ClipChoice);

    private void ChooseClips()
    {
        var diggers = units.InSlots(mine.Diggers, Mine.Slots);
        var clips = mine.Diggers.Clips;
        for (var slot = 0; slot < diggers.Length; slot++)
        {
            var digger = diggers[slot];
            var curPos = digger.Position;
            if (spots.NearestPositionToHold(slot) is { } spot && curPos.IsAt(spot.Point))
            {
                digger.Play(clips.Digging.Toward(spot.Facing));
            }
            else if (curPos.IsAt(lastPos[slot]))
            {
                digger.Play(clips.Idle);
            }
            else if (curPos.X != lastPos[slot].X)
            {
                digger.Play(clips.Run.Toward(curPos.X - lastPos[slot].X));
            }

            lastPos[slot] = curPos;
        }
    }
}
