/*
 * Pins down how the XML phrase file and the plain tables read odd input: a repeated key keeps its
 * last text, and a key that cannot be read is simply absent.
 */
namespace SlimeToy.Core.Tests;

public sealed class PhraseFileTests
{
    /// <summary>
    /// Extra attributes do no harm, and a phrase lacking its text is skipped without losing the
    /// next.
    /// </summary>
    [Theory]
    [InlineData("""<a><phrase x="k" y="first" z="extra"/></a>""", "first")]
    [InlineData("""<a><phrase x="k" y="first"/><phrase x="k" y="last"/></a>""", "last")]
    [InlineData("""<a><phrase x="short"/><phrase x="k" y="kept"/><other x="k" y="no"/></a>""", "kept")]
    [InlineData("""<a><phrase x="k" y="unclosed">""", null)]
    [InlineData("", null)]
    public void OddFilesGiveWhatTheyCan(string xml, string? text) =>
        Assert.Equal(text, PhraseFile.Parse(xml).GetValueOrDefault("k"));

    /// <summary>
    /// A backslash parts key from text; a third field is dropped, and a line without one makes no
    /// entry.
    /// </summary>
    [Theory]
    [InlineData("k\\first\r\nk\\last\r\n", "last")]
    [InlineData("k\\text\\note", "text")]
    [InlineData("k text\nother\\x", null)]
    public void PlainTablesKeepTheLastTextOfAKeyWithoutLineEnds(string text, string? expected) =>
        Assert.Equal(expected, TLabelLocalize.ReadEntries(text).GetValueOrDefault("k"));
}
