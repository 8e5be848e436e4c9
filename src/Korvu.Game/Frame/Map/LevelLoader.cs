using Korvu.Game.Frame.Modes;

namespace Korvu.Game.Frame.Map;

/// <summary>Answers the map's start button: begins the battle for the selected level, if that level is open.</summary>
public sealed class LevelLoader(
    Button startButton, AudioSource start, SceneObject loading, Session session, WhichLevelsAreOpen whichLevelsAreOpen)
    : Component
{
    protected override void Start() => startButton.Clicked += StartButtonPressed;

    private void StartButtonPressed()
    {
        start.Play();
        if (session.ReadyToStartLevel is { } level && whichLevelsAreOpen.LevelIsOpen(level))
        {
            // Leaving an online battle by its menu leads here too, by way of the armoury, with that mode still chosen.
            session.Mode = GameMode.Campaign;
            loading.Active = true;
            Scene.Stage.Load(SceneNames.Battle);
        }
    }
}
