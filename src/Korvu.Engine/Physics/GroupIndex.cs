using System.Runtime.InteropServices;

namespace Korvu.Engine.Physics;

/// <summary>
/// The collider groups of one layer, oldest first, with the stretch of x that each can cover. Every weapon asks at
/// every step and little moves in between, so the stretches are noted once and not fetched from each group's object.
/// </summary>
internal sealed class GroupIndex(Scene scene)
{
    private readonly List<Entry> entries = [];
    private long notedAt;

    public ReadOnlySpan<Entry> Entries
    {
        get
        {
            if (notedAt != scene.Moves)
            {
                NoteAnew();
            }

            return CollectionsMarshal.AsSpan(entries);
        }
    }

    public void Add(ColliderGroup group) => entries.Add(EntryOf(group));

    public void Remove(ColliderGroup group) => entries.RemoveAll(entry => entry.Group == group);

    private static Entry EntryOf(ColliderGroup group) => new(group, group.Owner.Position.X, group.Reach);

    private void NoteAnew()
    {
        foreach (ref var entry in CollectionsMarshal.AsSpan(entries))
        {
            entry = EntryOf(entry.Group);
        }

        notedAt = scene.Moves;
    }

    public readonly record struct Entry(ColliderGroup Group, float X, float Reach);
}
