/*
 * Checks how TextLayout wraps, shrinks and measures text, and how little memory it and Typeface
 * glyphs use once warm. Each layout test sets the properties and then reads results such as Size,
 * LineCount or FittedFontSize, with no separate call to lay the text out. The memory tests read
 * the thread's allocation counter before and after a few calls, so whatever may allocate for good
 * reason has to happen before the first reading.
 */
namespace SlimeToy.Host.Tests;

public class TextLayoutTests
{
    [Theory]
    [InlineData("squeeze the slime", 300, 2, false)]
    [InlineData("сожми этот слайм", 330, 2, false)]
    [InlineData("one\n\nthree", 1000, 3, false)]
    [InlineData("unsqueezable", 200, 2, true)]
    [InlineData("", 200, 0, false)]
    public void WrapsWithinItsWidth(string text, float width, int lines, bool overflows)
    {
        var layout = new TextLayout { Text = text, FontSize = 40, Box = new Vector2(width, 0), Wrap = true };

        // A blank line counts, so "one\n\nthree" makes 3 lines, while empty text makes 0. A lone
        // word too wide for 200 is split over 2 lines and still reports an overflow.
        Assert.Equal((lines, overflows), (layout.LineCount, layout.Overflows));
        Assert.InRange(layout.Size.X, 0, width);
    }

    [Fact]
    public void AGlyphKeepsAShapeForEachOutlineAndMakesLittleGarbageForANewOne()
    {
        var glyph = Typeface.GlyphOf('Ж');
        var plain = glyph.Shape(0);
        // The plain shape is made before the counter is read, so the difference covers the
        // outlined shape alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var outlined = glyph.Shape(0.1f);
        var madeForNew = GC.GetAllocatedBytesForCurrentThread() - before;
        before = GC.GetAllocatedBytesForCurrentThread();
        var again = (glyph.Shape(0), glyph.Shape(0.1f));
        var madeForKnown = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.NotSame(plain.Drawing, outlined.Drawing);
        Assert.True(outlined.Place.Width > plain.Place.Width);
        Assert.Same(plain.Drawing, again.Item1.Drawing);
        Assert.Same(outlined.Drawing, again.Item2.Drawing);
        Assert.Equal(0, madeForKnown);
        // The lower bound of 1 shows that the outline was really made inside the measured span and
        // not found ready.
        Assert.InRange(madeForNew, 1, 320);
    }

    [Fact]
    public void ShrinksNoMoreThanItMustAndGrowsBack()
    {
        var layout = new TextLayout { Text = "Уровень пройден", FontSize = 80, Box = new Vector2(400, 90) };
        Assert.True(layout.Overflows);

        layout.ShrinkToFit = true;
        Assert.False(layout.Overflows);
        // The lower bound catches a fit that shrinks too far: the text may fall at most 20 short
        // of the 400 it has.
        Assert.InRange(layout.Size.X, 380, 400);

        // Fitting starts again from FontSize and not from the last fitted size, so two digits
        // return to the full 80.
        layout.Text = "12";
        Assert.Equal(80, layout.FittedFontSize);
    }

    [Fact]
    public void WrittenCharactersLayOutAsTheirStringAndMakeNoGarbage()
    {
        var written = new TextLayout { FontSize = 60 };
        var label = new Label("amount", "") { FontSize = 60 };
        var digits = new char[8];
        "123".CopyTo(digits);
        written.Write(digits.AsSpan(0, 3));
        label.Write(digits.AsSpan(0, 3));
        Assert.Equal(new TextLayout { Text = "123", FontSize = 60 }.Size, written.Size);
        Assert.Equal(written.Size, label.TextSize);

        // Once the buffers are as long as the text, writing another number makes nothing.
        "9990".CopyTo(digits);
        written.Write(digits.AsSpan(0, 4));
        label.Write(digits.AsSpan(0, 4));
        // Reading both sizes completes the layout of the first four characters, so that cost stays
        // out of the count.
        _ = (written.Size, label.TextSize);
        var before = GC.GetAllocatedBytesForCurrentThread();
        "1000".CopyTo(digits);
        written.Write(digits.AsSpan(0, 4));
        label.Write(digits.AsSpan(0, 4));
        var wider = (written.Size, label.TextSize);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Assert.True(wider.Item1.X > new TextLayout { Text = "123", FontSize = 60 }.Size.X);
        Assert.Equal(wider.Item1, wider.Item2);
        Assert.Equal(("1000", "1000"), (written.Text, label.Text));

        // A string set after the characters replaces them, and the same characters again change nothing.
        label.Text = "7";
        Assert.Equal("7", label.Text);
        Assert.True(label.TextSize.X < wider.Item2.X);
        written.Text = "1000";
        Assert.True(written.Holds("1000"));
    }

    [Fact]
    public void OverflowsRatherThanBecomeUnreadable()
    {
        var layout = new TextLayout { Text = "far too long for this", Box = new Vector2(40, 40), ShrinkToFit = true };

        // Shrinking stops at SmallestFontSize, where the text is still too long for 40 by 40, so
        // both results hold together.
        Assert.True(layout.Overflows);
        Assert.Equal(TextLayout.SmallestFontSize, layout.FittedFontSize);
    }
}
