using Korvu.Game.Content.Widgets;
using Korvu.Game.Core.Looks;
using Korvu.Game.Units;

namespace Korvu.Game.Content.Scenes.Types;

/// <summary>A game mode as a large button: a picture with a soldier in front, who grows while it is pressed.</summary>
/// <param name="Tier">What the soldier's gear is made of.</param>
internal sealed record ModeCard(string Name, string Title, string Blurb, string Art, UnitType Soldier, Tier Tier)
{
    private const string BecomingBigger = "becomingBigger";
    private const string BecomingSmaller = "becomingSmaller";
    private const float PressedScale = 1.15f;

    /// <summary>Adds the card, leaving room at the foot of its face for a line of status.</summary>
    public Button AddTo(SceneObject screen, float x)
    {
        var button = screen.AddButton(Name, new(x, -56), new(352, 490), "ui/panel");
        var face = button.Face();
        face.AddPicture(Art, new(0, 80));
        var stickman = face.AddChild("Stickman", new(-4, -38));
        stickman.AddSoldier(UnitKind.Friend(Soldier), default, height: 154).WearAll(Tier);
        face.AddText(Title, new(0, -88), TextStyles.InkHeading with { Size = 34 });
        face.AddText(Blurb, new(0, -136), TextStyles.InkSmall with { Size = 18 }, wrap: 280);

        var clips = stickman.Add(
            new ClipPlayer(Resize(BecomingBigger, 1, PressedScale), Resize(BecomingSmaller, PressedScale, 1)));
        button.Pressed += () => clips.Play(BecomingBigger);
        button.Released += () => clips.Play(BecomingSmaller);
        return button;
    }

    private static Clip Resize(string name, float from, float to) =>
        new ClipBuilder(name, 0.12f).Track(ClipBuilder.Self, Channel.Scale, (0, from), (0.1f, to)).Build();
}
