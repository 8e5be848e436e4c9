namespace Korvu.Engine.Rendering;

/// <summary>Where a label's object lies on each line of its text.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
