namespace SlimeToy.Host;

public enum LoadMode
{
    /// <summary>Takes the place of every loaded scene.</summary>
    Single,

    /// <summary>Is added over the loaded scenes.</summary>
    Additive,
}
