using Korvu.Game.Core.Economy;
using Korvu.Game.Upgrades.Chests;

namespace Korvu.Game.Content.Widgets;

/// <summary>The surfaces that things are laid out on. Each returns its object, centred, to take the contents.</summary>
internal static class Panels
{
    /// <summary>Parchment in a wooden frame 24 wide. It keeps presses from what lies behind it.</summary>
    public static SceneObject AddPanel(this SceneObject parent, Vector2 at, Vector2 size) =>
        parent.AddPicture("ui/panel", at, size).Owner.Add(new PressArea(size)).Owner;

    /// <summary>A dark plate for white text, at least 34 high.</summary>
    public static SceneObject AddPlate(this SceneObject parent, Vector2 at, Vector2 size) =>
        parent.AddPicture("ui/plate", at, size).Owner;

    /// <summary>A hollow in parchment.</summary>
    public static SceneObject AddInset(this SceneObject parent, Vector2 at, Vector2 size) =>
        parent.AddPicture("ui/inset", at, size).Owner;

    /// <summary>A pale outlined card, lighter than a panel.</summary>
    public static SceneObject AddCard(this SceneObject parent, Vector2 at, Vector2 size) =>
        parent.AddPicture("ui/card", at, size).Owner;

    /// <summary>A title on a red ribbon 80 high, whose tails take 40 of the width on either side.</summary>
    public static void AddRibbon(this SceneObject parent, string title, Vector2 at, float width) =>
        parent.AddPicture("ui/ribbon", at, new(width, 80)).Owner.AddText(title, new(0, 3), TextStyles.Heading);

    /// <summary>An icon and a number that is kept up to date, on a plate 48 high.</summary>
    public static SceneObject AddChip(this SceneObject parent, string icon, Vector2 at, float width, Func<int> number)
    {
        var chip = parent.AddPlate(at, new(width, 48));
        chip.AddIcon(icon, new(12 - width / 2, 0), 52);
        var label = chip.AddText("", new(12, 0), TextStyles.Heading with { Size = 24 });
        chip.Add(new NumberDisplay(label, number));
        return chip;
    }

    /// <summary>The player's diamonds, 200 wide.</summary>
    public static SceneObject AddBalance(this SceneObject parent, BalanceGeneral balance, Vector2 at) =>
        parent.AddChip("icons/diamond", at, 200, () => balance.MoneyGeneral);

    /// <summary>The number of chests that the player holds, on a plate.</summary>
    public static SceneObject AddChestCount(this SceneObject parent, ChestStock stock, Vector2 at, float width) =>
        parent.AddChip("armoury/chest-icon", at, width, () => stock.SimpleChestsPlayerHas);
}
