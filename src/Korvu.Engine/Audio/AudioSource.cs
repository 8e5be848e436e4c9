namespace Korvu.Engine.Audio;

/// <summary>Plays one clip at a time. A loop ends with its source; a single sound rings out across a scene load.</summary>
public sealed class AudioSource(string? clip = null, bool loops = false) : Component
{
    private IVoice? voice;

    public string? Clip { get; set; } = clip;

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
        voice = Clip is null ? null : Scene.Stage.Audio.Play(Clip, loops, Mute);
    }

    private protected override void OnRemoved()
    {
        if (loops)
        {
            voice?.Stop();
        }
    }
}
