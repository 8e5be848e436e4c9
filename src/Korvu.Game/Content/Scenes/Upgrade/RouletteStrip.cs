/*
 * Builds the row of prize cards and hands it, with the arrow, to a Roulette. Each card carries a
 * callback that repaints it for a given prize, so cards can be reused without being rebuilt. ArtOf
 * also serves the panel that shows the prize.
 */
using Korvu.Game.Content.Texts;
using Korvu.Game.Content.Widgets;
using Korvu.Game.Upgrades.Chests;

namespace Korvu.Game.Content.Scenes.Upgrade;

/// <summary>The roulette as it is seen: a track right across the screen, its prize cards and the pointer.</summary>
internal static class RouletteStrip
{
    private const float Pitch = 138;

    /// <summary>How far from the pointer a card can still be seen, even while its dialog is popping in.</summary>
    private const float Reach = Canvas.Width / 2 + Pitch;

    public static Roulette Build(SceneObject place)
    {
        place.AddPicture("armoury/track", size: new(2 * Reach, 192));
        // The two offsets cancel out, so the strip starts centred on the roulette while its own
        // local position reads StripStart.
        var strip = place.AddChild("Rail", -Roulette.StripStart).AddChild("ScrollElements", Roulette.StripStart);
        var elements = new List<ScrollElement>();
        // Starting at a whole multiple of the pitch puts one card exactly at x = 0. The extra
        // Reach at the far end keeps cards in sight even after the longest run.
        for (var x = -MathF.Floor(Reach / Pitch) * Pitch; x < Roulette.LongestRun + Reach; x += Pitch)
        {
            elements.Add(AddElement(strip.AddChild("ScrollElement", new(x, 0))));
        }

        var arrow = place.AddChild("RouletteArrow");
        arrow.Add(new Sprite("armoury/pointer"));
        return new Roulette(strip, elements, arrow);
    }

    /// <summary>
    /// The first match wins, so the larger amount must come first: 12000 gives the hoard, 2500 the
    /// bag and 999 the few.
    /// </summary>
    public static string ArtOf(Prize prize) => prize switch
    {
        { Unit: { } type } => ArtNames.Portrait(type),
        { Diamonds: >= 10000 } => "armoury/diamonds-hoard",
        { Diamonds: >= 1000 } => "armoury/diamonds-bag",
        _ => "armoury/diamonds-few",
    };

    private static ScrollElement AddElement(SceneObject element)
    {
        var card = element.AddPicture("ui/card", size: new(Pitch - 6, 150));
        var picture = element.AddPicture(Sprite.Solid, new(0, 17), new(100));
        var name = element.AddText("", new(0, -50), TextStyles.Caption);
        return element.Add(new ScrollElement(prize =>
        {
            card.Tint = TintOf(prize);
            picture.Art = ArtOf(prize);
            name.Text = ArmouryTexts.NameOf(prize);
        }));
    }

    private static Rgba TintOf(Prize prize) => prize switch
    {
        { Unit: not null } => Rgba.Hex(0xc4f0b4),
        { Diamonds: >= 10000 } => Rgba.Hex(0xd9a8ff),
        _ => Rgba.White,
    };
}
