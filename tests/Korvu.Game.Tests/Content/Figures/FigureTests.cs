/*
 * Plays the clips of battle units through a Rehearsal and checks what is measured at each step:
 * how far a weapon reaches, when a trigger is on, where body parts and feet are. Each test builds
 * its own unit by the name of its kind and disposes of it, so no state is shared. Place measures
 * from the unit's feet, and multiplying its X by the facing, -1 or 1, lets one set of limits serve
 * both directions.
 */
namespace Korvu.Game.Tests.Content.Figures;

/// <summary>The measures of the soldiers' bodies and clips that the rules of combat depend on.</summary>
public sealed class FigureTests
{
    public static TheoryData<string> Fencers => ["FriendKnight", "EnemyKnight", "FriendSpearman", "EnemySpearman"];

    [Theory]
    [MemberData(nameof(Fencers))]
    public void AnAttackReachesItsOpponentOncePerLoop(string kind)
    {
        // Duellists stand 1 apart, so the opponent's collider is touched from 0.5 on.
        using var unit = new Rehearsal(kind);
        foreach (var facing in (int[])[-1, 1])
        {
            var tips = unit.Play(unit.Kind.Clips.Attack.Toward(facing), () => unit.Place("AttackPoint"));
            var touching = tips.ConvertAll(tip => tip.X * facing >= 0.5f);

            Assert.Equal(Clock.Steps(0.9f), tips.Count);
            Assert.InRange(tips.Max(tip => tip.X * facing), 1, 1.15f);
            Assert.True(tips.Count(tip => tip.X * facing >= 1 && tip.Y >= 0.8f) >= Clock.Steps(0.1f));
            // Counts the steps from the first touch to the last, so a second touch late in the
            // loop would make the span too long. Without a touch both indexes are -1 and the span
            // of 0 fails as well.
            Assert.InRange(touching.LastIndexOf(true) - touching.IndexOf(true), 1, Clock.Steps(0.45f));
            // The weapon may swing half a unit or more behind the back only at a height of at
            // least 1.9.
            Assert.DoesNotContain(tips, tip => tip.X * facing <= -0.5f && tip.Y < 1.9f);
        }
    }

    [Theory]
    [MemberData(nameof(Fencers))]
    public void AWeaponIsHarmlessAtRestOnTheMarchAndInDeath(string kind)
    {
        using var unit = new Rehearsal(kind);
        var clips = unit.Kind.Clips;
        List<Vector2> Tips(params string[] names) =>
            [.. names.SelectMany(name => unit.Play(name, () => unit.Place("AttackPoint")))];

        // These limits stay short of 0.5, where touching an opponent's collider begins.
        Assert.All(Tips(clips.Idle, clips.Run.Left, clips.Run.Right), tip => Assert.InRange(tip.X, -0.41f, 0.41f));
        // In death the weapon's point is more than 200 units away from the body, far from anyone
        // standing near it.
        Assert.All(Tips(clips.Death.Left, clips.Death.Right), tip => Assert.True(tip.Length() > 200));
    }

    [Theory]
    [InlineData("FriendArcher", "TriggerInstantiateArrow", 1.1f, true)]
    [InlineData("EnemyArcher", "TriggerInstantiateArrow", 1.1f, true)]
    [InlineData("FriendCastleArcher", "TriggerInstantiateArrow", 1.2f, false)]
    [InlineData("EnemyCastleArcher", "TriggerInstantiateArrow", 1.2f, false)]
    [InlineData("FriendStriker", "TriggerInstantiateShell", 1.2f, false)]
    [InlineData("FriendDigger", "MoneyAddTrigger", 1.05f, true)]
    [InlineData("EnemyDigger", "MoneyAddTrigger", 1.05f, true)]
    public void WorkTurnsATriggerOnAndEveryOtherClipTurnsItOff(string kind, string trigger, float seconds, bool loops)
    {
        using var unit = new Rehearsal(kind);
        var work = unit.Clips.Where(name => name.StartsWith("Attack") || name.StartsWith("Digging")).ToList();
        Assert.Equal(2, work.Count);
        Assert.False(unit.Shows(trigger));
        foreach (var clip in work)
        {
            var states = unit.Play(clip, () => unit.Shows(trigger));
            Assert.Equal((Clock.Steps(seconds), loops), (states.Count, unit.Player.Playing!.Loops));
            Assert.InRange(states.Count(on => on), Clock.Steps(0.1f), Clock.Steps(0.2f));
        }

        foreach (var clip in unit.Clips.Except(work))
        {
            // A working clip first brings the trigger on, since a clip that fails to turn it off
            // would otherwise pass with a trigger that was off already.
            unit.PlayUntil(work[0], () => unit.Shows(trigger));
            Assert.DoesNotContain(true, unit.Play(clip, () => unit.Shows(trigger)));
        }
    }

