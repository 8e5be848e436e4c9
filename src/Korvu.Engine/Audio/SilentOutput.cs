namespace Korvu.Engine.Audio;

/// <summary>The output of a host without a sound device.</summary>
public sealed class SilentOutput : IAudioOutput
{
    public IVoice Play(string clip, bool loops, bool muted) => new Voice { Muted = muted };

    private sealed class Voice : IVoice
    {
        public bool Muted { get; set; }

        public void Stop()
        {
        }
    }
}
