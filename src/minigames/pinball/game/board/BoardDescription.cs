using System.Globalization;

namespace SlimeToy.Pinball;

/// <summary>
/// A board as its style's file writes it: the cells to burst and the pieces between them, one a line.
/// </summary>
public sealed record BoardDescription(string Style, string Level)
{
    public const string Folder = "minigames/pinball/game/levels/";

    public static readonly string[] Colours = ["green", "yellow", "red"];

    public List<BoardPiece> Cells { get; } = [];

    public List<BoardPiece> Pieces { get; } = [];

    public bool HasSlopes { get; set; } = true;

    /// <summary>Every board of a style, in the order of its file.</summary>
    public static List<BoardDescription> ReadStyle(string style) => Parse(style, Assets.Text(Folder + style + ".txt"));

    /// <exception cref="FormatException">A line is not a piece that a board can hold.</exception>
    public static List<BoardDescription> Parse(string style, string text)
    {
        List<BoardDescription> boards = [];
        BoardPiece? last = null;
        var number = 0;
        foreach (var raw in text.Split('\n'))
        {
            number++;
            var line = raw.Split('#')[0].Trim();
            if (line.Length == 0)
            {
                continue;
            }

            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            try
            {
                if (words[0] == "level")
                {
                    boards.Add(new BoardDescription(style, words[1]));
                    last = null;
                    continue;
                }

                var board = boards.Count > 0 ? boards[^1] : throw new FormatException("a piece before any level");
                last = Read(board, words, last);
            }
            catch (Exception fault) when (fault is FormatException or IndexOutOfRangeException)
            {
                throw new FormatException($"{style}.txt, line {number}: {fault.Message}", fault);
            }
        }

        return boards;
    }

    private static BoardPiece? Read(BoardDescription board, string[] words, BoardPiece? last)
    {
        switch (words[0])
        {
            case "noslopes":
                board.HasSlopes = false;
                return null;
            case "move":
                var mover = last ?? throw new FormatException("a move with nothing to carry");
                mover.Run = new Vector2(Number(words[1]), Number(words[2]));
                mover.Speed = words.Length > 3 ? Number(words[3]) : mover.Speed;
                return mover;
            case "cell":
                var colour = Array.IndexOf(Colours, words[1]) >= 0 ? words[1] : throw new FormatException($"no colour {words[1]}");
                var cell = new BoardPiece("cell", Point(words, 2))
                {
                    Colour = colour,
                    Radius = words.Length > 4 ? Number(words[4]) : 0.34f,
                };
                board.Cells.Add(cell);
                return cell;
            case "wall":
                var points = Enumerable.Range(0, (words.Length - 1) / 2).Select(i => Point(words, 1 + 2 * i)).ToArray();
                return Add(board, new BoardPiece("wall", points[0]) { Points = points });
            case "flipper":
                return Add(board, new BoardPiece("flipper", Point(words, 2)) { IsLeft = words[1] == "left" });
            case "bumper" or "post" or "brick":
                var size = words.Length > 3 ? Number(words[3]) : 0;
                return Add(board, new BoardPiece(words[0], Point(words, 1)) { Radius = size, Angle = size });
            default:
                throw new FormatException($"no piece \"{words[0]}\"");
        }
    }

    private static BoardPiece Add(BoardDescription board, BoardPiece piece)
    {
        board.Pieces.Add(piece);
        return piece;
    }

    private static Vector2 Point(string[] words, int at) => new(Number(words[at]), Number(words[at + 1]));

    private static float Number(string word) => float.Parse(word, NumberStyles.Float, CultureInfo.InvariantCulture);
}
