namespace Korvu.Game.Core.Economy;

/// <summary>Keeps a label showing a number that changes, such as the gold or the population.</summary>
public sealed class NumberDisplay(Label label, Func<int> number) : Component
{
    protected override void Start() => EveryStep(() => label.Show(number()));
}
