namespace Korvu.Game.Content.Widgets;

/// <summary>A titled panel over a dimmed screen.</summary>
/// <param name="Root">The object to switch on and off.</param>
/// <param name="Body">The middle of the panel, to take the contents. The title covers its top 50.</param>
internal sealed record Dialog(SceneObject Root, SceneObject Body, Vector2 Size)
{
    /// <summary>Puts a close button on the corner. It plays the click, if given one, and hides the dialog.</summary>
    public Button AddCloseButton(string name, AudioSource? click = null)
    {
        var button = Body.AddCloseButton(name, Size / 2 - new Vector2(14));
        button.Clicked += () =>
        {
            click?.Play();
            Root.Active = false;
        };
        return button;
    }
}
