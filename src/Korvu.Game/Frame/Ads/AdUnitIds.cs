namespace Korvu.Game.Frame.Ads;

/// <summary>The three ad units of one kind.</summary>
public sealed record AdUnitIds(string High = "house-high", string Medium = "house-medium", string Low = "house-low");
