namespace Korvu.Engine.Audio;

/// <summary>Plays one clip. A loop ends with its source; a single sound rings out across a scene load.</summary>
public sealed class AudioSource(string? clip, bool loops = false) : Component
{
    private IVoice? voice;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            voice?.Muted = value;
        }
    }

    /// <summary>Plays the clip, if there is one, from its beginning.</summary>
    public void Play()
    {
        voice?.Stop();
        voice = clip is null ? null : Scene.Stage.Audio.Play(clip, loops, Mute);
    }

    private protected override void OnRemoved()
    {
        if (loops)
        {
            voice?.Stop();
        }
    }
}
