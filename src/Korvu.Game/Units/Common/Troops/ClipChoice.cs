using Korvu.Game.Units.Common.Fighting;

namespace Korvu.Game.Units.Common.Troops;

/// <summary>
/// Lets a troop's units run or idle by how their slots have moved since the last look, five times a second. It never
/// cuts short an attack at an opponent or on a post.
/// </summary>
public sealed class ClipChoice(Troop troop, IFight fight) : Component
{
    private readonly Vector2[] lastPos = new Vector2[troop.Rules.Slots];

    protected override void Start() => Repeat(0, 0.2f, Animation, StepOrder.Timed.ClipChoice);

    private void Animation()
    {
        var units = troop.InSlots;
        for (var slot = 0; slot < units.Length; slot++)
        {
            if (!fight.OwnsClip(slot))
            {
                Choose(slot, units[slot]);
            }
        }
    }

    private void Choose(int slot, Unit unit)
    {
        var (before, curPos) = (lastPos[slot], unit.Position);
        lastPos[slot] = curPos;
        if (curPos.IsAt(before))
        {
            if (!fight.IsOnGuard(slot, curPos) && !curPos.IsAt(troop.Posts[slot]))
            {
                unit.Play(troop.Kind.Clips.Idle);
            }
        }
        else if (curPos.X != before.X)
        {
            unit.Play(troop.Kind.Clips.Run.Toward(curPos.X - before.X));
        }
    }
}
