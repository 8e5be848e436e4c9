namespace Korvu.Game.Frame.Map;

/// <summary>Selects the open level that is pressed on the map, and keeps the start button above it.</summary>
/// <param name="levels">Each level's icon, level 1 first. Only those of open levels have a collider.</param>
/// <param name="startingGame">The start button. It is switched off while no level is selected.</param>
public sealed class LevelSelected(
    Session session, IReadOnlyList<SceneObject> levels, SceneObject startingGame, Label startingGameLevelShow)
    : Component
{
    private static readonly Vector2 AboveIcon = new(0, 0.7f);

    protected override void Start()
    {
        ShowSelection();
        EveryStep(Select);
    }

    private void Select()
    {
        // Dialogs and the loading screen take every press, so nothing is selected behind them.
        if (!Scene.WorldPressed || Scene.Physics.Pick(Scene.PointerInWorld) is not { } pressed)
        {
            return;
        }

        for (var i = 0; i < levels.Count; i++)
        {
            if (levels[i] == pressed)
            {
                session.ReadyToStartLevel = i + 1;
                ShowSelection();
            }
        }
    }

    private void ShowSelection()
    {
        startingGame.Active = session.ReadyToStartLevel is not null;
        if (session.ReadyToStartLevel is { } level)
        {
            startingGameLevelShow.Text = $"Level {level}";
            startingGame.Position = levels[level - 1].Position + AboveIcon;
        }
    }
}
