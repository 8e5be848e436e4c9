namespace Korvu.Engine.Timing;

/// <summary>A scene's timed repeats and waits. Each ends with the component that started it.</summary>
internal sealed class Timers
{
    private readonly PriorityQueue<Timer, (long Due, int Rank, long Serial)> queue = new();
    private long serial;

    /// <param name="period">Steps between calls, or 0 for a single call.</param>
    public void Add(Component component, long due, int period, Action action, Rank rank) =>
        queue.Enqueue(new Timer(component, period, action), (due, rank.Value, serial++));

    public void RunDue(long now)
    {
        while (queue.TryPeek(out var timer, out var turn) && turn.Due <= now)
        {
            queue.Dequeue();
            if (!timer.Component.Exists)
            {
                continue;
            }

            if (timer.Period > 0)
            {
                queue.Enqueue(timer, turn with { Due = turn.Due + timer.Period });
            }

            timer.Action();
        }
    }

    private readonly record struct Timer(Component Component, int Period, Action Action);
}
