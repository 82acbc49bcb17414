/*
 * Checks which texts Color.Parse and Color.TryParseHtml accept: Parse takes hex with or without a
 * hash and throws on the rest, while TryParseHtml wants a hash or a colour name and returns false.
 */
namespace SlimeToy.Host.Tests;

public sealed class ColorParsingTests
{
    [Theory]
    [InlineData("#ff8000", 255, 128, 0, 255)]
    [InlineData("FF8000", 255, 128, 0, 255)]
    [InlineData("#0a0B0c40", 10, 11, 12, 64)]
    public void Hex_colours_read_with_or_without_their_hash_and_alpha(string text, int r, int g, int b, int a)
    {
        var expected = new Color32((byte)r, (byte)g, (byte)b, (byte)a);

        // Compared as bytes, to avoid float rounding: 80 in hex is 128, 40 is 64, and six digits
        // alone give an alpha of 255.
        Assert.Equal(expected, (Color32)Color.Parse(text));
        if (text[0] == '#')
        {
            Assert.True(Color.TryParseHtml(text, out var html));
            Assert.Equal(expected, (Color32)html);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("#")]
    [InlineData("#ff80")]
    [InlineData("#ff800")]
    [InlineData("#ff80000")]
    [InlineData("#ff80g0")]
    [InlineData("#ff 800")]
    [InlineData("#ff8000ff00")]
    public void Anything_but_six_or_eight_hex_digits_is_refused(string text)
    {
        // The cases cover wrong lengths, and also the right length with a letter or a space that
        // is no digit.
        Assert.Throws<FormatException>(() => Color.Parse(text));
        Assert.False(Color.TryParseHtml(text, out _));
    }

    [Theory]
    [InlineData("Teal", true)]
    [InlineData("navy", true)]
    [InlineData("ff8000", false)]
    [InlineData(null, false)]
    public void Html_colours_also_go_by_the_common_names_and_never_without_a_hash(string? text, bool read)
    {
        Assert.Equal(read, Color.TryParseHtml(text, out _));
    }
}
