namespace SlimeToy.Core;

/// <summary>A language. Its name is what is stored, and what its phrase file is called.</summary>
public enum SystemLanguage
{
    English = 10,
    Russian = 30,

    /// <summary>Any language that the game does not speak.</summary>
    Unknown = 42,
}
