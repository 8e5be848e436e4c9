/*
 * Tests how a scene schedules scripts, removes, switches, tags and reparents objects, and loads.
 * Most tests attach a Script whose callbacks count or log, step the host, and compare the counts.
 * EmptyStage supplies the scene, with World and Screen as the roots to build under.
 */
namespace Korvu.Engine.Tests.Scenes;

public sealed class SceneTests
{
    private readonly EmptyStage host = new();

    [Fact]
    public void RepeatsBegunAtDifferentTimesCoincideForEverAndRunByRank()
    {
        var calls = new List<(long Step, string Name)>();
        host.World.Add(new Script(script =>
        {
            script.Each(() => calls.Add((host.Scene.StepCount, "update")));
            script.Each(() => calls.Add((host.Scene.StepCount, "early update")), rank: -1);
            script.Every(0, 0.2f, () => calls.Add((host.Scene.StepCount, "timer")));
            // It starts 1 second, or 60 steps, after the other timer. That is a multiple of their
            // 12 steps, so the two must always fall together.
            script.Every(1, 0.2f, () => calls.Add((host.Scene.StepCount, "early timer")), rank: -1);
        }));

        host.Step(36_001);

        // Timers come before updates in a step, and rank orders only within each kind.
        Assert.Equal(
            ["early timer", "timer", "early update", "update"],
            calls.Where(call => call.Step == calls[^1].Step).Select(call => call.Name));
        // One call at the start and one for each 12 of the next 36,000 steps; an error that built
        // up would change the count.
        Assert.Equal(3001, calls.Count(call => call.Name == "timer"));
    }

    [Fact]
    public void RemovalWaitsForTheEndOfTheStepAndThenEndsEverythingBelow()
    {
        var parent = host.World.AddChild("parent");
        var child = parent.AddChild("child");
        child.Tag = "thing";
        var (updates, waited) = (0, false);
        child.Add(new Script(script =>
        {
            script.Once(1, () => waited = true);
            // This runs before the counter in the same step, which still counts once because the
            // removal waits. The timer due at 1 second must then never fire.
            script.Each(parent.Remove);
            script.Each(() => updates++);
        }));

        host.Run(2);

        Assert.Equal(1, updates);
        Assert.False(waited || child.Exists);
        Assert.Empty(host.Scene.Tagged("thing"));
        Assert.Empty(host.World.Children);
    }

    [Fact]
    public void AComponentStartsAndUpdatesOnlyWhileEverythingAboveItIsOn()
    {
        var panel = host.Screen.AddChild("panel");
        panel.Active = false;
        var updates = 0;
        panel.AddChild("inner").Add(new Script(script => script.Each(() => updates++)));

        host.Step(5);
        panel.Active = true;
        host.Step(3);
        panel.Active = false;
        host.Step(5);

        // Only the 3 steps with the panel on count, not the 5 before or after.
        Assert.Equal(3, updates);
    }

    [Fact]
    public void TagsListObjectsInTheOrderTheyWereTagged()
    {
        var (a, b, c) = (host.World.AddChild("a"), host.World.AddChild("b"), host.World.AddChild("c"));
        c.Tag = "unit";
        a.Tag = "unit";
        b.Tag = "unit";
        a.Tag = null;

        // "c" was tagged before "b", against the order in which they were added, and "a" has lost
        // its tag.
        Assert.Equal([c, b], host.Scene.Tagged("unit"));
    }

    [Fact]
    public void ReparentingUnderAMirroredTurnedBoneKeepsTheWorldPose()
    {
        var root = host.World.AddChild("root", new(40, -2));
        root.LocalScale = new Vector2(-0.045f, 0.045f);
        var bone = root.AddChild("bone", new(3, 20));
        bone.LocalRotation = 35;
        var arrow = host.World.AddChild("arrow", new(39.8f, -1));
        arrow.LocalRotation = -10;
        // A point off the arrow's origin also shows a change in rotation or scale, which its
        // position alone would hide.
        var before = Vector2.Transform(new(-1, 0.2f), arrow.WorldMatrix);

        arrow.Reparent(bone);
        Assert.InRange(before.DistanceTo(Vector2.Transform(new(-1, 0.2f), arrow.WorldMatrix)), 0, 0.001f);

        // The arrow started at 39.8, so following the root by 1 proves that it now hangs below it.
        root.Position += Vector2.UnitX;
        Assert.Equal(40.8f, arrow.Position.X, 0.001f);
    }

    [Fact]
    public void ALoadEndsTheSceneButNotWhatLastsAndAnOverlayHoldsBoth()
    {
        var (sceneSteps, lastingSteps) = (0, 0);
        host.World.Add(new Script(script => script.Each(() => sceneSteps++)));
        host.Stage.Lasting.World.Add(new Script(script => script.Each(() => lastingSteps++)));
        host.Step();

        host.Stage.OpenOverlay("Card", _ => { });
        host.Step(10);
        // Ten steps under the overlay leave both counts at 1.
        Assert.Equal((1, 1), (sceneSteps, lastingSteps));

        host.Stage.CloseOverlay();
        host.Stage.Load("Empty");
        host.Step(2);
        // The loaded scene replaces the first script, while the lasting one counts the 2 new
        // steps.
        Assert.Equal((1, 3), (sceneSteps, lastingSteps));
    }
}
