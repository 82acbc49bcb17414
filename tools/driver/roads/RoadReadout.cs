/*
 * Reads the live controller of the running road and turns it into one line of text, changing
 * nothing. The colour road is tried first, and the slime road only when there is none; with
 * neither, the text says so. The command prints what Describe returns.
 */
using SlimeToy.Roads;

namespace SlimeToy.Driver;

/// <summary>Tells where a road runner's round stands: its state, the ball's part and the rings ahead.</summary>
public static class RoadReadout
{
    private const int PartsAhead = 12;

    [Command("roads-state", "prints the running road's state, the ball's part and where the rings ahead stand")]
    public static void Print(GameDriver game, ScriptLine line) => game.Output.WriteLine(Describe());

    public static string Describe()
    {
        if (SR_Controller.Instance is { } color)
        {
            var parts = color.roadGenerator.parts;
            // This list starts at the front of the parts, wherever the ball is, so each ring
            // carries its part's own road and index.
            var rings = parts.Take(PartsAhead).SelectMany(part => part.rings.Where(ring => ring.OrNull() is not null)
                .Select(ring => $"{part.road}.{part.index}:{ring.ringType}/{ring.color}@{ring.Owner.LocalPosition.X:0.00}"));
            return $"colour road {color.state}, level {color.currentLevel}, part {color.ball.curPart?.road}.{color.ball.curPart?.index}, " +
                $"score {color.currentScore}/{color.scoreToEndLevel}, steering {color.currentRotationValue:0.00}, ball {color.ball.color}; " +
                string.Join(" ", rings);
        }

        if (SlimeRoad_Controller.Instance is { } slime)
        {
            var parts = slime.roadGenerator.parts;
            var index = slime.ball.curPart is { } current ? parts.IndexOf(current) : -1;
            // Parts are numbered before those without a ring are dropped, so with the ball on part
            // 7 a ring on part 9 shows as +2. A ball on no part has index -1, which is raised to 0
            // to list from the road's start.
            var rings = parts.Skip(Math.Max(0, index)).Take(PartsAhead).Select((part, i) => (part, i))
                .Where(entry => entry.part.ring.OrNull() is not null)
                .Select(entry => $"+{entry.i}:{entry.part.ring!.type}@{entry.part.ring.Owner.LocalPosition.X:0.00}");
            return $"slime road {slime.state}, level {slime.currentLevel}, part {index} of {parts.Count} ({slime.ball.curPart?.type}), " +
                $"score {slime.currentScore}/{slime.scoreToEndLevel}, steering {slime.currentRotationValue:0.00}; " +
                string.Join(" ", rings);
        }

        return "no road runs";
    }
}
