/*
 * Flips the mute of the scene's music and copies it to the session, from which AddMusic sets the
 * next scene's track.
 */
namespace Korvu.Game.Frame.Music;

/// <summary>The music button. Its choice holds for every scene until the game ends.</summary>
public sealed class MusicOnOff(Button musicOnOffButton, Sprite icon, AudioSource musicToOnOff, Session session)
    : Component
{
    private const string MusicOnSprite = "icons/music-on";
    private const string MusicOffSprite = "icons/music-off";

    protected override void Start()
    {
        musicOnOffButton.Clicked += OnOffMusicFunc;
        ShowState();
    }

    private void OnOffMusicFunc()
    {
        musicToOnOff.Mute = !musicToOnOff.Mute;
        // Must come before ShowState, which picks the icon from the session and not from the
        // source.
        session.MusicIsOff = musicToOnOff.Mute;
        ShowState();
    }

    private void ShowState() => icon.Art = session.MusicIsOff ? MusicOffSprite : MusicOnSprite;
}
