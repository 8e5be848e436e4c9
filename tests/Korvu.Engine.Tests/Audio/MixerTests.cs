/*
 * Tests how the Mixer adds, mutes and stops voices, by rendering shipped scores into Recordings
 * and measuring them. Each Render carries on where the last one ended, so the order of the
 * recordings is part of each test.
 */
namespace Korvu.Engine.Tests.Audio;

public sealed class MixerTests
{
    private const string Track = "Music/5-Faded-Moonlight-Theme";

    private readonly Mixer mixer = NewMixer();

    [Fact]
    public void APileOfSoundsOverTheMusicDoesNotClip()
    {
        mixer.Play("Music/6-Skyfall-Theme", loops: true, muted: false);
        foreach (var sound in new[] { "explosion", "explosion", "command", "recruit", "recruit", "start", "click" })
        {
            mixer.Play($"Sounds/{sound}", loops: false, muted: false);
        }

        // The lower bound shows that the pile really is loud, so staying below full scale means
        // something.
        Assert.InRange(Recording.Of(mixer.Render, seconds: 1).Peak, 0.9f, 0.99f);
    }

    [Fact]
    public void AMutedVoicePlaysOnUnheard()
    {
        var unmuted = NewMixer();
        unmuted.Play(Track, loops: true, muted: false);
        var voice = mixer.Play(Track, loops: true, muted: true);

        Assert.Equal(0, Recording.Of(mixer.Render, seconds: 1).Peak);
        // The result is dropped: this only moves the second mixer on by the same second.
        Recording.Of(unmuted.Render, seconds: 1);
        voice.Muted = false;

        // The first tenth is left out, which leaves room for the voice to fade in.
        Assert.Equal(
            Recording.Of(unmuted.Render, seconds: 1).Between(0.1, 1).Samples,
            Recording.Of(mixer.Render, seconds: 1).Between(0.1, 1).Samples);
    }

    [Fact]
    public void StoppingFadesToSilenceWithoutAClick()
    {
        var voice = mixer.Play(Track, loops: true, muted: false);
        var before = Recording.Of(mixer.Render, seconds: 1);

        voice.Stop();
        var after = Recording.Of(mixer.Render, seconds: 0.2);

        // Joining the two recordings also measures the step across the moment of the stop.
        Assert.True(new Recording([.. before.Samples, .. after.Samples]).LargestJump <= before.LargestJump);
        Assert.Equal(0, after.Between(0.1, 0.2).Peak);
    }

    private static Mixer NewMixer() => new(new ScoreLibrary(SoundtrackTests.Assets));
}
