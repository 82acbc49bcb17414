using System.Globalization;

namespace SlimeToy.Pinball;

/// <summary>Builds a board's two templates from its description: the level with its pieces, and its cells.</summary>
public static class LevelParts
{
    /// <summary>Continuous force once, for a kick of about 7 units a second.</summary>
    public const float BumperForce = 180;

    public const float BumperRadius = 0.3f;

    /// <summary>A splash is this many times as wide as its cell.</summary>
    public const float BlotPerCell = 3.2f;

    public static SceneObject Level(BoardDescription board)
    {
        var look = StyleLook.Of(board.Style);
        var glow = new SpriteRenderer(TableArt.Glow(look)) { Size = Pinball.Level.TableSize, Alpha = 0, Additive = true };
        var level = new Level { style_name = board.Style, level_name = board.Level, level_glow_2 = glow };
        var root = new SceneObject("LEVEL_" + board.Level, level, Walls(board.Style), Pit(), new SceneObject("glow", glow));
        foreach (var piece in board.Pieces)
        {
            var built = Piece(look, piece, level);
            root.Add(built);
            if (piece.Run is { } run && built.Get<InterActionObject>() is { } carried)
            {
                root.Add(Mover(built, run, piece.Speed, mover => mover.InterActionObject = carried));
            }
        }

        return root;
    }

    public static SceneObject Cells(BoardDescription board)
    {
        var group = new ColorCellGroup();
        var name = board.Style == "wood" ? "level_cells" : "level" + board.Level + "_cells";
        var root = new SceneObject(name, group);
        var scale = Core.Q.Data.SCALE_LEVEL;
        for (var i = 0; i < board.Cells.Count; i++)
        {
            var spec = board.Cells[i];
            var cell = Cell(spec, i + 1, scale);
            group.listColorCell.Add(cell);
            root.Add(cell.Owner);
            if (spec.Run is { } run)
            {
                var local = run / scale;
                root.Add(Mover(cell.Owner, local, spec.Speed / scale, mover => mover.colorCell = cell));
            }
        }

        return root;
    }

    private static ColorCell Cell(BoardPiece spec, int number, float scale)
    {
        var width = spec.Radius * BlotPerCell;
        var detection = new ColliderDetectionColorCell();
        var trigger = new SceneObject("detectionCollider", new Circle2D(spec.Radius / width) { IsTrigger = true }, detection)
        {
            LocalScale = new Vector3(width, width, 1),
        };
        var placeholder = new SpriteRenderer();
        var node = new SceneObject("node_Detection", trigger, new SceneObject("spriteRenderer_Boom", placeholder));
        var normal = new SceneObject(
            "view_normal", new SpriteRenderer(PieceArt.CellRing(spec.Colour)) { Size = new Vector2(2 * spec.Radius) }, new Pulse(0.06f, seconds: 1.4f));
        var action = new SceneObject(
            "view_action", new SpriteRenderer(PieceArt.CellBurst) { Size = new Vector2(2.4f * spec.Radius) })
        { Active = false };
        var cell = new ColorCell
        {
            spriteRendererBoom = placeholder,
            viewNormal = normal,
            viewAction = action,
            detectionCollision = detection,
            colorSet = StyleLook.Paint(spec.Colour),
        };
        _ = new SceneObject("cell_" + spec.Colour + "_" + number.ToString(CultureInfo.InvariantCulture), cell, normal, action, node)
        {
            LocalPosition = (spec.At / scale).WithZ(),
            LocalScale = new Vector3(1 / scale),
        };
        return cell;
    }

