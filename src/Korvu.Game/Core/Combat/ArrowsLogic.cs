namespace Korvu.Game.Core.Combat;

/// <summary>
/// Sticks one side's arrows in the opposing bodies they touch, and takes the oldest arrow away every four seconds,
/// stuck or flying. An arrow that hurts is gone at once, so those that stay are in the fallen and in diggers.
/// </summary>
/// <remarks>Sticking does not disarm an arrow: a digger can carry one to a fighter or a castle that it hurts.</remarks>
public sealed class ArrowsLogic(Ammunition arrows) : Component
{
    private const float AttackRange = 0.2f;
    private const float TrailNarrowing = 0.01f;
    private const float SecondsBetweenRemovals = 4;

    private IReadOnlyList<SceneObject> arrowsAll = [];

    protected override void Start()
    {
        arrowsAll = Scene.Tagged(arrows.Tag);
        Repeat(0, SecondsBetweenRemovals, DestroyingShootedArrow);
        EveryStep(StickArrows, StepOrder.Update.Sticking);
    }

    /// <summary>Whether an arrow is stuck and its trail has narrowed away, so that nothing is left to do.</summary>
    private static bool HasSettled(SceneObject arrow) => arrow.Require<Trail>().StartWidth <= 0;

    private static void Stick(SceneObject arrow, SceneObject bodyPart)
    {
        // The rigid body goes only at the end of the step, so of several parts touched at once the last gets the arrow.
        if (arrow.Get<RigidBody>() is { } body)
        {
            arrow.Reparent(bodyPart);
            body.Remove();
        }

        if (arrow.Require<Trail>() is { StartWidth: > 0 } trail)
        {
            trail.StartWidth -= TrailNarrowing;
        }
    }

    private void StickArrows()
    {
        for (var i = 0; i < arrowsAll.Count; i++)
        {
            var arrow = arrowsAll[i];
            if (Ammunition.IsBelowTheField(arrow.Position) || HasSettled(arrow))
            {
                continue;
            }

            foreach (var part in Scene.Physics.Overlap(arrow.Position, AttackRange, arrows.Side.Opponent.PartLayer))
            {
                Stick(arrow, part.Owner);
            }
        }
    }

    private void DestroyingShootedArrow()
    {
        if (arrowsAll is [var oldest, ..])
        {
            oldest.Remove();
        }
    }
}
