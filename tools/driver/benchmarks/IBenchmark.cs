namespace SlimeToy.Driver;

/// <summary>Figures for <c>./drive bench</c>, which finds every class that implements this.</summary>
public interface IBenchmark
{
    /// <summary>What is measured, such as "slime". Its figures are printed as <c>subject.name value</c>.</summary>
    string Subject { get; }

    /// <summary>Measures on a game that has not been booted yet. Names end in their unit, as "step_us" does.</summary>
    IEnumerable<(string Name, double Value)> Measure(GameDriver game);
}
