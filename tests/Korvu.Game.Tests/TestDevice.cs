/*
 * Supplies a game with its data folder, sound output and link opener, and records what the game
 * does with them. The device acts as output and opener itself, so everything lands in lists that
 * tests read afterwards. Files live in a temporary folder that is released on disposal.
 */
using Korvu.Game.Frame;
using Korvu.Harness;

namespace Korvu.Game.Tests;

/// <summary>A machine with a temporary data folder, which remembers what was played and opened on it.</summary>
public sealed class TestDevice : IAudioOutput, ILinkOpener, IDisposable
{
    private readonly TemporaryFolder folder = new();

    public DataFolder Data => new(folder.Root);

    public StringWriter Errors { get; } = new();

    /// <summary>Every clip that was started, oldest first.</summary>
    public List<Voice> Voices { get; } = [];

    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>
    /// Each read makes a new Device over the same folder, lists and error writer, so games created
    /// in turn share them.
    /// </summary>
    public Device Device => new(Data, this, this, TextWriter.Null, Errors);

    /// <summary>
    /// Empty entries are dropped, so the line break after the last message does not count as
    /// another line.
    /// </summary>
    public string[] ErrorLines => Errors.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    public string[] AnalyticsEvents => File.Exists(AnalyticsPath) ? File.ReadAllLines(AnalyticsPath) : [];

    private string AnalyticsPath => Data.PathOf(LocalAnalytics.FileName);

    public int TimesPlayed(string clip) => Voices.Count(voice => voice.Clip == clip);

    /// <summary>
    /// Returns the very voice it stores, so later muting by the game shows in the list.
    /// </summary>
    public IVoice Play(string clip, bool loops, bool muted)
    {
        Voices.Add(new Voice(clip) { Muted = muted });
        return Voices[^1];
    }

    /// <summary>
    /// Records the address and reports success without opening anything.
    /// </summary>
    public bool Open(Uri address)
    {
        OpenedLinks.Add(address);
        return true;
    }

    public void Dispose() => folder.Dispose();

    public sealed class Voice(string clip) : IVoice
    {
        public string Clip => clip;

        public bool Muted { get; set; }

        public void Stop()
        {
        }
    }
}
