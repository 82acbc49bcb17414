/*
 * Turns a board's description into scene objects. Level makes the walls, pit, glow and pieces, and
 * hands the Level component to the piece builders, which enter bricks, bridges and flippers in its
 * lists. Cells makes the paintable cells, their masks and their moving groups in a separate tree,
 * with positions divided by SCALE_LEVEL. Both use Mover for what moves: it adds a sibling holding
 * the engine and its way points, and may hang the piece under a new pivot node. A piece therefore
 * has to be in the tree, at its final position, before Mover is called.
 */
using System.Globalization;

namespace SlimeToy.Pinball;

/// <summary>Builds a board's two templates from its description: the level with its pieces, and its cells.</summary>
public static class LevelParts
{
    /// <summary>Continuous force once, for a kick of about 7 units a second.</summary>
    public const float BumperForce = 180;

    /// <summary>
    /// Used for a bumper whose description gives no radius of its own.
    /// </summary>
    public const float BumperRadius = 0.3f;

    /// <summary>A splash is this many times as wide as its cell.</summary>
    public const float BlotPerCell = 3.2f;

    /// <summary>
    /// The Level component is made before the pieces because Piece writes to its lists. Board
    /// positions are used as they stand here, so movers get a scale of 1.
    /// </summary>
    public static SceneObject Level(BoardDescription board)
    {
        var look = StyleLook.Of(board.Style);
        var glow = new SpriteRenderer(TableArt.Glow(look, board.Outline, board.Lower)) { Size = Pinball.Level.TableSize, Alpha = 0, Additive = true };
        var level = new Level { style_name = board.Style, level_name = board.Level, level_glow_2 = glow, outline = board.Outline, lower = board.Lower };
        var root = new SceneObject("LEVEL_" + board.Level, level, Walls(board), Pit(board.LowerTable), new SceneObject("glow", glow));
        foreach (var piece in board.Pieces)
        {
            // Added to the root before any mover is made, since Mover may take the piece out again
            // and hang it on an arm.
            var built = Piece(look, piece, level);
            root.Add(built);
            if (piece.IsMoving)
            {
                // Not every kind of piece has this component. Where it is missing the mover gets
                // null and works through moveTransform alone.
                var carried = built.Get<InterActionObject>();
                root.Add(Mover(root, built, piece, 1, mover => mover.InterActionObject = carried));
            }
        }

        return root;
    }

    /// <summary>
    /// Works in a fixed order: masks first, since cells look them up by id; then group nodes, since
    /// cells are hung under them; then cells; then the groups' movers. Positions and sizes from the
    /// board are divided by the scale to suit this tree's frame: at a scale of 0.5, a cell at (2,
    /// 1) would stand at (4, 2).
    /// </summary>
    public static SceneObject Cells(BoardDescription board)
    {
        var group = new ColorCellGroup();
        var name = board.Style == "wood" ? "level_cells" : "level" + board.Level + "_cells";
        var root = new SceneObject(name, group);
        var scale = Core.Q.Data.SCALE_LEVEL;
        Dictionary<int, ClippingGroup> masks = [];
        foreach (var spec in board.Masks)
        {
            var mask = Mask(spec, scale);
            // Two masks with the same id both appear, but cells with that id are tied to the later
            // one.
            masks[spec.Clip] = mask.Get<ClippingGroup>()!;
            root.Add(mask);
            // The lane is drawn beside the mask, not under it, and is 0.12 larger in each
            // direction before scaling, which leaves a rim of 0.06 on each side. It repeats the
            // mask's place and angle, so change them together.
            root.Add(new SceneObject("lane", new SpriteRenderer(PieceArt.Lane)
            {
                Size = spec.Size / scale + new Vector2(0.12f / scale),
                SortingOrder = Core.Q.Data.ordersLayers.ORDER_BACKGROUND_RUSHECHKI,
                Color = StyleLook.Of(board.Style).Rail,
            })
            {
                LocalPosition = (spec.At / scale).WithZ(),
                LocalEuler = new Vector3(0, 0, spec.Angle),
            });
        }

        // A moving group's cells ride under one node, which its mover carries.
        List<SceneObject> groupNodes = [];
        foreach (var spec in board.Groups)
        {
            var carrier = new EngineGroupColor();
            // The node stands at the pivot if there is one, so that turning the node swings its
            // cells about that point.
            var node = new SceneObject("engine_group", carrier) { LocalPosition = ((spec.Pivot ?? spec.At) / scale).WithZ() };
            groupNodes.Add(node);
            root.Add(node);
        }

        for (var i = 0; i < board.Cells.Count; i++)
        {
            var spec = board.Cells[i];
            var cell = Cell(spec, i + 1, scale);
            // Id 0 means no mask. Any other id has to belong to one of the board's masks, or the
            // lookup throws.
            cell.clippingGroup = spec.Clip != 0 ? masks[spec.Clip] : null;
            group.listColorCell.Add(cell);
            // A negative group means the cell stands alone; otherwise the number is an index into
            // board.Groups.
            if (spec.Group >= 0)
            {
                var node = groupNodes[spec.Group];
                node.Add(cell.Owner);
                // Keeps the cell where the board puts it although its parent has changed: a cell
                // at x = 3 under a node at x = 1 gets a local x of 2.
                cell.Owner.LocalPosition -= node.LocalPosition;
                node.Get<EngineGroupColor>()!.listColorCells.Add(cell);
                // A grouped cell gets no mover of its own, even if it is marked as moving, because
                // the group's mover carries it.
                continue;
            }

            root.Add(cell.Owner);
            if (spec.IsMoving)
            {
                root.Add(Mover(root, cell.Owner, spec, scale, mover => mover.colorCell = cell));
            }
        }

        for (var i = 0; i < board.Groups.Count; i++)
        {
            var node = groupNodes[i];
            var carrier = node.Get<EngineGroupColor>()!;
            // The node already stands at the pivot. Clearing it here keeps Mover from building a
            // second arm, so the node itself both travels and turns.
            var spec = board.Groups[i] with { Pivot = null };
            root.Add(Mover(root, node, spec, scale, mover =>
            {
                mover.engineGroupColor = carrier;
                mover.moveTransform = node;
                if (spec.RockAngle != 0)
                {
                    mover.nodeRotate = node;
                }
            }));
        }

        return root;
    }

