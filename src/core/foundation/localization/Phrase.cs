using System.Globalization;

namespace SlimeToy.Core;

/// <summary>A text for the player: a key in the phrase files with its format arguments, or a literal string.</summary>
public readonly struct Phrase
{
    private readonly string? source;
    private readonly object[]? arguments;

    /// <summary>The phrase under a key. An argument may be a phrase itself.</summary>
    public Phrase(string key, params object[] arguments)
    {
        source = key;
        this.arguments = arguments;
    }

    private Phrase(string? literal) => source = literal;

    /// <summary>The key, or null for a literal string.</summary>
    public string? Key => arguments is null ? null : source;

    /// <summary>The text in the current language, or the key while no phrase table exists.</summary>
    public string Text
    {
        get
        {
            if (Key is null || LocalizationAssistant.main is not { } table)
            {
                return source ?? "";
            }

            return arguments is [] ? table[Key] : string.Format(CultureInfo.InvariantCulture, table[Key], arguments!);
        }
    }

    public static implicit operator Phrase(string literal) => new(literal: literal);

    public override string ToString() => Text;
}
