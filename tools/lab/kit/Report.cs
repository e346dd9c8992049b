namespace Skarrow.Lab;

/// <summary>Prints measurements as <c>name value</c> lines, and remembers whether one missed its target.</summary>
sealed class Report
{
    public int ExitCode { get; private set; }

    public void Add(string name, double value, double atLeast = double.NegativeInfinity, double atMost = double.PositiveInfinity)
    {
        Console.WriteLine($"{name} {value:0.###}");
        if (value >= atLeast && value <= atMost) return;
        Console.Error.WriteLine($"missed: {name} should be {(value > atMost ? $"at most {atMost}" : $"at least {atLeast}")}");
        ExitCode = 1;
    }
}
