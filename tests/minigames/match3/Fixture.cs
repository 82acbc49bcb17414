using System.Text;
using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>
/// A small board written as rows from the bottom: R, G, B, Y are plain sweets of the first four colours, ? a sweet
/// of a colour drawn at the start and "." an empty slot; contents past the sweets go on cells, big objects by their anchor. The top row generates.
/// </summary>
internal sealed class Fixture(string rule, params string[] rows)
{
    private static readonly Dictionary<char, int> Colours = new() { ['R'] = 0, ['G'] = 1, ['B'] = 2, ['Y'] = 3, ['?'] = 100 };
    private readonly Dictionary<int2, string> extra = [];
    private readonly StringBuilder big = new();

    public string goals = "<goal type=\"StarsGoal\" />";
    public int moves = 20;

    /// <summary>The scores of the three stars: out of reach unless a test needs them.</summary>
    public int[] stars = [5000, 6000, 7000];

    /// <summary>What stands on every top slot to refill the board.</summary>
    public string generator = "<c name=\"Generator\" type=\"2\" />";

    /// <summary>The falling rule: none falls straight.</summary>
    public string physic = "";

    /// <summary>Rows of a deep level's window; none makes a plain level.</summary>
    public int? window;

    public Fixture On(int x, int y, string content)
    {
        extra[new int2(x, y)] = extra.GetValueOrDefault(new int2(x, y), "") + content;
        return this;
    }

    public Fixture Big(int x, int y, string name, int type)
    {
        big.Append($"<big position=\"({x}, {y})\"><c name=\"{name}\" type=\"{type}\" /></big>");
        return this;
    }

    public static string Content(string name, int type, params (string name, int value, int color)[] parameters) =>
        $"<c name=\"{name}\" type=\"{type}\">{string.Concat(parameters.Select(p => $"<p name=\"{p.name}\" value=\"{p.value}\" color=\"{p.color}\" />"))}</c>";

    public string Text()
    {
        var width = rows[0].Length;
        var slots = new StringBuilder();
        for (var y = 0; y < rows.Length; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var cell = rows[y][x];
                var chip = Colours.TryGetValue(cell, out var colour) ? Content("SimpleChip", 0, ("color", 0, colour)) : "";
                var generator = y == rows.Length - 1 ? this.generator : "";
                slots.Append($"<slot position=\"({x}, {y})\">{extra.GetValueOrDefault(new int2(x, y), "")}{chip}{generator}</slot>");
            }
        }

        var deep = window is null ? "0" : "1";
        return $"<level type=\"{rule}\" bonus=\"BombsBonus\" number=\"1\" deep=\"{deep}\" deepHeight=\"{rows.Length}\" color=\"4\" r_colors=\"0\" size=\"({width}, {window ?? rows.Length})\" star1=\"{stars[0]}\" star2=\"{stars[1]}\" star3=\"{stars[2]}\" moves=\"{moves}\" path=\"\" physic=\"{physic}\" mask=\"\"><parameters /><goals>{goals}</goals><extensions /><slots>{slots}</slots><bigObjects>{big}</bigObjects></level>";
    }

    /// <summary>
    /// Starts the board as the only level and, unless told not to, waits for the first move; the shipped levels come
    /// back after.
    /// </summary>
    public void Play(GameDriver game, Action body, string start = "play", bool settle = true)
    {
        var shipped = LevelAssistant.source;
        var text = Text();
        try
        {
            LevelAssistant.source = () => [text];
            LevelAssistant.Reload();
            Store.SetInt(Match3Controller.LevelKey, 1);
            game.Boot();
            game.Launch("match3");
            game.WaitUntil(() => UIAssistant.main?.current == "BoostersMenu");
            game.Tap(start);
            if (settle)
            {
                game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
            }

            body();
        }
        finally
        {
            LevelAssistant.source = shipped;
            LevelAssistant.Reload();
        }
    }
}
