/*
 * Compares each castle archer's position with that of the step before: one who stays put with no
 * target detected idles, and one who moves sideways runs the way he went.
 */
using Korvu.Game.Core.Registry;

namespace Korvu.Game.Units.CastleArchers;

/// <summary>Chooses run and idle clips at every step, but none for one who stands with a target in sight.</summary>
public sealed class AnimCastleArcher(Battlements battlements, CollectingUnits units, AttackOfCastleArcher shooting)
    : Component
{
    /// <summary>
    /// Starts at (0, 0) for each slot, so the first comparison measures from there.
    /// </summary>
    private readonly Vector2[] lastPos = new Vector2[Battlements.Slots];

    protected override void Start() => EveryStep(ChooseClips, StepOrder.Update.ClipChoice);

    private void ChooseClips()
    {
        var archers = units.InSlots(battlements.Archers, Battlements.Slots);
        var clips = battlements.Archers.Clips;
        for (var slot = 0; slot < archers.Length; slot++)
        {
            var curPos = archers[slot].Position;
            var moved = !curPos.IsAt(lastPos[slot]);
            if (!moved && !shooting.Detected(slot))
            {
                archers[slot].Play(clips.Idle);
            }
            else if (moved && curPos.X != lastPos[slot].X && !battlements.IsWallSpot(slot, curPos))
            {
                // A step that ends on a wall spot starts no run clip, which would compete with the
                // attack clip played there.
                archers[slot].Play(clips.Run.Toward(curPos.X - lastPos[slot].X));
            }

            // Stored even when no clip was chosen, so the next difference covers one step.
            lastPos[slot] = curPos;
        }
    }
}
