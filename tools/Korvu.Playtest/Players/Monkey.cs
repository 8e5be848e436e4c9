using Korvu.Game.Frame;

namespace Korvu.Playtest.Players;

/// <summary>Presses and drags at random. Most presses go to buttons, or it would seldom leave the main menu.</summary>
internal sealed class Monkey(RandomSource random)
{
    /// <summary>Every button that a press would reach now.</summary>
    public static SceneObject[] Targets(HeadlessHost game) =>
        [.. game.Stage.Front.All<Button>().Select(button => button.Owner).Where(game.CanPress)];

    public void Act(HeadlessHost game)
    {
        switch (random.Next(0, 20))
        {
            case < 2:
                game.Drag(AnyPoint(), AnyPoint(), random.Between(0, 0.6f));
                break;
            case < 5:
                game.Click(AnyPoint());
                break;
            case < 7 when game.Scene.All<Collider>().Where(c => c.Owner.ActiveInScene).ToArray() is [_, ..] things:
                game.Click(things[random.Next(0, things.Length)].Owner);
                break;
            default:
                PressAButton(game);
                break;
        }

        // Now and then it looks on for a while, so that ads run out and battles get somewhere.
        var patience = random.Next(0, 25) > 0 ? 0.5f : game.Stage.Front.Name == SceneNames.Battle ? 90 : 6;
        game.Run(random.Between(0, patience));
    }

    private void PressAButton(HeadlessHost game)
    {
        var targets = Targets(game);
        if (targets.Length == 0)
        {
            return;
        }

        var target = targets[random.Next(0, targets.Length)];

        // It seldom leaves a battle early, or none would ever come to its end.
        if (target.Name != "MainMenuButton" || random.Next(0, 20) == 0)
        {
            game.Click(target);
        }
    }

    /// <summary>Also a little outside the canvas, where a window of another shape has its bars.</summary>
    private Vector2 AnyPoint() =>
        Canvas.Size * new Vector2(random.Between(-0.55f, 0.55f), random.Between(-0.55f, 0.55f));
}
