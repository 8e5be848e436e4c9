namespace Korvu.Game.Frame.Modes;

/// <summary>The button of an online mode. It starts the search, or shows a notice while the mode is locked.</summary>
public sealed class OnlineChoice(GameMode mode, Button button, AudioSource click, Session session) : Component
{
    public required bool IsOpen { get; init; }

    public required SceneObject LockNotice { get; init; }

    public required OpponentSearch Search { get; init; }

    protected override void Start() => button.Clicked += OnlineClicked;

    private void OnlineClicked()
    {
        click.Play();
        session.Mode = mode;
        if (IsOpen)
        {
            Search.Begin();
        }
        else
        {
            LockNotice.Active = true;
        }
    }
}
