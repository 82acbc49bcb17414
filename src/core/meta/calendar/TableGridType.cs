namespace SlimeToy.Pet;

/// <summary>How a table lays the days out.</summary>
public enum TableGridType
{
    Custom = -1,
    OneRow = 0,
}
