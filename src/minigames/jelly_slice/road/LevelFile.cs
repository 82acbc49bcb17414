/*
 * Turns a level text into an array of JS_SlimeConfig, in the order of the text. Parse hands each
 * line to Header or Platforms and gathers platforms in a list until a road line, the next config
 * line or the end of the text makes them a road of the newest configuration. The helpers throw a
 * FormatException about the bad word alone, and Parse wraps it with the path and line.
 */
using System.Globalization;

namespace SlimeToy.JellySlice;

/// <summary>
/// Reads a file of level configurations, one platform a line:
/// <c>RING LANES [KNIFE] [COLOURS] [@PLACEMENT] [~SPEED] [xCOUNT]</c>, where RING is <c>-</c>, <c>coin</c>,
/// <c>pick</c> or <c>knife</c>, LANES is three digits with an optional <c>m</c> for a sweeping ring, and COLOURS
/// one letter for every lane or one for each (R, G, Y, C, K). A configuration starts with
/// <c>config NAME [speed S] [music SECONDS]</c>, and a line <c>road</c> ends one of its roads. Any fault names the file and line.
/// </summary>
public static class LevelFile
{
    /// <summary>
    /// Keys are lower case and the lookup is case-sensitive, while colour letters are upper case,
    /// so no word can be both. A key must not begin with x, @, ~ or a digit, since Platforms tests
    /// those first.
    /// </summary>
    private static readonly Dictionary<string, JS_Knife_Type> Knives = new()
    {
        ["mill"] = JS_Knife_Type.Knife1_Mill,
        ["v1"] = JS_Knife_Type.Knife2_VerticalX1,
        ["diagr"] = JS_Knife_Type.Knife3_DiagonalRight,
        ["diagl"] = JS_Knife_Type.Knife4_DiagonalLeft,
        ["ll"] = JS_Knife_Type.Knife5_L_Left,
        ["lr"] = JS_Knife_Type.Knife6_L_Right,
        ["t"] = JS_Knife_Type.Knife7_T,
        ["wide"] = JS_Knife_Type.Knife8_GatesWide,
        ["narrow"] = JS_Knife_Type.Knife9_GatesNarrow,
        ["v"] = JS_Knife_Type.Knife10_V,
        ["v4"] = JS_Knife_Type.Knife11_VerticalX4,
        ["bzz"] = JS_Knife_Type.Knife12_Bzzzz,
        ["tri"] = JS_Knife_Type.Knife13_new1_GatesTriangle,
        ["five"] = JS_Knife_Type.Knife14_new2_FiveCorners,
        ["saw"] = JS_Knife_Type.Knife15_new3_SideSaw,
        ["gate"] = JS_Knife_Type.Gate,
        ["jump"] = JS_Knife_Type.JumpToFinish,
    };

    private static readonly Dictionary<char, JS_RoadGenerator_Colors> Colours = new()
    {
        ['R'] = JS_RoadGenerator_Colors.Red,
        ['G'] = JS_RoadGenerator_Colors.Green,
        ['Y'] = JS_RoadGenerator_Colors.Yellow,
        ['C'] = JS_RoadGenerator_Colors.Color_04,
        ['K'] = JS_RoadGenerator_Colors.Key,
    };

    public static JS_SlimeConfig[] Load(string path) => Parse(path, Assets.Text(path));

    /// <summary>
    /// The path serves only the fault message; the text is already read.
    /// </summary>
    public static JS_SlimeConfig[] Parse(string path, string text)
    {
        var configs = new List<JS_SlimeConfig>();
        var platforms = new List<JS_SlimeConfig.Platform>();
        foreach (var (number, raw) in text.Split('\n').Index())
        {
            // Everything from the first # is dropped and runs of spaces collapse, so a line with
            // only a comment gives no words and is skipped.
            var words = raw.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
            {
                continue;
            }

            try
            {
                if (words[0] == "config")
                {
                    Close(configs, platforms);
                    configs.Add(Header(words));
                }
                else if (words[0] == "road" && configs.Count > 0)
                {
                    // A road line separates: two platforms, road, then three platforms give roads
                    // of 2 and 3, the second added by Close. The list is copied into a new array,
                    // so clearing it leaves the stored road intact.
                    configs[^1].roads = [.. configs[^1].roads, new JS_SlimeConfig.Road { platforms = [.. platforms] }];
                    platforms.Clear();
                }
                else if (configs.Count == 0)
                {
                    throw new FormatException("A platform comes before any \"config\" line.");
                }
                else
                {
                    platforms.AddRange(Platforms(words));
                }
            }
            catch (Exception fault) when (fault is FormatException or KeyNotFoundException or IndexOutOfRangeException)
            {
                // Index counts from 0, hence the 1 added. A config line without a name also ends
                // here, through the IndexOutOfRangeException from Header.
                throw new InvalidDataException($"\"{path}\", line {number + 1}: {fault.Message}", fault);
            }
        }

        // No further config line comes to end the last configuration's final road.
        Close(configs, platforms);
        return [.. configs];
    }

