/*
 * Turns a style's text into boards and fingerprints each one. Parse opens a board at each level
 * line and hands piece lines to Read, which fills the board's lists and returns the piece that a
 * following move, path or rock line changes. Parse carries that piece and the open group from line
 * to line, so order matters: a lower table comes before any pieces, a mask before the cells that
 * name it, and a group's cells between its group and end lines. Digest hashes the kept lines
 * together with the geometry that BoardShape gives for them.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace SlimeToy.Pinball;

/// <summary>
/// A board as its style's file writes it: the cells to burst and the pieces between them, one a line.
/// </summary>
public sealed record BoardDescription(string Style, string Level)
{
    public const string Folder = "minigames/pinball/game/levels/";

    public static readonly string[] Colours = ["green", "yellow", "red"];

    /// <summary>The width of a bridge's lane, between its two walls.</summary>
    public const float BridgeWidth = 0.56f;

    public List<BoardPiece> Cells { get; } = [];

    public List<BoardPiece> Pieces { get; } = [];

    /// <summary>Cells that one mover carries together; a cell names its group by its place here.</summary>
    public List<BoardPiece> Groups { get; } = [];

    /// <summary>The shapes that clip the blots of the cells that name them.</summary>
    public List<BoardPiece> Masks { get; } = [];

    public bool HasSlopes { get; set; } = true;

    /// <summary>The board's lines as its file writes them, without comments.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>Which of the style's roofs closes the board.</summary>
    public int Outline { get; set; }

    /// <summary>Which of the lower tables the board stands on; its pieces are among the board's own.</summary>
    public int Lower { get; set; }

    /// <summary>
    /// Looked up from the index on each call, so it follows Lower as soon as a lower line is read.
    /// </summary>
    public LowerTable LowerTable => BoardShape.Lower(Lower);

    /// <summary>Every board of a style, in the order of its file.</summary>
    public static List<BoardDescription> ReadStyle(string style) => Parse(style, Assets.Text(Folder + style + ".txt"));

    /// <exception cref="FormatException">A line is not a piece that a board can hold.</exception>
    public static List<BoardDescription> Parse(string style, string text)
    {
        List<BoardDescription> boards = [];
        BoardPiece? last = null;
        var group = -1;
        var number = 0;
        foreach (var raw in text.Split('\n'))
        {
            // Blank and comment lines count too, so that the number in an error matches the file.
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
                    // A new level drops the last piece and the open group, so nothing carries over
                    // from the board before.
                    boards.Add(new BoardDescription(style, words[1]));
                    (last, group) = (null, -1);
                    continue;
                }

                var board = boards.Count > 0 ? boards[^1] : throw new FormatException("a piece before any level");
                // Joining with single spaces keeps extra spacing and comments out of the digest.
                // The level line is not kept here; Digest adds its name itself.
                board.Lines.Add(string.Join(' ', words));
                switch (words[0])
                {
                    case "group":
                        group = board.Groups.Count;
                        // This placeholder reserves the group's index, which the cells that follow
                        // store; the end line puts the real centre in its place.
                        board.Groups.Add(new BoardPiece("group", Vector2.Zero));
                        last = null;
                        continue;
                    case "end":
                        // The centre becomes the last piece, so a move, path or rock after the end
                        // line drives the whole group.
                        last = group >= 0 ? Centre(board, group) : throw new FormatException("an end with no group");
                        group = -1;
                        continue;
                }

                last = Read(board, words, last, group);
            }
            catch (Exception fault) when (fault is FormatException or IndexOutOfRangeException)
            {
                // A line with too few words fails as an index out of range; both kinds of fault
                // leave here as one FormatException that names the file and line.
                throw new FormatException($"{style}.txt, line {number}: {fault.Message}", fault);
            }
        }

        return boards;
    }

    /// <summary>
    /// A short fingerprint of all that shapes the board's picture: its lines, its walls and its lower table. A
    /// preview made from another board, or from these lines under other walls, has another.
    /// </summary>
    public string Digest()
    {
        var text = new StringBuilder().Append(Style).Append(' ').Append(Level).Append('\n');
        foreach (var line in Lines)
        {
            text.Append(line).Append('\n');
        }

        var lower = LowerTable;
        var shapes = BoardShape.Outline(Style, Outline, Lower).Concat(lower.LeftSling).Append(new Vector2(lower.PivotX, BoardShape.PivotY));
        foreach (var point in shapes)
        {
            // Invariant culture and three decimals keep the text the same on each machine: 1.45 is
            // written as 1.45, never 1,45.
            text.Append(string.Create(CultureInfo.InvariantCulture, $"{point.X:0.###} {point.Y:0.###};"));
        }

        // The lower table's pieces are added here because Read takes them in without putting them
        // in Lines.
        text.AppendJoin('|', lower.Pieces);
        // Sixteen hex digits are the first 64 bits of the hash.
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())))[..16];
    }

    // A group stands at the middle of its cells, and moves them all.
    private static BoardPiece Centre(BoardDescription board, int group)
    {
        // The centre is the plain average of the cells' places: cells at (0, 1) and (1, 3) give
        // (0.5, 2). An empty group is refused before the division by its count.
        var cells = board.Cells.Where(cell => cell.Group == group).ToList();
        if (cells.Count == 0)
        {
            throw new FormatException("a group with no cells");
        }

        var centre = new BoardPiece("group", cells.Aggregate(Vector2.Zero, (sum, cell) => sum + cell.At) / cells.Count);
        // The list and the caller share this one object, so a move read later also shows in
        // Groups.
        board.Groups[group] = centre;
        return centre;
    }

    /// <summary>
    /// Returns the piece that the next move, path or rock line will act on, or null after a line
    /// that leaves nothing to carry, which makes such a line an error.
    /// </summary>
    private static BoardPiece? Read(BoardDescription board, string[] words, BoardPiece? last, int group)
    {
        switch (words[0])
        {
            case "outline":
                board.Outline = int.Parse(words[1], CultureInfo.InvariantCulture);
                // Checked here because BoardShape clamps a bad index, which would quietly give
                // another roof.
                if (board.Outline < 0 || board.Outline >= BoardShape.Outlines(board.Style))
                {
                    throw new FormatException("no such outline");
                }

                return null;
            case "lower":
                board.Lower = int.Parse(words[1], CultureInfo.InvariantCulture);
                // The table's own pieces must come first in Pieces, so the line is refused once
                // the board holds a piece.
                if (board.Lower < 0 || board.Lower >= BoardShape.Lowers.Count || board.Pieces.Count > 0)
                {
                    throw new FormatException(board.Pieces.Count > 0 ? "a lower table after the pieces" : "no such lower table");
                }

                foreach (var line in board.LowerTable.Pieces)
                {
                    // These lines pass through the same reader, outside any group and with no last
                    // piece.
                    Read(board, line.Split(' '), null, -1);
                }

                return null;
            case "noslopes":
                board.HasSlopes = false;
                return null;
            case "move":
                var mover = last ?? throw new FormatException("a move with nothing to carry");
                mover.Run = new Vector2(Number(words[1]), Number(words[2]));
                mover.Speed = words.Length > 3 ? Number(words[3]) : mover.Speed;
                return mover;
            case "path":
                var walker = last ?? throw new FormatException("a path with nothing to carry");
                // Words pair up as x and y: "path 1 0 1 1" has five words, so (5 - 1) / 2 = 2
                // points, read from words 1 and 3. An odd word left over is ignored.
                walker.Path = [.. Enumerable.Range(0, (words.Length - 1) / 2).Select(i => Point(words, 1 + 2 * i))];
                return walker.Path.Length > 0 ? walker : throw new FormatException("a path with no points");
            case "rock":
                var rocker = last ?? throw new FormatException("a rock with nothing to swing");
                rocker.RockAngle = Number(words[1]);
                rocker.RockSeconds = words.Length > 2 ? Number(words[2]) : rocker.RockSeconds;
                // The pivot needs both its numbers and follows the seconds, so "rock 20 2 0 1"
                // swings about (0, 1).
                rocker.Pivot = words.Length > 4 ? Point(words, 3) : null;
                return rocker;
            case "cell":
                var colour = Array.IndexOf(Colours, words[1]) >= 0 ? words[1] : throw new FormatException($"no colour {words[1]}");
                var clip = Array.IndexOf(words, "clip");
                // The radius counts only when it stands before "clip": "cell red 0 1 clip 2" has
                // clip at word 4 and keeps 0.34, while "cell red 0 1 0.5 clip 2" takes 0.5.
                var sized = clip < 0 ? words.Length : clip;
                var cell = new BoardPiece("cell", Point(words, 2))
                {
                    Colour = colour,
                    Radius = sized > 4 ? Number(words[4]) : 0.34f,
                    Clip = clip > 0 ? (int)Number(words[clip + 1]) : 0,
                    Group = group,
                };
                // Looks only at masks already read for this board; a clip of 0 means none and
                // needs no mask.
                if (cell.Clip != 0 && !board.Masks.Exists(mask => mask.Clip == cell.Clip))
                {
                    throw new FormatException($"no mask {cell.Clip} above the cell");
                }

                board.Cells.Add(cell);
                return cell;
            case "mask":
                var id = (int)Number(words[1]);
                var mask = new BoardPiece("mask", Point(words, 2))
                {
                    Clip = id is >= 1 and <= 5 ? id : throw new FormatException("a mask's id is 1 to 5"),
                    Size = Point(words, 4),
                    Angle = words.Length > 6 ? Number(words[6]) : 0,
                };
                board.Masks.Add(mask);
                return null;
            case "bridge":
                return Add(board, new BoardPiece("bridge", Point(words, 1))
                {
                    Angle = Number(words[3]),
                    Size = new Vector2(BridgeWidth, Number(words[4])),
                    Gate = words.Length > 5 ? Number(words[5]) : 1.4f,
                });
            case "wall":
                // A wall with no whole pair yields no points, and points[0] below then fails as an
                // index fault, which Parse reports.
                var points = Enumerable.Range(0, (words.Length - 1) / 2).Select(i => Point(words, 1 + 2 * i)).ToArray();
                return Add(board, new BoardPiece("wall", points[0]) { Points = points });
            case "flipper":
                return Add(board, new BoardPiece("flipper", Point(words, 2)) { IsLeft = words[1] == "left" });
            case "bumper" or "post" or "brick":
                // The one optional number goes into both Radius and Angle, whichever of the three
                // kinds it is.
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
