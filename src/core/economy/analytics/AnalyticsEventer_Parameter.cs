namespace SlimeToy.Core;

/// <summary>A named text that goes with an analytics event.</summary>
public sealed record AnalyticsEventer_Parameter(string parameterName, string parameterValue)
{
    public override string ToString() => $"Name = {parameterName}    ,    Value = {parameterValue}";
}
