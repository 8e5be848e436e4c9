namespace Korvu.Game.Upgrades.Chests;

/// <summary>One place on the roulette's strip.</summary>
/// <param name="show">Puts a prize's picture on it.</param>
public sealed class ScrollElement(Action<Prize> show) : Component
{
    /// <summary>None until the strip is first drawn.</summary>
    public Prize? Prize { get; private set; }

    public void Draw()
    {
        Prize = Prize.Draw(Scene.Random);
        show(Prize);
    }
}