    [Theory]
    [InlineData("FriendArcher", 1, 0.47f, 1.3f)]
    [InlineData("EnemyArcher", -1, -0.47f, 1.3f)]
    [InlineData("FriendCastleArcher", -1, -0.3f, 1.4f)]
    [InlineData("EnemyCastleArcher", 1, 0.3f, 1.4f)]
    public void AnArrowIsDrawnUntilTheStepOfItsRelease(string kind, int facing, float bowX, float bowY)
    {
        using var unit = new Rehearsal(kind);
        var steps = unit.Play(unit.Kind.Clips.Attack.Toward(facing), () =>
            (Drawn: unit.Shows("Arrow"), Released: unit.Shows("TriggerInstantiateArrow"), Bow: unit.Place("bone_14")));
        var lastDrawn = steps.FindLastIndex(step => step.Drawn);

        // If the arrow is last drawn at index 20, the trigger must first show at index 21, with no
        // gap and no overlap. An arrow that is never drawn gives -1, and the lookup in the next
        // check then throws.
        Assert.Equal(lastDrawn + 1, steps.FindIndex(step => step.Released));
        Assert.InRange(steps[lastDrawn].Bow.DistanceTo(new Vector2(bowX, bowY)), 0, 0.02f);
    }

    [Fact]
    public void AWallArchersShotEndsByForgettingItsTarget()
    {
        using var unit = new Rehearsal("FriendCastleArcher");
        var events = new List<string>();
        unit.Player.EventRaised += events.Add;

        // Stops at the first event, so the clip must have ended by the step in which that event is
        // raised.
        unit.PlayUntil(unit.Kind.Clips.Attack.Right, () => events.Count > 0);

        Assert.Equal(["makingCheckerZero"], events);
        Assert.Null(unit.Player.Playing);
    }

    [Theory]
    [InlineData("FriendKnight")]
    [InlineData("EnemySpearman")]
    [InlineData("FriendArcher")]
    [InlineData("EnemyDigger")]
    public void NoArrowCanReachALivingBodyPartBeforeTheUnitItself(string kind)
    {
        using var unit = new Rehearsal(kind);
        var whole = unit.Root.Require<Collider>();
        var parts = unit.Root.Tree().Where(part => part.Layer == unit.Kind.Side.PartLayer).ToList();
        // A part sticks out as soon as one of its corners, taken into world space, lies outside
        // the unit's own collider. The radius of 0 allows no margin.
        bool SticksOut(SceneObject part) => !part.Require<Collider>().Corners
            .All(corner => whole.Touches(Vector2.Transform(corner, part.WorldMatrix), radius: 0));

        Assert.Equal(12, parts.Select(part => part.Tag).Distinct().Count());
        // Find gives null when no part sticks out; otherwise the failure message shows the tag of
        // the part that does.
        Assert.All(unit.LivingClips, clip =>
            Assert.All(unit.Play(clip, () => parts.Find(SticksOut)?.Tag), Assert.Null));
    }

    [Theory]
    [InlineData("FriendKnight", 1)]
    [InlineData("FriendStriker", -1)]
    public void AFootOnTheGroundKeepsPaceWithIt(string kind, int facing)
    {
        using var unit = new Rehearsal(kind);
        var ankles = unit.Play(unit.Kind.Clips.Run.Toward(facing), () => unit.Place("RightLegFootStep"));
        // TakeWhile keeps only the unbroken start of the clip, so the clip has to begin with the
        // right foot down.
        var planted = ankles.TakeWhile(ankle => ankle.Y < 0.11f).ToList();

        Assert.True(planted.Count >= 8);
        // A planted foot moves backward under the body as fast as the unit should advance, here
        // 3.4 to 3.8 units a second. Nine samples span eight frames, hence the count less one.
        Assert.InRange((planted[0].X - planted[^1].X) * facing / ((planted.Count - 1) * Clock.FrameTime), 3.4f, 3.8f);
    }

    [Theory]
    [InlineData("FriendKnight", "mainMenuKnight")]
    [InlineData("EnemySpearman", "mainMenuSpearman")]
    public void TheMenusSoldiersShowOffForEver(string kind, string clip)
    {
        using var unit = new Rehearsal(kind);

        Assert.Contains(true, unit.Play(clip, () => unit.Shows("Shout")));
        Assert.True(unit.Player.Playing!.Loops);
    }
}
