namespace Korvu.Engine.Audio;

/// <summary>One playing of a clip.</summary>
public interface IVoice
{
    /// <summary>A muted voice plays on unheard.</summary>
    bool Muted { get; set; }

    void Stop();
}
