using System.Globalization;

namespace SlimeToy.Pet;

/// <summary>An event parameter written as text, with the type that it is to be sent as.</summary>
public sealed record AnalitycsParameter(ParameterValueType valueType, string name, string value)
{
    public EventParameter ToServiceParameter() => valueType switch
    {
        ParameterValueType.Long => new(name, long.Parse(value, CultureInfo.InvariantCulture)),
        ParameterValueType.Double => new(name, double.Parse(value, CultureInfo.InvariantCulture)),
        _ => new(name, value),
    };
}
