namespace LittleLadle.Playtest;

/// <summary>Prints the benchmark's figures as they come, each beside its goal if it has one.</summary>
sealed class BenchReport
{
    public bool AllMet { get; private set; } = true;

    public void Heading(string title) => Console.WriteLine($"\n{title}");

    public void Figure(string name, double value, string unit, double? atMost = null, string remark = "")
    {
        bool missed = value > atMost;
        AllMet &= !missed;
        string verdict = atMost is null ? "" : $"at most {atMost:0.###}: {(missed ? "MISSED" : "met")}";
        Console.WriteLine($"  {name, -48}{value, 10:0.###} {unit, -6} {verdict}  {remark}".TrimEnd());
    }

    /// <summary>The name comes last, where Chinese characters cannot push the columns out of line.</summary>
    public void Row(string[] cells, string name) =>
        Console.WriteLine($"{string.Concat(cells.Select(cell => $"{cell, 10}"))}  {name}".TrimEnd());

    public void Failure(string what)
    {
        AllMet = false;
        Console.WriteLine(what);
    }
}
