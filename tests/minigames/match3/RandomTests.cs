using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>The keyed random sequence that fixes a level's colours, and the checksum that guards saved texts.</summary>
public sealed class RandomTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(9)]
    public void UnsortLeavesNoElementInItsPlace(int count)
    {
        for (var seed = 0; seed < 50; seed++)
        {
            var items = Enumerable.Range(0, count).ToList();
            new URandom(seed).Unsort(items);
            Assert.All(items.Select((value, index) => (value, index)), pair => Assert.NotEqual(pair.index, pair.value));
            Assert.Equal(Enumerable.Range(0, count), items.Order());
        }
    }

    [Fact]
    public void TheChecksumIsAWholeSumOfWrappedTermsAndIsStoredAsPlainDigits()
    {
        Assert.Equal(0, Utils.CheckSum(""));
        Assert.Equal("0", Utils.CheckSumText(""));
        var one = Utils.CheckSum("a");
        Assert.True(one > 0 && one == Math.Floor(one));

        // Large code units far into a text make terms past 32 bits: each wraps, some to negative values.
        var text = new string('\uFFF0', 300);
        var wrapped = 0.0;
        var plain = 0.0;
        var previous = 0L;
        for (var position = 0; position < text.Length; position++)
        {
            long term = (previous + 7) * (position + 7) * (text[position] + 7);
            wrapped += (int)term;
            plain += term;
            previous = text[position];
        }

        Assert.Equal(wrapped, Utils.CheckSum(text));
        Assert.NotEqual(plain, Utils.CheckSum(text));
        Assert.Matches("^-?[0-9]+$", Utils.CheckSumText(text));
        Assert.NotEqual(Utils.CheckSumText("<user a=\"1\"/>"), Utils.CheckSumText("<user a=\"2\"/>"));
    }
}
