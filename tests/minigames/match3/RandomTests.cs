/*
 * Pins down the numbers that URandom and Utils.CheckSum give, and the text form that int2.Parse
 * accepts. An unkeyed draw steps the generator's state and so changes the next one, while a keyed
 * draw is worked out from seed and key and leaves the state alone. The tests lean on that split:
 * they repeat keyed draws to compare them and use unkeyed ones to move the sequence on.
 */
using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>The keyed random sequence that fixes a level's colours, and the checksum that guards saved texts.</summary>
public sealed class RandomTests
{
    [Fact]
    public void TheSequenceStepsAsALinearCongruenceAndAKeyedDrawDependsOnlyOnSeedAndKey()
    {
        // One step from 1: 1664525 + 1013904223.
        var random = new URandom(1);
        Assert.Equal(1015568748L, random.Evaluate(random.last, null));
        Assert.Equal(1015568748L, random.last);
        Assert.Equal(1015568748f / 4294967296f, new URandom(1).Value(), 6);

        // The plain draw between the keyed ones moves the state, yet the key gives the same value
        // again, as it does for a generator of the same seed whose state starts at 99.
        var keyed = new URandom(4321);
        var first = keyed.Value("Level");
        var step = keyed.Value();
        Assert.Equal(first, keyed.Value("Level"));
        Assert.NotEqual(step, keyed.Value());
        Assert.Equal(first, new URandom(4321, 99).Value("Level"));
        Assert.NotEqual(first, keyed.Value("Level2"));
        Assert.Equal(1013904223L, URandom.GetCode(""));
        Assert.NotEqual(URandom.GetCode("\0"), URandom.GetCode("\u0001"));
    }

    [Fact]
    public void AKeyedDrawFromALargeSeedWrapsInsteadOfFailingAndStaysInItsRange()
    {
        var random = new URandom(long.MaxValue / 3);
        var state = random.Evaluate(0, "a long key that makes a large code");
        // C#'s remainder keeps the sign of its left side, so a product that wrapped below zero can
        // leave a negative state; either way its size stays under 2³².
        Assert.InRange(state, -(1L << 32) + 1, (1L << 32) - 1);
        Assert.InRange(random.Value("x"), 0f, 1f);
        Assert.InRange(random.Range(3, 8, "x"), 3, 8);
    }

    [Fact]
    public void IntegerRangesIncludeBothEndsInEitherOrderAndNeverPassTheTop()
    {
        var drawn = new HashSet<int>();
        for (var seed = 1; seed < 400; seed++)
        {
            var random = new URandom(seed * 7919L);
            var key = seed.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var value = random.Range(5, 2, key);
            Assert.Equal(value, random.Range(2, 5, key));
            drawn.Add(value);
            drawn.Add(random.Range(2, 5));
        }

        Assert.Equal([2, 3, 4, 5], drawn.Order());

        // A state just under 2³² rounds to exactly 1 in single precision; the top still holds.
        const long beforeTheTop = 653637408;
        // One step from this state lands on 4294967295. Scaling the ten values 0 to 9 by a
        // fraction of 1 would give 10, so Range has to hold the result at 9.
        Assert.Equal(1f, new URandom(0, beforeTheTop).Value());
        Assert.Equal(9, new URandom(0, beforeTheTop).Range(0, 9));
    }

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
            // Without this, a list with lost or repeated elements could pass the check above.
            Assert.Equal(Enumerable.Range(0, count), items.Order());
        }
    }

    [Fact]
    public void TheChecksumIsAWholeSumOfWrappedTermsAndIsStoredAsPlainDigits()
    {
        Assert.Equal(0, Utils.CheckSum(""));
        Assert.Equal("0", Utils.CheckSumText(""));
        // By the formula in the loop below, "a" with its code 97 comes to 7 * 7 * 104 = 5096.
        var one = Utils.CheckSum("a");
        Assert.True(one > 0 && one == Math.Floor(one));

        // Large code units far into a text make terms past 32 bits: each wraps, some to negative values.
        var text = new string('\uFFF0', 300);
        var wrapped = 0.0;
        var plain = 0.0;
        var previous = 0L;
        for (var position = 0; position < text.Length; position++)
        {
            // As previous is a long, the product is whole before the cast keeps its low 32 bits.
            // At position 1 it is 65527 * 8 * 65527 = 34350301832, which the cast turns into
            // -9436536.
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

    /// <summary>
    /// Spaces may follow the comma and other text may surround the cell, but a space after the
    /// opening bracket or before the comma is refused.
    /// </summary>
    [Theory]
    [InlineData("(3,-2)", true)]
    [InlineData("(3, -2)", true)]
    [InlineData("(3,   -2)", true)]
    [InlineData("at (3, -2) here", true)]
    [InlineData("( 3,-2)", false)]
    [InlineData("(3 ,-2)", false)]
    [InlineData("3, -2", false)]
    public void ACellIsReadFromItsTextFormAndAnyOtherIsRefusedByName(string text, bool read)
    {
        if (read)
        {
            Assert.Equal(new int2(3, -2), int2.Parse(text));
            return;
        }

        var fault = Assert.Throws<FormatException>(() => int2.Parse(text));
        Assert.Equal($"Can't to parse \"{text}\" to int2 format. It must have next format: (int,int)", fault.Message);
    }
}
