using Korvu.Game.Frame;

namespace Korvu.Game.Tests;

/// <summary>A machine with a temporary data folder, which remembers what was played, opened and logged on it.</summary>
public sealed class TestDevice : IAudioOutput, ILinkOpener, IDisposable
{
    public DataFolder Data { get; } = new(Directory.CreateTempSubdirectory("korvu-test-").FullName);

    public StringWriter Log { get; } = new();

    public StringWriter Errors { get; } = new();

    /// <summary>Every clip that was started, oldest first.</summary>
    public List<Voice> Voices { get; } = [];

    public List<Uri> OpenedLinks { get; } = [];

    public bool HasBrowser { get; set; } = true;

    public Device Device => new(Data, this, this, Log, Errors);

    public string[] ErrorLines => Errors.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    public string[] AnalyticsEvents =>
        File.Exists(Data.PathOf(LocalAnalytics.FileName)) ? File.ReadAllLines(Data.PathOf(LocalAnalytics.FileName)) : [];

    public int TimesPlayed(string clip) => Voices.Count(voice => voice.Clip == clip);

    public IVoice Play(string clip, bool loops, bool muted)
    {
        Voices.Add(new Voice(clip) { Muted = muted });
        return Voices[^1];
    }

    public bool Open(Uri address)
    {
        if (HasBrowser)
        {
            OpenedLinks.Add(address);
        }

        return HasBrowser;
    }

    public void Dispose()
    {
        if (Directory.Exists(Data.Path))
        {
            Directory.Delete(Data.Path, recursive: true);
        }
    }

    public sealed class Voice(string clip) : IVoice
    {
        public string Clip => clip;

        public bool Muted { get; set; }

        public bool Stopped { get; private set; }

        public void Stop() => Stopped = true;
    }
}
