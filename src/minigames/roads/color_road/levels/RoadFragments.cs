/*
 * Turns the fragments text into stretches of road: a line is one stretch and each token between
 * spaces is one row. Load reads the asset, Parse splits it, and Platform builds a row with the
 * help of Kind and Colours. Malformed tokens raise a FormatException that quotes the token.
 */
namespace SlimeToy.Roads;

/// <summary>Reads the stretches of colour road that levels are made of. A line that does not parse stops the load.</summary>
public static class RoadFragments
{
    public const string Path = "minigames/roads/color_road/levels/fragments.txt";

    public static SR_RoadGenerator_RoadsFragmentsPresets[] Load() => Parse(Assets.Text(Path));

    /// <summary>
    /// Trim also takes off the carriage return of a Windows line ending, which would otherwise
    /// cling to the last token.
    /// </summary>
    public static SR_RoadGenerator_RoadsFragmentsPresets[] Parse(string text) =>
    [
        .. text.Split('\n')
            .Select(line => line.Trim())
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .Select(line => new SR_RoadGenerator_RoadsFragmentsPresets([.. line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Platform)])),
    ];

    /// <summary>A row of no rings.</summary>
    public static SlimeConfig.Platform Empty() => new() { ringsCondition = SR_RoadGenerator_RingsCondition.RC_000 };

    /// <summary>
    /// "B.101.204" is a Ball row looked up as RC_101, with colours 2, 0 and 4; "S.010m.*" is looked
    /// up as RC_010_Move with random colours.
    /// </summary>
    public static SlimeConfig.Platform Platform(string token)
    {
        if (token == "-")
        {
            return Empty();
        }

        var parts = token.Split('.');
        if (parts.Length != 3)
        {
            throw new FormatException($"A row of rings needs a kind, lanes and colours: \"{token}\".");
        }

        var moves = parts[1].EndsWith('m');
        var lanes = parts[1].TrimEnd('m');
        var name = "RC_" + lanes + (moves ? "_Move" : "");
        if (!Enum.TryParse<SR_RoadGenerator_RingsCondition>(name, out var condition))
        {
            throw new FormatException($"There is no row \"{parts[1]}\" in \"{token}\".");
        }

        var platform = new SlimeConfig.Platform
        {
            ringType = Kind(parts[0], token),
            ringsCondition = condition,
            isRandomColors = parts[2] == "*",
            isRandomColor = parts[2] == "?",
        };
        platform.colors = parts[2] is "*" or "?" ? [] : Colours(parts[2], lanes.Length, token);
        // SpawnRings reads colours by lane, and a random draw gives three, so a ring at lane index
        // 3 would read past them: 0111 is refused, 1110 passes.
        if (parts[2] is "*" or "?" && lanes.LastIndexOf('1') > 2)
        {
            throw new FormatException($"Random colours fill only three lanes, and \"{token}\" has a ring in the fourth.");
        }

        return platform;
    }

    private static SR_Ring_Type Kind(string kind, string token) => kind switch
    {
        "B" => SR_Ring_Type.Ball,
        "S" => SR_Ring_Type.Selector,
        "C" => SR_Ring_Type.Coin,
        _ => throw new FormatException($"There is no kind of ring \"{kind}\" in \"{token}\"."),
    };

    private static SR_RoadGenerator_Colors[] Colours(string digits, int lanes, string token)
    {
        // Lanes without a ring need a digit too, because colours are matched to lanes by position.
        if (digits.Length != lanes || digits.Any(digit => digit is < '0' or > '4'))
        {
            throw new FormatException($"\"{token}\" needs a colour from 0 to 4 for each of its {lanes} lanes.");
        }

        return [.. digits.Select(digit => (SR_RoadGenerator_Colors)(digit - '0'))];
    }
}
