namespace Korvu.Engine.Audio;

/// <summary>The host's loudspeaker.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip, named by its path, such as "Sounds/click".</summary>
    IVoice Play(string clip, bool loops, bool muted);
}
