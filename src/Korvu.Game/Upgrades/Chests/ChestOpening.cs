/*
 * Runs one chest from the press on Open to its payout. Opening spends the chest and locks the
 * exits; the roulette then slides by itself over many steps and raises Stopped, which brings
 * control back here to hand out the prizes and unlock the exits. The stock saves the spent chest
 * at once, while the prize exists only once the strip rests.
 */
using Korvu.Game.Core.Economy;

namespace Korvu.Game.Upgrades.Chests;

/// <summary>The chest panel: it spends a chest on a spin of the roulette, and pays what that stops on.</summary>
public sealed class ChestOpening(
    ChestStock stock, Roulette roulette, BalanceGeneral balance, UnitsOpening units, AudioSource click) : Component
{
    public required Button ChestsButton { get; init; }

    public required SceneObject ChestsPanel { get; init; }

    public required Button Open { get; init; }

    public required Button CloseButton { get; init; }

    public required SceneObject DontHaveChestsPanel { get; init; }

    public required Button GetOneFree { get; init; }

    /// <summary>The buttons that leave the scene. They rest during a spin, so that a spent chest always pays.</summary>
    public required IReadOnlyList<Button> Exits { get; init; }

    protected override void Start()
    {
        ChestsButton.Clicked += ChestsButtonClicked;
        Open.Clicked += OpenClicked;
        CloseButton.Clicked += CloseButtonClicked;
        GetOneFree.Clicked += GetOneFreeClicked;
        roulette.Stopped += Pay;
    }

    private void ChestsButtonClicked()
    {
        click.Play();
        ChestsPanel.Active = true;
        roulette.DrawStrip();
    }

    private void OpenClicked()
    {
        if (stock.SimpleChestsPlayerHas < 1)
        {
            DontHaveChestsPanel.Active = true;
        }
        else if (!roulette.IsScrolling)
        {
            // Spin sets IsScrolling at once, so a second press during the slide spends nothing.
            roulette.Spin();
            stock.Add(-1);
            AllowExits(false);
        }
    }

    private void CloseButtonClicked()
    {
        click.Play();
        // This only hides the panels: a running spin goes on and still pays.
        DontHaveChestsPanel.Active = ChestsPanel.Active = false;
    }

    private void GetOneFreeClicked()
    {
        click.Play();
        DontHaveChestsPanel.Active = false;
    }

    /// <summary>
    /// Usually gets one prize, but two when the pointer rests exactly between elements, and then
    /// both are paid.
    /// </summary>
    private void Pay(IReadOnlyList<Prize> prizes)
    {
        foreach (var prize in prizes)
        {
            // A prize without a unit type is paid in diamonds.
            if (prize.Unit is { } type)
            {
                units.Open(type);
            }
            else
            {
                balance.Add(prize.Diamonds);
            }
        }

        AllowExits(true);
    }

    private void AllowExits(bool allowed)
    {
        foreach (var exit in Exits)
        {
            exit.Interactable = allowed;
        }
    }
}
