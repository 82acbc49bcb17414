namespace SlimeToy.Core;

/// <summary>The languages of <see cref="TLabelLocalize"/>.</summary>
public enum Language
{
    NONE,
    RU,
    EN,
}
