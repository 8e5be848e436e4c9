namespace Korvu.Playtest;

/// <summary>Prints results as "name: value" lines.</summary>
internal static class Report
{
    public static void Line(string name, object value) => Console.WriteLine($"{name}: {value}");
}