    // A mask writes its id where it covers, and its trigger tells the ball that it is inside.
    private static SceneObject Mask(BoardPiece spec, float scale)
    {
        // The sprite and the trigger share this size, so the area that clips the paint and the
        // area that detects the ball coincide.
        var size = spec.Size / scale;
        return new SceneObject(
            "mask_" + spec.Clip.ToString(CultureInfo.InvariantCulture),
            new SpriteRenderer(PieceArt.MaskBox) { Size = size },
            new Rectangle2D(size.X, size.Y) { IsTrigger = true },
            new ClippingGroup { clippingGroupId = spec.Clip })
        {
            Layer = PinballLayers.Masks,
            LocalPosition = (spec.At / scale).WithZ(),
            LocalEuler = new Vector3(0, 0, spec.Angle),
        };
    }

    /// <summary>
    /// Returns the component; the scene object built round it is reached through cell.Owner. The
    /// radius has to be above zero, because the trigger's size is found by dividing by a multiple
    /// of it.
    /// </summary>
    private static ColorCell Cell(BoardPiece spec, int number, float scale)
    {
        var width = spec.Radius * BlotPerCell;
        var detection = new ColliderDetectionColorCell();
        // The trigger is scaled up by width, so its own radius is divided by width to come out as
        // the cell's. For a radius of 0.25, width is 0.8 and the circle 0.3125, and 0.3125 × 0.8
        // is 0.25 again.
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
        // The cell's scale of 1 / scale enlarges its contents as its position was enlarged, so the
        // radii above can stay in board units.
        _ = new SceneObject("cell_" + spec.Colour + "_" + number.ToString(CultureInfo.InvariantCulture), cell, normal, action, node)
        {
            LocalPosition = (spec.At / scale).WithZ(),
            LocalScale = new Vector3(1 / scale),
        };
        return cell;
    }

