using Korvu.Game.Frame.Saves;

namespace Korvu.Game.Upgrades.Chests;

/// <summary>The chests that the player holds. A scene has one of these; every change is saved at once.</summary>
public sealed class ChestStock(SaveSystem saves)
{
    public int SimpleChestsPlayerHas { get; private set; } =
        saves.LoadOrNew(SaveFile.Chests)[Stored.SimpleChestsPlayerHas];

    /// <summary>Adds a number of chests, or takes a negative one.</summary>
    public void Add(int count)
    {
        SimpleChestsPlayerHas += count;
        saves.SaveInfo(SaveFile.Chests, new DataToSave { [Stored.SimpleChestsPlayerHas] = SimpleChestsPlayerHas });
    }
}
