/*
 * Tests a ClipPlayer on an arm and its child, alone and together with a Crossfade and an Animator.
 * The constructor builds three clips of one second: "open" and "close" turn the arm between 0 and
 * 90 degrees, and "dig" loops. Tests then step the host, 60 steps to the second, and read the
 * rotation, the switch or the events.
 */
namespace Korvu.Engine.Tests.Animation;

public sealed class ClipPlayerTests
{
    private readonly EmptyStage host = new();
    private readonly SceneObject arm;
    private readonly SceneObject trigger;
    private readonly ClipPlayer player;

    public ClipPlayerTests()
    {
        arm = host.World.AddChild("arm");
        trigger = arm.AddChild("trigger");
        player = host.World.Add(new ClipPlayer(
            new ClipBuilder("open", 1).Track("arm", Channel.Rotation, (0, 0), (1, 90)).Build(),
            new ClipBuilder("close", 1).Track("arm", Channel.Rotation, (0, 90), (1, 0)).Build(),
            new ClipBuilder("dig", 1, loops: true).SwitchOn("trigger", 0.5f, 0.6f).Event(0.5f, "hit").Build()));
    }

    [Fact]
    public void AskingAgainDoesNotRewindARunningClipButRestartsAnEndedOne()
    {
        player.Play("open");
        Assert.True(player.IsPlaying("open"));
        host.Step(30);
        player.Play("open");
        // The first step of a clip samples time 0, so its end takes 61 steps. Had the second Play
        // rewound it, the arm would be only about half way.
        host.Step(31);
        Assert.Equal(90, arm.LocalRotation);
        Assert.Null(player.Playing);

        player.Play("open");
        host.Step();
        Assert.Equal(0, arm.LocalRotation);
    }

    [Fact]
    public void ACrossfadeIsSeenBetweenStepsButNeverByAnUpdate()
    {
        var felt = new List<float>();
        host.World.Add(new Crossfade(player, [arm], seconds: 0.1f));
        host.World.Add(new Script(script =>
        {
            // The lower rank runs just before the clips are sampled, the other after it, so both
            // sides of the sampling are checked.
            script.Each(() => felt.Add(arm.LocalRotation), rank: Rank.ClipSampling.Value - 1);
            script.Each(() => felt.Add(arm.LocalRotation));
        }));
        host.Step();
        felt.Clear();

        player.Play("close");
        host.Step(3);
        // After 3 of the fade's 6 steps, the arm shows a mix of its old 0 and the clip's nearly
        // 90.
        Assert.InRange(arm.LocalRotation, 30, 60);
        host.Step(3);
        Assert.Equal(felt[^1], arm.LocalRotation);
        // The first value was taken before "close" was first sampled and still holds the old pose.
        Assert.All(felt.Skip(1), rotation => Assert.InRange(rotation, 85, 90));
    }

    [Fact]
    public void ALoopSwitchesItsChildAndRaisesItsEventOnceARound()
    {
        var (events, stepsOn) = (0, 0);
        player.EventRaised += _ => events++;
        player.Play("dig");

        for (var i = 0; i < 180; i++)
        {
            host.Step();
            stepsOn += trigger.Active ? 1 : 0;
        }

        // 180 steps are 3 rounds, and the switch is on from 0.5 to 0.6 seconds, or 6 steps, in
        // each.
        Assert.Equal((3, 18), (events, stepsOn));
    }

    [Fact]
    public void ATriggerWaitsForTheRunningClip()
    {
        var animator = host.World.Add(new Animator(player));
        animator.SetTrigger("open");
        host.Run(0.5f);
        animator.SetTrigger("close");
        host.Run(0.4f);
        Assert.True(player.IsPlaying("open"));

        // In all 2.2 seconds pass: "open" ends at 1 and the waiting "close" at 2, back at 0.
        host.Run(1.3f);
        Assert.Equal(0, arm.LocalRotation);
    }
}
