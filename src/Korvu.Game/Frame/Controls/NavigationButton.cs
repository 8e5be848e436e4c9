namespace Korvu.Game.Frame.Controls;

/// <summary>
/// A button that plays its sound, shows the loading screen if it has one, and leads to another scene.
/// </summary>
public sealed class NavigationButton(Button button, AudioSource sound, string target, SceneObject? loading = null)
    : Component
{
    protected override void Start() => button.Clicked += Go;

    private void Go()
    {
        sound.Play();
        loading?.Active = true;
        Scene.Stage.Load(target);
    }
}
