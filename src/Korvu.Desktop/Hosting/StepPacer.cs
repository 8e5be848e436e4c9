using Korvu.Engine.Timing;

namespace Korvu.Desktop.Hosting;

/// <summary>Turns real time into fixed steps, whatever the display's rate.</summary>
public sealed class StepPacer
{
    /// <summary>After a stall the game goes on from where it was rather than racing to make up for it.</summary>
    public const int MostCaughtUp = 5;

    private double owed;

    /// <summary>How many steps to run now that some more time has passed.</summary>
    public int StepsDue(TimeSpan elapsed)
    {
        owed = Math.Min(owed + elapsed.TotalSeconds * Clock.StepsPerSecond, MostCaughtUp);

        // One step may run half a step early. Otherwise the jitter of a 60 Hz display gives runs of 0, 2, 0, 2.
        var steps = owed < 0.5 ? 0 : Math.Max(1, (int)owed);
        owed -= steps;
        return steps;
    }
}
