using System.Globalization;

namespace SlimeToy.Core;

/// <summary>A gift as the nine numbers that its link carries.</summary>
public static class GiftLink
{
    private const int Length = 9;

    public static List<string> Write(Gift gift)
    {
        int[] numbers =
        [
            gift.boxIndex, gift.bowIndex, gift.boxColorIndex, gift.ribbonColorIndex,
            gift.slimeColorIndex, gift.slimeTextureIndex, gift.slimeItemsIndex, gift.slimeSettingsIndex,
            gift.slimeBigInt,
        ];
        return [.. numbers.Select(number => number.ToString(CultureInfo.InvariantCulture))];
    }

    /// <summary>Null unless the values name a slime that can exist. An unknown wrapping is let through.</summary>
    public static Gift? Read(IReadOnlyList<string> values)
    {
        int[] numbers = [.. values.Select(Parse).OfType<int>()];
        if (values.Count != Length || numbers.Length != Length)
        {
            return null;
        }

        var gift = new Gift
        {
            boxIndex = numbers[0],
            bowIndex = numbers[1],
            boxColorIndex = numbers[2],
            ribbonColorIndex = numbers[3],
            slimeColorIndex = numbers[4],
            slimeTextureIndex = numbers[5],
            slimeItemsIndex = numbers[6],
            slimeSettingsIndex = numbers[7],
            slimeBigInt = numbers[8],
        };
        return gift.Recipe.IsValid && gift.slimeBigInt is >= 0 and < UserSlimeStore.Identities ? gift : null;
    }

    /// <summary>Plain digits with at most one leading minus: no plus, blanks or other scripts' digits.</summary>
    private static int? Parse(string text)
    {
        var digits = text.StartsWith('-') ? text[1..] : text;
        if (digits == "" || !digits.All(char.IsAsciiDigit))
        {
            return null;
        }

        return int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number)
            ? number
            : null;
    }
}
