using System.Globalization;
using System.Text.RegularExpressions;

namespace SlimeToy.Driver;

/// <summary>One line of a script: a command and its arguments, which are counted from 0.</summary>
public sealed partial class ScriptLine
{
    private readonly List<(string Text, bool Quoted)> words = [];

    public ScriptLine(string text, string script = "script")
    {
        Script = script;
        foreach (var word in Word().Matches(text).TakeWhile(match => !match.Value.StartsWith('#')))
        {
            var quoted = word.Groups["quoted"];
            if (!quoted.Success && word.Value.StartsWith('"'))
            {
                throw new DriverException("a quote is not closed");
            }

            words.Add(quoted.Success ? (Unescape(quoted.Value), true) : (word.Value, false));
        }
    }

    /// <summary>The name of the script that the line is from.</summary>
    public string Script { get; }

    /// <summary>The first word, or null on a line with only blanks or a comment.</summary>
    public string? Command => words.Count > 0 ? words[0].Text : null;

    /// <summary>The number of arguments.</summary>
    public int Count => words.Count - 1;

    /// <summary>An argument without its quotes.</summary>
    public string this[int index] => Argument(index).Text;

    public bool IsQuoted(int index) => Argument(index).Quoted;

    public bool IsNumber(int index) => !IsQuoted(index) && TryParse<float>(index, out _);

    public int Int(int index) =>
        TryParse(index, out int value) ? value : throw new DriverException($"'{this[index]}' is not a whole number");

    public float Float(int index) =>
        TryParse(index, out float value) ? value : throw new DriverException($"'{this[index]}' is not a number");

    /// <summary>An argument as a stored value: an int (3), a float (3.0) or a string ("x").</summary>
    public object Value(int index)
    {
        if (IsQuoted(index))
        {
            return this[index];
        }

        return TryParse(index, out int whole) ? whole : (object)Float(index);
    }

    /// <summary>The member of an enum that an argument names, in any case.</summary>
    public T Choice<T>(int index) where T : struct, Enum =>
        !IsNumber(index) && Enum.TryParse(this[index], ignoreCase: true, out T choice)
            ? choice
            : throw new DriverException($"'{this[index]}' is not one of {string.Join(", ", Enum.GetNames<T>())}");

    private static string Unescape(string text) =>
        Escape().Replace(text, match => match.Value == @"\n" ? "\n" : match.Value[1..]);

    [GeneratedRegex("""
        "(?<quoted>(\\.|[^"\\])*)"|\S+
        """)]
    private static partial Regex Word();

    [GeneratedRegex("""\\[n"\\]""")]
    private static partial Regex Escape();

    private bool TryParse<T>(int index, out T value) where T : struct, IParsable<T> =>
        T.TryParse(this[index], CultureInfo.InvariantCulture, out value);

    private (string Text, bool Quoted) Argument(int index) =>
        index < Count ? words[index + 1] : throw new DriverException($"'{Command}' lacks argument {index + 1}");
}
