namespace Korvu.Game.Frame.Music;

/// <summary>The sound effects, and the sources through which a scene plays them and its music.</summary>
public static class Sounds
{
    public const string Click = "Sounds/click";
    public const string Recruit = "Sounds/recruit";
    public const string Command = "Sounds/command";
    public const string Ready = "Sounds/ready";
    public const string Start = "Sounds/start";
    public const string Explosion = "Sounds/explosion";

    public static AudioSource AddSound(this Scene scene, string clip) =>
        scene.World.AddChild(clip).Add(new AudioSource(clip));

    /// <summary>Starts the scene's track, muted if the player has switched the music off.</summary>
    public static AudioSource AddMusic(this Scene scene, Session session)
    {
        var track = Tracks.For(scene.Name, session.ReadyToStartLevel);
        var music = scene.World.AddChild("MusicCollection").Add(new AudioSource(track, loops: true));
        music.Mute = session.MusicIsOff;
        music.Play();
        return music;
    }
}
