namespace Korvu.Game.Frame.Music;

/// <summary>The music button. Its choice holds for every scene until the game ends.</summary>
public sealed class MusicOnOff(Button button, Sprite icon, AudioSource musicToOnOff, Session session) : Component
{
    private const string MusicOnSprite = "icons/music-on";
    private const string MusicOffSprite = "icons/music-off";

    protected override void Start()
    {
        button.Clicked += OnOffMusic;
        ShowState();
    }

    private void OnOffMusic()
    {
        session.MusicIsOff = musicToOnOff.Mute = !musicToOnOff.Mute;
        ShowState();
    }

    private void ShowState() => icon.Art = session.MusicIsOff ? MusicOffSprite : MusicOnSprite;
}
