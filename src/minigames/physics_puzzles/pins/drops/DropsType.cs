namespace SlimeToy.Pet;

public enum DropsType
{
    /// <summary>Grey: worthless until a coloured drop dyes it.</summary>
    Default,

    /// <summary>Coloured.</summary>
    Active,
}
