using Korvu.Game.Core.Registry;

namespace Korvu.Game.Core.Economy;

/// <summary>One recruit button. A press that is refused does nothing at all.</summary>
public sealed class Recruiter(Recruit terms, Button button, RadialBar bar, AudioSource spawn, Battlefield battle)
    : Component
{
    public const int PopulationLimit = 50;

    public Recruit Terms => terms;

    /// <summary>Whether there is the gold and the room for one more, whatever the cooldown says.</summary>
    public bool IsAffordable =>
        battle.Gold.TotalMoneyAmount >= terms.Cost
        && battle.Units.CounterToInstantiateFriendUnits + CollectingUnits.WeightOf(terms.Type) <= PopulationLimit;

    /// <summary>Whether a press would recruit now.</summary>
    public bool IsReady => button.Interactable && IsAffordable && bar.IsEmpty;

    protected override void Start() => button.Clicked += SpawnFriend;

    private void SpawnFriend()
    {
        if (!IsReady)
        {
            return;
        }

        spawn.Play();
        battle.Barracks.Spawn(terms.Kind, terms.SpawnPoint);
        battle.Gold.TotalMoneyAmount -= terms.Cost;
        bar.Run();
    }
}
