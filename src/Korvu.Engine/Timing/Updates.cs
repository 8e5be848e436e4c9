/*
 * Runs components' actions in ascending rank. Add only queues an action and Run admits the queue
 * before its loop, so one added by a running action waits for the next Run and never changes the
 * list being enumerated. DropRemoved edits that list too, so call it between runs.
 */
namespace Korvu.Engine.Timing;

/// <summary>What a scene does at every step, kept sorted by rank.</summary>
internal sealed class Updates
{
    private readonly List<Update> running = [];
    private readonly List<Update> added = [];

    public void Add(Component component, Action action, Rank rank) => added.Add(new(component, action, rank.Value));

    public void Run()
    {
        AdmitAdded();
        foreach (var update in running)
        {
            if (update.Component.Owner.ActiveInScene)
            {
                update.Action();
            }
        }
    }

    public void DropRemoved() => running.RemoveAll(static update => !update.Component.Exists);

    private void AdmitAdded()
    {
        foreach (var update in added)
        {
            var index = running.Count;
            // The strict comparison keeps equal ranks in order of adding: a new 0 among 0, 0, 5
            // stops at index 2.
            while (index > 0 && running[index - 1].Rank > update.Rank)
            {
                index--;
            }

            if (update.Component.Exists)
            {
                running.Insert(index, update);
            }
        }

        added.Clear();
    }

    private readonly record struct Update(Component Component, Action Action, int Rank);
}
