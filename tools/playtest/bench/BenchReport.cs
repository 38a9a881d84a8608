namespace LittleLadle.Playtest;

/// <summary>Prints the benchmark's figures as they come, each beside its goal if it has one.</summary>
sealed class BenchReport
{
    public bool AllMet { get; private set; } = true;

    public void Heading(string title) => Console.WriteLine($"\n{title}");

    public void Figure(string name, double value, string unit, double? atMost = null)
    {
        bool missed = value > atMost;
        AllMet &= !missed;
        string verdict = atMost is null ? "" : $"at most {atMost:0.###}: {(missed ? "MISSED" : "met")}";
        Console.WriteLine($"  {name, -48}{value, 10:0.###} {unit, -6} {verdict}".TrimEnd());
    }
}
