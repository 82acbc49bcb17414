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

        Assert.Equal((lines, overflows), (layout.LineCount, layout.Overflows));
        Assert.InRange(layout.Size.X, 0, width);
    }

    [Fact]
    public void AGlyphKeepsAShapeForEachOutlineAndMakesLittleGarbageForANewOne()
    {
        var glyph = Typeface.GlyphOf('Ж');
        var plain = glyph.Shape(0);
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
        Assert.InRange(madeForNew, 1, 320);
    }

    [Fact]
    public void ShrinksNoMoreThanItMustAndGrowsBack()
    {
        var layout = new TextLayout { Text = "Уровень пройден", FontSize = 80, Box = new Vector2(400, 90) };
        Assert.True(layout.Overflows);

        layout.ShrinkToFit = true;
        Assert.False(layout.Overflows);
        Assert.InRange(layout.Size.X, 380, 400);

        layout.Text = "12";
        Assert.Equal(80, layout.FittedFontSize);
    }

    [Fact]
    public void OverflowsRatherThanBecomeUnreadable()
    {
        var layout = new TextLayout { Text = "far too long for this", Box = new Vector2(40, 40), ShrinkToFit = true };

        Assert.True(layout.Overflows);
        Assert.Equal(TextLayout.SmallestFontSize, layout.FittedFontSize);
    }
}
