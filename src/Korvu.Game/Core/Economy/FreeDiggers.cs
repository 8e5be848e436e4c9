using Korvu.Game.Core.Registry;

namespace Korvu.Game.Core.Economy;

/// <summary>The two diggers that every battle gives the player, three seconds in.</summary>
public sealed class FreeDiggers(Barracks barracks) : Component
{
    protected override void Start() => After(3, InitiallyInstantiatingDiggers);

    private void InitiallyInstantiatingDiggers()
    {
        var digger = Recruit.FriendDiggerNew;
        barracks.Spawn(digger.Kind, digger.SpawnPoint);
        barracks.Spawn(digger.Kind, digger.SpawnPoint);
    }
}
