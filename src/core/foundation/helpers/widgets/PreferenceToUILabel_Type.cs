namespace SlimeToy.Core;

/// <summary>The type of a stored value.</summary>
public enum PreferenceToUILabel_Type
{
    Int,
    Float,
    String,
}
