/*
 * Holds the pages of the first level's tutorial and builds the panel that shows them. Add lays out
 * the fixed parts, a ribbon and a portrait, then turns Pages into steps by way of Layout and hands
 * them to a Tutorial. The caller passes that Tutorial to MoveCamera. Frames around bars and
 * buttons are computed from the places in BattleControls, so they follow when those controls move.
 */
using Korvu.Game.Content.Texts;
using Korvu.Game.Content.Widgets;
using Korvu.Game.Core.BattleFlow;
using Korvu.Game.Units;
using static Korvu.Game.Content.Scenes.Battle.BattleControls;

namespace Korvu.Game.Content.Scenes.Battle;

/// <summary>The ten panels that teach the first level.</summary>
internal static class BattleTutorial
{
    private const float EnemyGate = 83;
    private const float HomeGround = 33.3f;

    /// <summary>
    /// Leaves a margin around the castle bar: 50 wider and 20 taller in all.
    /// </summary>
    private static readonly Vector2 BarFrame = CastleBarSize + new Vector2(50, 20);

    private static readonly TutorialLayout Layout = new()
    {
        Text = (new(-196, 170), Width: 520),
        Counter = (new(-196, 98), TextStyles.InkSmall.Left()),
        Button = (new(258, 102), Size: new(170, 54)),
        Farewell = "To battle!",
    };

    /// <summary>
    /// A page holds a name, a world x or null, its text and, on some pages, the place and size of a
    /// frame. "Control" is centred on order 1 and reaches from button 0 to button 2: the distance
    /// between their centres plus one width. "Troops" is centred on 2.5, midway between slots 1 and
    /// 4. Its width borrows the distance from slot 0 to 3, which is the same three steps if the
    /// slots are evenly spaced.
    /// </summary>
    private static readonly TutorialPage<float?>[] Pages =
    [
        new("Salute", null, "Welcome, commander! This is your first battle, so let me show you around."),
        new("Empire", null, "This is your castle. Our whole kingdom stands or falls with it."),
        new("OtherSide", EnemyGate, "Over there, across the field, the red army has built a castle of its own."),
        new("ToWin", EnemyGate, "Bring their castle down and the battle is won. Every win pays diamonds."),
        new("EnemyHealth", EnemyGate, "This bar is the enemy castle's health. Empty it to win.",
            (CastleBarPlace(Side.Enemy) + new Vector2(18, 0), BarFrame)),
        new("FriendHealth", HomeGround, "This bar is your castle's health. If it runs out, the battle is lost.",
            (CastleBarPlace(Side.Friend) - new Vector2(18, 0), BarFrame)),
        new("Miners", HomeGround, "Diggers mine gold and carry it home. Press here to hire more of them.",
            (RecruitPlace(0), RecruitSize)),
        new("Troops", HomeGround, "Spend the gold on soldiers. You start with knights; the others join you later.",
            (RecruitPlace(2.5f), RecruitSize with { X = RecruitPlace(3).X - RecruitPlace(0).X + RecruitSize.X })),
        new("Control", HomeGround, "These buttons command your whole army: hide inside, guard the gate, or attack.",
            (OrderPlace(1), OrderSize with { X = OrderPlace(2).X - OrderPlace(0).X + OrderSize.X })),
        new("Lead", HomeGround, "Gather a few knights, then attack! Drag the field to follow them. Good luck!"),
    ];

    public static Tutorial Add(SceneObject screen, IAnalytics analytics)
    {
        var backdrop = screen.AddBackdrop("TutorialPanel", darkness: 0.12f);
        var explaining = backdrop.AddPanel(new(0, 146), new(760, 204));
        explaining.AddRibbon($"Level 1: {LevelNames.Of(1)}", new(0, 98), 460);
        explaining.AddInset(new(-280, -4), new(130, 136)).AddPicture("portraits/knight").Owner.Scaled(1.75f);
        return backdrop.Add(new Tutorial(Layout.AddSteps(backdrop, Pages), analytics));
    }
}
