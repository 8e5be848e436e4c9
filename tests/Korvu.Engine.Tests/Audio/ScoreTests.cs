/*
 * Tests the text format of scores and the ScorePlayer that renders them. Each body is put after
 * Head, which sets the metre, the voices "a" and "b" and the opening of section A. Bodies are then
 * either parsed for their error message or rendered through Play and compared or measured.
 */
using Korvu.Engine.Audio.Synthesis;
using Korvu.Engine.Audio.Synthesis.Scores;

namespace Korvu.Engine.Tests.Audio;

public sealed class ScoreTests
{
    // Five lines. A bar is four eighths and lasts one second.
    private const string Head = "meter 2/4\nvoice a flute home c4\nvoice b harp\n# The tune.\nsection A\n";

    [Theory]
    [InlineData("a | c4:4 | c4:2 d4 |", "line 6: the bar 'c4:2 d4' has 3 eighths, not 4")]
    [InlineData("a | c4:4 d4 |", "line 6: the bar 'c4:4 d4' has 5 eighths, not 4")]
    [InlineData("a | c4 |\na | h4 |\nb | c4 |", "line 7: 'h4' is not a note")]
    [InlineData("a | c4:0 c4:4 |", "line 6: '0' must be above zero")]
    [InlineData("a | - |", "line 6: a tie has no note before it")]
    [InlineData("a | 1 |", "line 6: the section has no chords")]
    [InlineData("chords | Cmaj |", "line 6: 'Cmaj' is not a chord")]
    [InlineData("chords | C |\na | 4 |", "line 7: a chord has no degree 4")]
    [InlineData("a | . | . | . |\nb | . | . |", "line 5: the bars of 'b' do not go evenly into section A")]
    [InlineData("c | c4 |", "line 6: there is no voice 'c'")]
    [InlineData("a = b", "line 6: 'b' plays nothing in section A")]
    [InlineData("voice c kazoo", "line 6: there is no instrument 'kazoo'")]
    [InlineData("section B like C", "line 6: there is no section 'C'")]
    [InlineData("tempo", "line 6: 'tempo' is not a statement")]
    public void AMistakeIsReportedWithItsLine(string body, string message) =>
        Assert.Equal(message, Assert.Throws<FormatException>(() => Score.Parse(Head + body)).Message);

    /// <summary>
    /// Each pair must render to equal samples over two bars. A comma splits one eighth, "x" plays
    /// the voice's home note, "*" the whole chord, and digits its degrees. A shorter part repeats
    /// to fill the section, and "= a -13" copies a voice 13 semitones lower, from c4 to b2. A
    /// section "like A" keeps the parts it neither rewrites nor drops.
    /// </summary>
    [Theory]
    [InlineData("a | c4,d4 e4:3 | -:2 .:2 |", "a | c4:0.5 d4:0.5 e4:1.5 -:1.5 |\na | - - . . |")]
    [InlineData("chords | Am |\na | 1 3 5 8 |", "a | a4 c5 e5 a5 |")]
    [InlineData("chords | G:2 Fsus:2 |\na | * |", "a | g4+b4+d4:2 f4+bb4+c4:2 |")]
    [InlineData("a | x |\nb | d4 | e4 |", "a | c4 | c4 |\nb | d4 | e4 |")]
    [InlineData("a | c4 |\nb = a -13", "a | c4 |\nb | b2 |")]
    [InlineData("a | c4 |\nb | e4 |\nsection B like A\nb | g4 |", "a | c4 | c4 |\nb | e4 | g4 |")]
    [InlineData("a | c4 |\nb | e4 |\nsection B like A\nwithout a", "a | c4 | . |\nb | e4 | e4 |")]
    public void ShorthandSoundsLikeTheNotesWrittenOut(string shorthand, string writtenOut) =>
        Assert.Equal(Play(writtenOut, seconds: 2).Samples, Play(shorthand, seconds: 2).Samples);

    [Theory]
    [InlineData("a | a4 |", 440)]
    [InlineData("a | f#5 |", 739.99)]
    [InlineData("b | bb2 |", 116.54)]
    public void NotesAreInTune(string body, double frequency)
    {
        var note = Play(body, seconds: 1);

        // A factor of 1.03 is about half a semitone, so a note that far out of tune would fail on
        // one side.
        Assert.True(note.Strength(frequency) > 5 * note.Strength(frequency * 1.03));
        Assert.True(note.Strength(frequency) > 5 * note.Strength(frequency / 1.03));
    }

    [Fact]
    public void ALoopSoundsExactlyLikePlayingOnWithItsTailsRingingOverTheSeam()
    {
        // At this tempo a bar is a whole number of blocks, so both ways of repeating it agree to the sample.
        const string Once = "tempo 165.375\nreverb 1\na | .:2 a4:2 |\nb | c3:3 e3 |\n";

        // A bar lasts 120 / 165.375, or about 0.726 seconds, so 1.4 seconds take in the seam and
        // most of the second round. The a4 that ends the bar and the reverb ring into that round.
        var looped = Play(Once, seconds: 1.4, loop: true);

        Assert.Equal(Play(Once + "section B like A", seconds: 1.4).Samples, looped.Samples);
    }

    [Fact]
    public void ASinglePlayingFinishesOnlyWhenItsEchoHasDiedAway()
    {
        var player = new ScorePlayer(Score.Parse(Head + "reverb 1\nb | c4 |"), loop: false);

        // The only bar ends after 1 second, so what still sounds at 1.5 is the tail.
        Recording.Of(player.Render, seconds: 1.5);
        Assert.False(player.Finished);

        var rest = Recording.Of(player.Render, seconds: 4);
        Assert.True(player.Finished);
        // Rendering a finished player goes on; this looks at seconds 4.5 to 5.5 of the whole.
        Assert.True(rest.Between(3, 4).Peak < 0.0001f);
    }

    private static Recording Play(string body, double seconds, bool loop = false) =>
        Recording.Of(new ScorePlayer(Score.Parse(Head + body), loop).Render, seconds);
}