    private static SceneObject Piece(StyleLook look, BoardPiece piece, Level level)
    {
        switch (piece.Kind)
        {
            case "bumper":
                return Bumper(look, piece.At, piece.Radius > 0 ? piece.Radius : BumperRadius);
            case "post":
                var radius = piece.Radius > 0 ? piece.Radius : 0.12f;
                return new SceneObject(
                    "post", new Circle2D(radius) { Bounciness = 0.4f },
                    new SpriteRenderer(PieceArt.Post(look)) { Size = new Vector2(2.2f * radius), SortingOrder = Core.Q.Data.ordersLayers.ORDER_CIRCLES_NORMAL })
                {
                    Layer = PinballLayers.StrongWalls,
                    LocalPosition = piece.At.WithZ(),
                };
            case "brick":
                var node = new SceneObject("brick node") { LocalPosition = piece.At.WithZ(), LocalEuler = new Vector3(0, 0, piece.Angle) };
                level.nodesBricksList.Add(node);
                return node;
            case "flipper":
                var side = piece.IsLeft ? SideFlipper.Left : SideFlipper.Right;
                var flipper = StyleParts.FlipperObject(look, side, piece.At);
                level.flippersLevel.Add(flipper.Get<Flipper>()!);
                return flipper;
            default:
                return Rail(look, piece.Points);
        }
    }

    private static SceneObject Bumper(StyleLook look, Vector2 at, float radius)
    {
        var body = new SpriteRenderer(PieceArt.Bumper(look)) { Size = new Vector2(2.1f * radius) };
        var flash = new SpriteRenderer(PieceArt.Glow) { Size = new Vector2(3.2f * radius), Color = look.Glow, Alpha = 0, Additive = true };
        var wave = new SpriteRenderer(PieceArt.Ring) { Size = new Vector2(3 * radius), Color = look.Glow, Alpha = 0 };
        var nodeScale = new SceneObject("nodeScale", body);
        var bumper = new BumperCircle
        {
            spriterendererViewBase = body,
            spriterendererViewAction = flash,
            nodeScale = nodeScale,
            spriterendererWave = wave,
            force = BumperForce,
        };
        return new SceneObject(
            "bumper", new Circle2D(radius) { Bounciness = 0.3f }, bumper, nodeScale,
            new SceneObject("flash", flash), new SceneObject("wave", wave) { LocalScale = Vector3.Zero })
        {
            LocalPosition = at.WithZ(),
        };
    }

    private static SceneObject Mover(SceneObject carried, Vector2 run, float speed, Action<EngineColors> carry)
    {
        var from = carried.LocalPosition;
        var mover = new EngineColors { speed = speed };
        carry(mover);
        var corner = new SceneObject("rightCorner") { LocalPosition = from + run.WithZ() };
        var start = new SceneObject("leftCorner") { LocalPosition = from };
        mover.leftCorner = start;
        mover.rightCorner = corner;
        return new SceneObject("mover", mover, start, corner);
    }

    // The walls are strong: a hard hit on them flashes the board.
    private static SceneObject Walls(string style)
    {
        var outline = BoardShape.Outline(style);
        return new SceneObject("walls", new Chain2D(outline, isLoop: true) { Friction = 0.2f, Bounciness = 0.35f })
        {
            Layer = PinballLayers.StrongWalls,
        };
    }

    private static SceneObject Pit()
    {
        var width = 2 * (BoardShape.PivotX + 0.17f);
        var height = BoardShape.PitTop - BoardShape.Bottom;
        return new SceneObject("pit", new Rectangle2D(width, height))
        {
            Tag = PinballLayers.DeadTag,
            LocalPosition = new Vector3(0, (BoardShape.PitTop + BoardShape.Bottom) / 2, 0),
        };
    }

    private static SceneObject Rail(StyleLook look, Vector2[] points)
    {
        var line = new LineRenderer
        {
            Space = Space.Local,
            Width = 0.1f,
            Color = look.Rail,
            SortingOrder = Core.Q.Data.ordersLayers.ORDER_SLOPPES_NORMAL,
        };
        line.Points.AddRange(points.Select(point => point.WithZ()));
        return new SceneObject("rail", new Chain2D(points) { Bounciness = 0.3f }, line) { Layer = PinballLayers.StrongWalls };
    }
}
