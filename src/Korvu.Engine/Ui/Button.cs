namespace Korvu.Engine.Ui;

/// <summary>An area that reports a click when the pointer goes down and comes up again on it.</summary>
public sealed class Button(Vector2 size) : PressArea(size)
{
    public event Action? Clicked;

    private protected override void OnClicked() => Clicked?.Invoke();
}
