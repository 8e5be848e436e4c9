namespace Korvu.Engine.Platform;

/// <summary>All that a game gets from the machine it runs on.</summary>
/// <param name="Log">Takes ordinary log lines.</param>
/// <param name="Errors">Takes one clear line for each thing that went wrong.</param>
public sealed record Device(DataFolder Data, IAudioOutput Audio, ILinkOpener Links, TextWriter Log, TextWriter Errors);
