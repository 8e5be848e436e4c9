namespace Korvu.Desktop.Hosting;

/// <summary>The machine cannot show the game's window. The message is meant for the player.</summary>
public sealed class NoDisplayException(string reason) : Exception($"Korvu cannot open its window: {reason}");
