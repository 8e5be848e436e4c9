namespace Korvu.Game.Frame;

/// <summary>Stands in for an analytics service: events go to a file in the data folder and nowhere else.</summary>
public sealed class LocalAnalytics(DataFolder folder, TextWriter errors) : IAnalytics
{
    public const string FileName = "analytics.log";

    public void LogEvent(string name)
    {
        try
        {
            folder.AppendLine(FileName, name);
        }
        catch (Exception error) when (DataFolder.IsFailure(error))
        {
            errors.WriteLine($"Korvu cannot write {folder.PathOf(FileName)}: {error.Message}");
        }
    }
}