    private static void Close(List<JS_SlimeConfig> configs, List<JS_SlimeConfig.Platform> platforms)
    {
        // The first config line has nothing before it to close. After that a road is added even
        // from an empty list, so a configuration without platforms still has one road, of length
        // 0.
        if (configs.Count > 0)
        {
            configs[^1].roads = [.. configs[^1].roads, new JS_SlimeConfig.Road { platforms = [.. platforms] }];
        }

        platforms.Clear();
    }

    private static JS_SlimeConfig Header(string[] words)
    {
        var config = new JS_SlimeConfig { name = words[1] };
        // Settings follow the name in pairs: "config A speed 6 music 1.5" sets speedEarth to 6,
        // isDelay to true and musicDelay to 1.5.
        for (var i = 2; i + 1 < words.Length; i += 2)
        {
            var value = Number(words[i + 1]);
            switch (words[i])
            {
                case "speed":
                    config.speedEarth = value;
                    break;
                case "music":
                    (config.isDelay, config.musicDelay) = (true, value);
                    break;
                default:
                    throw new FormatException($"\"{words[i]}\" is no setting of a configuration.");
            }
        }

        return config;
    }

    private static IEnumerable<JS_SlimeConfig.Platform> Platforms(string[] words)
    {
        var platform = new JS_SlimeConfig.Platform();
        var count = 1;
        // A knife slot shares Ball with "-", so afterwards only knifeType tells them apart.
        platform.ringType = words[0] switch
        {
            "-" => JS_Ring_Type.Ball,
            "coin" => JS_Ring_Type.Coin,
            "pick" => JS_Ring_Type.Selector,
            "knife" => JS_Ring_Type.Ball,
            _ => throw new FormatException($"\"{words[0]}\" is no kind of ring."),
        };
        // These words may come in any order, and a repeated kind overwrites the earlier one.
        foreach (var word in words.Skip(1))
        {
            if (word[0] == 'x')
            {
                // The cast drops a fraction, and x0 yields no platforms.
                count = (int)Number(word[1..]);
            }
            else if (word[0] == '@')
            {
                platform.placement = Number(word[1..]);
            }
            else if (word[0] == '~')
            {
                platform.moveSpeed = Number(word[1..]);
            }
            else if (char.IsDigit(word[0]))
            {
                platform.ringsCondition = Lanes(word);
            }
            else if (Knives.TryGetValue(word, out var knife))
            {
                platform.knifeType = knife;
            }
            else
            {
                platform.colors = ColoursOf(word);
            }
        }

        var isKnife = words[0] == "knife";
        // "knife 010 saw" passes. "- 010 saw" and "knife 010" fail because the word and the knife
        // must come together, and "knife 000 saw" fails for want of a filled lane.
        if (isKnife != (platform.knifeType != JS_Knife_Type.None) || (isKnife && platform.IsEmpty))
        {
            throw new FormatException("A knife slot names its lanes and its knife, and only it names a knife.");
        }

        return Enumerable.Range(0, count).Select(_ => Copy(platform));
    }

    /// <summary>
    /// Each repeat gets its own object and colours array, so changing one platform leaves the
    /// others alone. A field that Platforms learns to set must be added here too, or its value is
    /// lost.
    /// </summary>
    private static JS_SlimeConfig.Platform Copy(JS_SlimeConfig.Platform platform) => new()
    {
        ringType = platform.ringType,
        ringsCondition = platform.ringsCondition,
        knifeType = platform.knifeType,
        moveSpeed = platform.moveSpeed,
        placement = platform.placement,
        colors = [.. platform.colors],
    };

    private static JS_RoadGenerator_RingsCondition Lanes(string word)
    {
        // 010m becomes RC_010_Move, while 011m fails because only single-lane conditions have a
        // _Move member. The length check turns away a word such as 010_Move, which would otherwise
        // match a member's name.
        var name = word.EndsWith('m') ? $"RC_{word[..^1]}_Move" : $"RC_{word}";
        return Enum.TryParse<JS_RoadGenerator_RingsCondition>(name, out var condition) && word.Length is 3 or 4
            ? condition
            : throw new FormatException($"\"{word}\" names no lanes.");
    }

    private static JS_RoadGenerator_Colors[] ColoursOf(string word)
    {
        // Platforms sends every word it can't place here, so a misspelt knife fails with this
        // message. ToArray runs the lookups at once, so a bad letter is reported before a wrong
        // length.
        var colours = word.Select(letter => Colours.TryGetValue(letter, out var colour)
            ? colour
            : throw new FormatException($"\"{word}\" is neither a knife nor colours.")).ToArray();
        // G gives three green lanes, RGY one colour to each lane, and RG throws.
        return colours.Length switch
        {
            1 => [colours[0], colours[0], colours[0]],
            3 => colours,
            _ => throw new FormatException($"\"{word}\" gives colours for neither one lane nor three."),
        };
    }

    /// <summary>
    /// The invariant culture keeps the point as decimal mark, so 0.5 reads the same under any
    /// system language.
    /// </summary>
    private static float Number(string word) => float.TryParse(word, CultureInfo.InvariantCulture, out var value)
        ? value
        : throw new FormatException($"\"{word}\" is no number.");
}
