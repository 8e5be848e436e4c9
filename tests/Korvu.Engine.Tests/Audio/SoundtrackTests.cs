/*
 * Checks each score in the music and sounds folders against limits on length, loudness and peak.
 * Clips turns the files into the names that ScoreLibrary loads, and a ScorePlayer renders each
 * into a Recording. Every track has its own library and player, so the parallel checks share only
 * the path.
 */
using Korvu.Engine.Audio.Synthesis;

namespace Korvu.Engine.Tests.Audio;

/// <summary>Measures the scores that the game ships with.</summary>
public sealed class SoundtrackTests
{
    internal static readonly string Assets = Path.Combine(AppContext.BaseDirectory, "assets");

    // Tracks are measured side by side: together they are more than ten minutes of music.
    [Fact]
    public Task EveryTrackIsLongAsLoudAsTheOthersAndLoopsWithoutAGap() =>
        Assert.AllAsync(Clips("music").Select(clip => Task.Run(() => CheckTrack(clip))).ToList(), check => check);

    [Fact]
    public void EverySoundAnswersAtOnceAndStandsOutWithoutClipping() => Assert.All(Clips("sounds"), clip =>
    {
        var sound = Recording.Of(new ScorePlayer(new ScoreLibrary(Assets).Load(clip), loop: false).Render, seconds: 3);

        // The sound must be heard within its first 50 milliseconds.
        Assert.True(sound.Between(0, 0.05).Peak > 0.1f);
        Assert.InRange(sound.Peak, 0.3f, 0.8f);
    });

    private static void CheckTrack(string clip)
    {
        var score = new ScoreLibrary(Assets).Load(clip);
        // The extra second runs past the repeat, so the peak also covers the tails that ring over
        // the start.
        var track = Recording.Of(new ScorePlayer(score, loop: true).Render, score.Seconds + 1);
        var seam = track.Between(score.Seconds - 0.1, score.Seconds);

        Assert.True(score.Seconds >= 45, $"{clip} lasts {score.Seconds} s");
        // All tracks lie within 1.5 dB of each other.
        Assert.True(track.Loudness is > -22.25 and < -20.75, $"{clip} has a loudness of {track.Loudness} dB");
        Assert.True(track.Peak < 0.8f, $"{clip} peaks at {track.Peak}");
        Assert.True(seam.Loudness > -36, $"{clip} falls to {seam.Loudness} dB before it repeats");
    }

    /// <summary>
    /// A name is the folder and the file name without its extension, joined by a slash.
    /// </summary>
    private static IEnumerable<string> Clips(string folder) =>
        Directory.GetFiles(Path.Combine(Assets, folder))
            .Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}");
}
