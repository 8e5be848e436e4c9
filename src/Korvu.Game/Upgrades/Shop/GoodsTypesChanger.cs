using Korvu.Game.Frame;

namespace Korvu.Game.Upgrades.Shop;

/// <summary>The shop's two tabs. It opens on the one that the armoury asked for.</summary>
public sealed class GoodsTypesChanger(
    GoodsTypesChanger.Tab diamonds, GoodsTypesChanger.Tab chests, AudioSource click, Session session) : Component
{
    protected override void Start()
    {
        if (session.ChestsChosen)
        {
            Open(chests);
        }

        if (session.DiamondsChosen)
        {
            Open(diamonds);
        }

        session.ChestsChosen = session.DiamondsChosen = false;
        diamonds.Button.Clicked += () => Open(diamonds);
        chests.Button.Clicked += () => Open(chests);
    }

    private void Open(Tab tab)
    {
        click.Play();
        diamonds.Show(tab == diamonds);
        chests.Show(tab == chests);
    }

    /// <param name="Show">Shows or hides the tab's goods, and how much of them the player has.</param>
    public sealed record Tab(Button Button, Action<bool> Show);
}
