using Korvu.Game.Core.Economy;

namespace Korvu.Game.Units.Diggers;

/// <summary>
/// A digger's bag. It gains at most one stroke's worth a second, and is emptied on the drop point. It knows no
/// limit: the orders send the digger home.
/// </summary>
public sealed class AddingMoneyByDiggers(Unit digger, int moneyToAddPerDig, TotalMoney gold) : Component
{
    /// <summary>The object that the digging clips switch on as the pick strikes.</summary>
    public const string TriggerName = "MoneyAddTrigger";

    private const float SecondsBetweenStrokes = 1;

    private readonly Mine mine = Mine.Of(digger.Kind.Side);
    private readonly SceneObject moneyAddingTrigger = digger.Owner.Find(TriggerName);
    private bool canAdd = true;

    public int MoneyInTheBag { get; private set; }

    protected override void Start() => EveryStep(FillAndDrop, StepOrder.Update.Bags);

    private void FillAndDrop()
    {
        if (digger.IsDying)
        {
            return;
        }

        if (canAdd && moneyAddingTrigger.ActiveInScene)
        {
            MoneyInTheBag += moneyToAddPerDig;
            canAdd = false;
            After(SecondsBetweenStrokes, MakingCanAddingTrueAgain);
        }

        if (digger.Position.IsAt(mine.DropPoint))
        {
            if (mine.Earns)
            {
                gold.TotalMoneyAmount += MoneyInTheBag;
            }

            MoneyInTheBag = 0;
        }
    }

    private void MakingCanAddingTrueAgain() => canAdd = true;
}
