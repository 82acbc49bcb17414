namespace SlimeToy.Host;

/// <summary>An int, a float or a string; exactly one is set.</summary>
internal readonly record struct StoredValue(int? Int = null, float? Float = null, string? Text = null)
{
    public object? Boxed => (object?)Int ?? (object?)Float ?? Text;
}