    /// <summary>
    /// Picks the builder by the kind's text. A kind not named here, a misspelt one included, is
    /// built as a rail from its points.
    /// </summary>
    private static SceneObject Piece(StyleLook look, BoardPiece piece, Level level)
    {
        switch (piece.Kind)
        {
            case "bumper":
                return Bumper(look, piece.At, piece.Radius > 0 ? piece.Radius : BumperRadius);
            case "post":
                // A radius of zero or less stands for the default. The picture is 2.2 radii across
                // against 2 for the collider, so 0.12 gives 0.264 over 0.24.
                var radius = piece.Radius > 0 ? piece.Radius : 0.12f;
                return new SceneObject(
                    "post", new Circle2D(radius) { Bounciness = 0.4f },
                    new SpriteRenderer(PieceArt.Post(look)) { Size = new Vector2(2.2f * radius), SortingOrder = Core.Q.Data.ordersLayers.ORDER_CIRCLES_NORMAL })
                {
                    Layer = PinballLayers.StrongWalls,
                    LocalPosition = piece.At.WithZ(),
                };
            case "brick":
                // Only an empty node with the place and angle; the level keeps it in its list, and
                // no collider or picture is added here.
                var node = new SceneObject("brick node") { LocalPosition = piece.At.WithZ(), LocalEuler = new Vector3(0, 0, piece.Angle) };
                level.nodesBricksList.Add(node);
                return node;
            case "bridge":
                return Bridge(look, piece, level);
            case "flipper":
                var side = piece.IsLeft ? SideFlipper.Left : SideFlipper.Right;
                var flipper = StyleParts.FlipperObject(look, side, piece.At);
                level.flippersLevel.Add(flipper.Get<Flipper>()!);
                return flipper;
            default:
                return Rail(look, piece.Points);
        }
    }

    /// <summary>
    /// The body alone sits under nodeScale, so scaling that node leaves the collider, flash and
    /// wave as they are. Flash and wave start transparent, and the wave also at zero size, so
    /// nothing but the body shows at rest.
    /// </summary>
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

    /// <summary>
    /// A mover for a piece: back and forth to its run's end, round its path, or rocking about its pivot. Its corners
    /// and path points stand in the piece's own parent's frame; distances are in world units, over the frame's scale.
    /// </summary>
    private static SceneObject Mover(SceneObject root, SceneObject carried, BoardPiece spec, float scale, Action<EngineColors> carry)
    {
        // Speed is a distance per time, so it is divided by the scale just as the positions are.
        var mover = new EngineColors { speed = spec.Speed / scale };
        var holder = new SceneObject("mover", mover);
        var moved = carried;
        // An arm is needed only to rock about a point other than the piece's own. A rock angle
        // without a pivot turns the piece in place.
        if (spec.RockAngle != 0 && spec.Pivot is { } pivot)
        {
            // The piece swings on an arm: a node at the pivot carries it.
            moved = new SceneObject("rock") { LocalPosition = (pivot / scale).WithZ() };
            root.Add(moved);
            moved.Add(carried);
            // Takes off the arm's position so that the piece does not jump when it changes parent.
            carried.LocalPosition -= moved.LocalPosition;
        }

        // Runs before the defaults below, which fill in only what the caller has left null. A
        // group sets its own node here, and that choice stands.
        carry(mover);
        mover.moveTransform ??= moved;
        if (spec.RockAngle != 0)
        {
            mover.nodeRotate ??= moved;
            (mover.VALUE_ANGLE_ROTATE, mover.VALUE_TIME_ROTATE) = (spec.RockAngle, spec.RockSeconds);
        }

        // The starting point is that of the node which moves, so for a piece on an arm the run or
        // path begins at the pivot.
        var from = moved.LocalPosition;
        // A run goes from the start to one offset from it. If a piece has both a run and a path,
        // the run is used and the path ignored.
        if (spec.Run is { } run)
        {
            mover.leftCorner = holder.Add(new SceneObject("leftCorner") { LocalPosition = from });
            mover.rightCorner = holder.Add(new SceneObject("rightCorner") { LocalPosition = from + (run / scale).WithZ() });
        }
        else if (spec.Path is { } path)
        {
            // Each step is an offset from the start, not from the step before, and the start is
            // repeated to close the loop. From (1, 0) at scale 1, steps (1, 0) and (1, 1) give (1,
            // 0), (2, 0), (2, 1), (1, 0).
            List<Vector3> points = [from, .. path.Select(step => from + (step / scale).WithZ()), from];
            mover.transformsNodeList = [.. points.Select((point, i) => new SceneObject("node" + i) { LocalPosition = point })];
            mover.transformsNodeList.ForEach(node => holder.Add(node));
        }

        return holder;
    }

