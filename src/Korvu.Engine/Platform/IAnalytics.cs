namespace Korvu.Engine.Platform;

/// <summary>Takes note of named events.</summary>
public interface IAnalytics
{
    void LogEvent(string name);
}
