using Korvu.Game.Frame.Saves;

namespace Korvu.Game.Frame.Modes;

/// <summary>Acts out the search for an online opponent, who is always the computer, then starts the battle.</summary>
public sealed class OpponentSearch(SceneObject searchingOpponentsPanel, SceneObject opponentFoundPanel) : Component
{
    private const float SearchSeconds = 3;
    private const float FoundSeconds = 2;

    private static readonly Country[] Opponents =
        [.. Enum.GetValues<Country>().OrderBy(country => country.ToString(), StringComparer.Ordinal)];

    /// <summary>Draws the flag that the opponent flies.</summary>
    public static Country FlagToChoose(RandomSource random) => Opponents[random.Next(0, Opponents.Length)];

    public void Begin()
    {
        searchingOpponentsPanel.Active = true;
        After(SearchSeconds, ShowingOpponentFoundPanel);
    }

    private void ShowingOpponentFoundPanel()
    {
        searchingOpponentsPanel.Active = false;
        opponentFoundPanel.Active = true;
        After(FoundSeconds, () => Scene.Stage.Load(SceneNames.Battle));
    }
}
