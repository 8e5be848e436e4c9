namespace Korvu.Game.Units;

/// <summary>The names of one kind's clips, such as "RunLeftFriendKnight". No kind has all of them.</summary>
public sealed class UnitClips(string kind)
{
    public string Idle { get; } = $"Idle{kind}";

    public FacingClips Run { get; } = new(nameof(Run), kind);

    public FacingClips Attack { get; } = new(nameof(Attack), kind);

    public FacingClips Digging { get; } = new(nameof(Digging), kind);

    public FacingClips Death { get; } = new(nameof(Death), kind);
}