    /// <summary>
    /// Built along its own y axis about the centre and then turned by the root's angle, so the
    /// numbers inside are local to the bridge. The length comes from Size.Y and the width from
    /// BridgeWidth; Size.X is not used.
    /// </summary>
    private static SceneObject Bridge(StyleLook look, BoardPiece spec, Level level)
    {
        var length = spec.Size.Y;
        var half = BoardDescription.BridgeWidth / 2;
        var deck = new SpriteRenderer(PieceArt.Bridge(look, length)) { Size = new Vector2(2 * half + 0.16f, length) };
        DetectionZone Zone(SceneObject bridgeObject, string name, float along)
        {
            var zone = new DetectionZone();
            bridgeObject.Add(new SceneObject(name, new Rectangle2D(2 * half, 0.25f) { IsTrigger = true }, zone)
            {
                LocalPosition = new Vector3(0, along, 0),
            });
            return zone;
        }

        Collider2D Wall(SceneObject bridgeObject, string name, Vector2 from, Vector2 to, bool isTrigger)
        {
            var wall = new Chain2D([from, to]) { Bounciness = 0.2f, IsTrigger = isTrigger };
            bridgeObject.Add(new SceneObject(name, wall) { Layer = PinballLayers.StrongWalls });
            return wall;
        }

        var root = new SceneObject("bridge")
        {
            LocalPosition = spec.At.WithZ(),
            LocalEuler = new Vector3(0, 0, spec.Angle),
        };
        // Both the side walls and the zones are measured from this half length.
        var end = length / 2;

        // The gate is a wall across the lane: it holds a ball that comes at it from the side, and gives way to one
        // on the ramp. The ramp's own walls hold only a ball that is on it.
        var gate = Wall(root, "gate", new Vector2(-spec.Gate / 2, 0), new Vector2(spec.Gate / 2, 0), isTrigger: false);
        var gateLine = new LineRenderer { Space = Space.Local, Width = 0.1f, Color = look.Rail, SortingOrder = Core.Q.Data.ordersLayers.ORDER_SLOPPES_NORMAL };
        gateLine.Points.AddRange([new Vector3(-spec.Gate / 2, 0, 0), new Vector3(spec.Gate / 2, 0, 0)]);
        root.Add(new SceneObject("gate line", gateLine));
        var left = Wall(root, "left wall", new Vector2(-half, -end), new Vector2(-half, end), isTrigger: true);
        var right = Wall(root, "right wall", new Vector2(half, -end), new Vector2(half, end), isTrigger: true);
        // The zones are 0.25 deep and lie in pairs against the ends. With a length of 2, enter1
        // covers -1 to -0.75, enter2 -0.75 to -0.5, exit1 0.5 to 0.75 and exit2 0.75 to 1, so a
        // ball going up the lane meets them in that order. Below a length of 1 the pairs would
        // overlap.
        var bridge = new Bridge
        {
            spriteRendererBridge = deck,
            enter1 = Zone(root, "enter1", -end + 0.125f),
            enter2 = Zone(root, "enter2", -end + 0.375f),
            exit1 = Zone(root, "exit1", end - 0.375f),
            exit2 = Zone(root, "exit2", end - 0.125f),
            listPolygonCollider2D_wallBungs = [gate],
            listPolygonCollider2D_wallGhosts = [left, right],
        };
        root.Add(new SceneObject("deck", deck));
        root.Add(bridge);
        level.bridgesList.Add(bridge);
        return root;
    }

    // The walls are strong: a hard hit on them flashes the board.
    private static SceneObject Walls(BoardDescription board)
    {
        // The chain is closed into a loop, so the last point joins the first and need not be
        // repeated.
        var outline = BoardShape.Outline(board.Style, board.Outline, board.Lower);
        return new SceneObject("walls", new Chain2D(outline, isLoop: true) { Friction = 0.2f, Bounciness = 0.35f })
        {
            Layer = PinballLayers.StrongWalls,
        };
    }

    /// <summary>
    /// Spans the gap between the flippers' pivots and 0.17 beyond each: a PivotX of 1 gives a width
    /// of 2.34. The tag marks it as deadly, and the collider is solid, not a trigger.
    /// </summary>
    private static SceneObject Pit(LowerTable lower)
    {
        var width = 2 * (lower.PivotX + 0.17f);
        // The height is the distance between the two levels and the centre their mean, so PitTop
        // has to lie above Bottom.
        var height = BoardShape.PitTop - BoardShape.Bottom;
        return new SceneObject("pit", new Rectangle2D(width, height))
        {
            Tag = PinballLayers.DeadTag,
            LocalPosition = new Vector3(0, (BoardShape.PitTop + BoardShape.Bottom) / 2, 0),
        };
    }

    /// <summary>
    /// The line and the collider take the same points, so what is seen is what the ball hits. The
    /// points are board positions and the object stays at the origin; the piece's At and Angle play
    /// no part.
    /// </summary>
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
