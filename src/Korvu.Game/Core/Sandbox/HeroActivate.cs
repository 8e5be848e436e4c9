namespace Korvu.Game.Core.Sandbox;

/// <summary>The button that shows and hides the hero's joystick. No shipped scene has a hero.</summary>
public sealed class HeroActivate(Button button, SceneObject joystick) : Component
{
    protected override void Start()
    {
        button.Clicked += TurnOnAndOff;
        joystick.Active = false;
    }

    private void TurnOnAndOff() => joystick.Active = !joystick.Active;
}
