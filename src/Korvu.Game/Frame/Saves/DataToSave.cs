namespace Korvu.Game.Frame.Saves;

/// <summary>
/// The one record type of all save files. A new record is false and 0 throughout, but level 1 is open.
/// </summary>
public sealed class DataToSave
{
    private readonly Dictionary<SaveMember, int> values = Stored.All.ToDictionary(member => member, _ => 0);

    public DataToSave() => this[Stored.LevelIsOpen(1)] = true;

    public bool this[BoolMember member]
    {
        get => values[member] != 0;
        set => Set(member, value ? 1 : 0);
    }

    public int this[IntMember member]
    {
        get => values[member];
        set => Set(member, value);
    }

    private void Set(SaveMember member, int value)
    {
        if (!values.ContainsKey(member))
        {
            throw new ArgumentException($"'{member.Name}' is not stored.");
        }

        values[member] = value;
    }
}
