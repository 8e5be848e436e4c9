namespace Korvu.Game.Frame.Saves;

/// <summary>A member of the save record, under its stored name.</summary>
public abstract record SaveMember(string Name);

public sealed record BoolMember(string Name) : SaveMember(Name);

public sealed record IntMember(string Name) : SaveMember(Name);
