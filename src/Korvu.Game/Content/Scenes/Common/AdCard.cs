/*
 * Fills a scene with a card for one of the sibling games and lets the player close it. The number
 * of the showing picks the card, and its kind decides the status line: a countdown for a rewarded
 * one, otherwise a hint that a click anywhere goes on. All ways out end in showing.Close.
 */
using Korvu.Game.Content.Widgets;
using Korvu.Game.Frame.Ads;
using Korvu.Game.Frame.Links;

namespace Korvu.Game.Content.Scenes.Common;

/// <summary>The full-window card that stands in for an advertisement. The sibling games take turns on it.</summary>
internal static class AdCard
{
    private const float TextX = 270;

    private static readonly (SiblingGame Game, string Slogan, string Pitch)[] Cards =
    [
        (SiblingGame.Vessik, "Hoist the sail!", "Chart unknown seas and bring\nthe treasure safely home."),
        (SiblingGame.Quissel, "Outwit the owl!", "A fresh riddle on every branch.\nHow high can you climb?"),
        (SiblingGame.Zentor, "Reach for the stars!", "Build your rocket and hop\nfrom planet to planet."),
    ];

    public static void Build(Scene scene, AdShowing showing)
    {
        var screen = scene.Screen;
        // The remainder walks through the cards in turn: with three cards, numbers 0, 3 and 6 show
        // the first one. The number must not be negative, or the index would be too.
        var (game, slogan, pitch) = Cards[showing.Number % Cards.Length];
        screen.AddPicture($"{ArtNames.Mascot(game)}-backdrop");
        screen.AddPicture(ArtNames.Mascot(game), new(-300, -10)).Owner.Sway(Channel.Rotation, -4, 4, seconds: 2.4f);
        screen.AddText(game.Name.ToUpperInvariant(), new(TextX, 110), TextStyles.Title with { Size = 112 });
        screen.AddText(slogan, new(TextX, 10), TextStyles.Title with { Color = Palette.Gold });
        screen.AddText(pitch, new(TextX, -76), TextStyles.Heading);
        screen.AddPlate(new(-524, 316), new(190, 44)).AddText("Advertisement", default, TextStyles.Caption);

        var status = screen.AddPlate(new(0, -296), new(420, 60));
        if (showing.Kind == AdKind.Rewarded)
        {
            status.Add(new RewardCountdown(showing, status.AddText("", default, TextStyles.Heading)));
        }
        else
        {
            status.AddText("Click anywhere to go on", default, TextStyles.Heading);
            // An invisible button of the canvas's size catches the click. A rewarded showing does
            // without it, so a stray click cannot end the countdown.
            screen.AddChild("Anywhere").Add(new Button(Canvas.Size)).Clicked += showing.Close;
        }

        screen.AddCloseButton("CloseAd", new(590, 310)).Clicked += showing.Close;
    }

    private sealed class RewardCountdown(AdShowing showing, Label label) : Component
    {
        /// <summary>
        /// Starts at a value that no countdown shows, so that the first step writes the text even
        /// if no seconds are left.
        /// </summary>
        private int shown = -1;

        protected override void Start() => EveryStep(Show);

        private void Show()
        {
            // Runs on every step but touches the label only when the second changes: 3 gives "Your
            // reward in 3...", and 0 gives "Reward earned!".
            if (shown != showing.SecondsLeft)
            {
                shown = showing.SecondsLeft;
                label.Text = shown > 0 ? $"Your reward in {shown}..." : "Reward earned!";
            }
        }
    }
}
