/*
 * Builds the object trees for the table parts that a style's boards have in common, each from a
 * look and, where the shape depends on it, a lower table. PinballResources registers these
 * builders as template factories. Each one makes the sprites, colliders and nodes first, then a
 * behaviour component that holds references to them, then the object that carries them all. Left
 * and right parts come from one builder, Slope or FlipperObject, which mirrors the left side's
 * geometry, so a change of shape reaches both sides.
 */
namespace SlimeToy.Pinball;

/// <summary>The templates that every board of a style shares: slopes, flippers, a brick, blots, the timer.</summary>
public static class StyleParts
{
    /// <summary>Continuous force once, for a kick of about 5 units a second: more, and two slopes keep a ball between them.</summary>
    public const float SlopeForce = 130;

    /// <summary>The slings of a lower table; a table without slings keeps them switched off.</summary>
    public static SceneObject Slopes(StyleLook look, LowerTable table)
    {
        // Slope needs real corners even when the slings are off, so a table without them borrows
        // those of the first lower table, which must therefore have slings defined. The zone is
        // then marked isOff.
        var corners = table.HasSlings ? table.LeftSling : BoardShape.Lowers[0].LeftSling;
        var left = Slope(look, corners, isLeft: true);
        var right = Slope(look, corners, isLeft: false);
        var zone = new SloppersZone { leftSlopper = left.Get<Sloper>()!, rightSlopper = right.Get<Sloper>()!, isOff = !table.HasSlings };
        // Add returns the child, so each Parent steps back to the Slopes object, which is what
        // gets returned.
        return new SceneObject("Slopes", zone).Add(left).Parent!.Add(right).Parent!;
    }

    public static SceneObject Flippers(StyleLook look, LowerTable table)
    {
        var left = FlipperObject(look, SideFlipper.Left, new Vector2(-table.PivotX, BoardShape.PivotY));
        var right = FlipperObject(look, SideFlipper.Right, new Vector2(table.PivotX, BoardShape.PivotY));
        var aim = new SceneObject(
            "targetLine",
            new SceneObject("aim", new SpriteRenderer(PieceArt.AimLine) { Size = new Vector2(0.16f, 2.4f), Pivot = new Vector2(0.5f, 0) }))
        { LocalPosition = new Vector3(0, 20, 0) };
        var target = aim.Add(new TargetLine());
        var zoneView = new SpriteRenderer(PieceArt.Zone) { Size = new Vector2(3.4f, 1.1f), Alpha = 0 };
        var waitZone = new SceneObject(
            "waitZone", new Rectangle2D(3.2f, 0.9f) { IsTrigger = true }, new DetectionZone())
        { LocalPosition = new Vector3(0, BoardShape.PivotY + 0.05f, 0) };
        // The trigger covers y from -3.9 to -2.6 and x to 1.9 either side. The zone's sprite, 3.4
        // by 1.1 at y -3.3, lies wholly within it, so a change to one should keep the other in
        // step.
        var boostArea = new SceneObject(
            "ColliderBoost", new Rectangle2D(3.8f, 1.3f) { IsTrigger = true }, new ColliderBoost())
        { LocalPosition = new Vector3(0, -3.25f, 0) };
        var zone = new FlipperZone
        {
            targetLine = target,
            leftFlipper = left.Get<Flipper>()!,
            rightFlipper = right.Get<Flipper>()!,
            DetectionZone = waitZone.Get<DetectionZone>()!,
            viewZoneBoostSlowMotion = zoneView,
        };
        return new SceneObject(
            "Flippers", zone, new SceneObject("zoneView", zoneView) { LocalPosition = new Vector3(0, -3.3f, 0) },
            aim, waitZone, boostArea, left, right);
    }

    /// <summary>A flipper at its pivot, in its rest pose, hinged to the world.</summary>
    public static SceneObject FlipperObject(StyleLook look, SideFlipper side, Vector2 pivot)
    {
        var sign = side == SideFlipper.Left ? 1 : -1;
        var points = FlipperOutline(sign);
        var collider = new Polygon2D([.. points]) { Friction = 0.3f, Bounciness = 0.15f };
        // Without gravity the flipper does not sag under its own mass, which leaves the hinge, its
        // motor and collisions to turn it. Continuous detection keeps a fast swing from passing
        // through a ball between steps.
        var body = new Body2D { Kind = BodyKind.Dynamic, Mass = 40, GravityScale = 0, Continuous = true, Interpolates = true, AngularDamping = 0 };
        var (rest, raised) = Flipper.Poses(side);
        // The size of the turn without its sign, since the two sides turn opposite ways. Poses of
        // -30 and 30 degrees, for example, would give 60, and so limits of (-60, 0) on the left
        // and (0, 60) on the right.
        var swing = MathF.Abs(raised - rest);
        var hinge = new Hinge2D
        {
            Anchor = Vector2.Zero,
            Limits = side == SideFlipper.Left ? (-swing, 0) : (0, swing),
            MotorTorque = Force.Torque,
        };
        var art = PieceArt.Flipper(look);
        var baseSprite = new SpriteRenderer(art)
        {
            Size = PieceArt.FlipperSize,
            // A flip mirrors the art about the pivot, so both sides place the pivot alike.
            Pivot = PieceArt.FlipperPivot,
            FlipX = side == SideFlipper.Right,
        };
        var shine = new SpriteRenderer(PieceArt.Glow)
        {
            Size = new Vector2(0.3f),
            Color = Color.White.WithAlpha(0.35f),
        };
        // Only the base sprite hangs under this node, so scaling it changes neither the collider
        // nor the shine.
        var nodeScale = new SceneObject("nodeScale", baseSprite);
        var pivotNode = new SceneObject("pivot", shine);
        var force = new Force { flipperType = side };
        var flipper = new Flipper
        {
            polygonCollider2D = collider,
            rigidbody2Dfield = body,
            nodeScale = nodeScale,
            spriteRendererBase = baseSprite,
            spriteRendererAdd = shine,
            nodePivoteRotate = pivotNode,
            sideType = side,
            force = force,
        };
        return new SceneObject(side + " flipper", body, collider, hinge, force, flipper, nodeScale, pivotNode)
        {
            Layer = PinballLayers.Flippers,
            LocalPosition = pivot.WithZ(),
            LocalEuler = new Vector3(0, 0, rest),
        };
    }

    public static SceneObject Brick(StyleLook look)
    {
        // The art numbers run backwards: view1 gets brick art 3, view2 art 2 and view3 art 1. Only
        // view1 starts active.
        var views = Enumerable.Range(1, 3).Select(i => new SpriteRenderer(PieceArt.Brick(look, 4 - i)) { Size = new Vector2(1.5f, 0.6f) }).ToArray();
        var collider = new Rectangle2D(1.5f, 0.6f) { Bounciness = 0.3f };
        var wave = new SpriteRenderer(PieceArt.Ring) { Size = new Vector2(1.6f), Color = look.Accent };
        var brick = new Brick
        {
            spriteRenderer_view1 = views[0],
            spriteRenderer_view2 = views[1],
            spriteRenderer_view3 = views[2],
            boxCollider2D = collider,
            effectWave = wave,
        };
        return new SceneObject(
            "Brick", collider, brick,
            new SceneObject("view1", views[0]),
            new SceneObject("view2", views[1]) { Active = false },
            new SceneObject("view3", views[2]) { Active = false },
            new SceneObject("wave", wave) { LocalScale = Vector3.Zero });
    }

    /// <summary>The steam countdown's face at the top of the table, its pusher under it.</summary>
    public static SceneObject SteamTimer()
    {
        SteamTimerNumbers Digits(out SceneObject node, float x)
        {
            var digits = new SteamTimerNumbers();
            node = new SceneObject("digits", digits) { LocalPosition = new Vector3(x, 0.4f, 0) };
            // Added in order from 0 to 9, so that an index into listNumbers is the digit it shows.
            // Every digit starts transparent.
            for (var d = 0; d < 10; d++)
            {
                var sprite = new SpriteRenderer(PieceArt.Digit(d)) { Size = new Vector2(1.05f, 1.85f), Alpha = 0 };
                digits.listNumbers.Add(sprite);
                node.Add(new SceneObject("d" + d, sprite));
            }

            return digits;
        }

        var units = Digits(out var unitsNode, 0.62f);
        var tens = Digits(out var tensNode, -0.62f);
        var pusher = new SceneObject("pusher", new SpriteRenderer(PieceArt.Pusher) { Size = new Vector2(4.2f, 1.26f) });
        var kicker = new DetectionCollider { force = 250 };
        var kickerObject = new SceneObject("kicker", new Rectangle2D(4.2f, 1.0f) { Bounciness = 0.4f }, kicker)
        {
            Layer = PinballLayers.StrongWalls,
            LocalPosition = new Vector3(0, -2.6f, 0),

            // Tilted, so that a ball it kicks does not come straight back down the middle and drain.
            LocalEuler = new Vector3(0, 0, 9),
        };
        // As a child of the kicker, the pusher's sprite takes on its offset and its tilt.
        kickerObject.Add(pusher);
        var face = new SceneObject(
            "face", new SpriteRenderer(PieceArt.TimerPlate) { Size = new Vector2(6.5f, 3.9f) }, tensNode, unitsNode);
        // The solid plate is a sibling of the face, not its child, so hiding the face through
        // nodeShowHide does not remove this collider.
        var body = new SceneObject("plate", new Rectangle2D(6.2f, 3.4f) { Bounciness = 0.3f }) { Layer = PinballLayers.StrongWalls };
        var timer = new SteamTimer
        {
            nodeShowHide = face,
            detectionCollider = kicker,
            nodeTolkushka = pusher,
            timerNumbers_0 = units,
            timerNumbers_1 = tens,
        };
        // The timer is scaled into the board about its origin, and stands flush under the roof.
        var placed = new SceneObject("placed", face, body, kickerObject) { LocalPosition = new Vector3(0, TimerHeight, 0) };
        // The height sits on the inner object, so a scale on the outer one shrinks it too: 11.97 *
        // 0.366 puts the timer about 4.38 above its origin.
        return new SceneObject("SteamTimer", timer, placed);
    }

    /// <summary>The timer's height inside its template, which the board scales by 0.366.</summary>
    public const float TimerHeight = 11.97f;

    /// <summary>
    /// The order here decides each shape's blot number in PinballResources, so the splash, coming
    /// last, has the highest.
    /// </summary>
    public static IEnumerable<Art> BlotShapes => [.. BlotArt.All, PieceArt.Splash];

    // A capsule from a round pivot to a narrower round tip, pointing along +x for a left flipper.
    private static List<Vector2> FlipperOutline(int sign)
    {
        // Each half circle takes 9 points, 18 in all. The first runs round the tip from -90 to 90
        // degrees, the second round the pivot from 90 to 270, and the straight sides are the joins
        // between them. Negating X for a right flipper also reverses the winding, from
        // anticlockwise to clockwise.
        const int Steps = 8;
        List<Vector2> points = [];
        for (var i = 0; i <= Steps; i++)
        {
            var angle = -MathF.PI / 2 + MathF.PI * i / Steps;
            points.Add(new Vector2(PieceArt.FlipperLength + PieceArt.FlipperTip * MathF.Cos(angle), PieceArt.FlipperTip * MathF.Sin(angle)));
        }

        for (var i = 0; i <= Steps; i++)
        {
            var angle = MathF.PI / 2 + MathF.PI * i / Steps;
            points.Add(new Vector2(PieceArt.FlipperBase * MathF.Cos(angle), PieceArt.FlipperBase * MathF.Sin(angle)));
        }

        return [.. points.Select(point => point with { X = point.X * sign })];
    }

    private static SceneObject Slope(StyleLook look, Vector2[] leftCorners, bool isLeft)
    {
        var corners = leftCorners.Select(point => isLeft ? point : BoardShape.Mirror(point)).ToArray();
        var min = new Vector2(corners.Min(point => point.X), corners.Min(point => point.Y));
        var max = new Vector2(corners.Max(point => point.X), corners.Max(point => point.Y));
        // The object stands at the middle of the corners' bounding box, and the collider's points
        // are taken relative to it. Corners spanning x -3 to -2 and y -2 to 0 would give (-2.5,
        // -1). The sprite's size adds a margin of 0.1 on each side.
        var centre = (min + max) / 2;
        var size = max - min + new Vector2(0.2f);
        var local = corners.Select(point => point - centre).ToArray();
        var view = new SpriteRenderer(PieceArt.Slope(look, corners, centre, size)) { Size = size };
        var body = new Polygon2D(local) { Bounciness = 0.2f };

        // The springy edge runs from the side's top to the bottom corner, facing the middle.
        var (top, bottom) = (local[0], local[2]);
        // Relies on the order of the sling's corners: index 0 is the edge's top and index 2 its
        // bottom. The two must differ, as a zero-length edge has no direction to normalize below.
        var along = bottom - top;
        var edgeCentre = (top + bottom) / 2;
        // Mirroring an edge turns its perpendicular the other way, so the sign differs by side to
        // keep the two offsets mirror images.
        var normal = Vector2.Normalize(new Vector2(-along.Y, along.X)) * (isLeft ? -1 : 1);
        // Turns the edge's local x axis along the line from top to bottom: a run of (1, -2) gives
        // about -63 degrees.
        var edgeAngle = MathF.Atan2(along.Y, along.X) * Angles.ToDegrees;
        var edgeCollider = new Rectangle2D(along.Length(), 0.08f) { Bounciness = 0.5f };
        var rubber = new SpriteRenderer(PieceArt.Rubber(look)) { Size = new Vector2(along.Length() + 0.1f, 0.16f) };
        var glow = new SpriteRenderer(PieceArt.Glow) { Size = new Vector2(along.Length() + 0.4f, 0.6f), Color = look.Glow, Alpha = 0 };
        var edge = new SloperActionPartCollider { boxCollider = edgeCollider };
        // Squashes the rubber to 0.4 of its thickness at rest, 0.064 instead of 0.16. The collider
        // is outside this node, so scaling the rubber leaves the physics alone.
        var scaleNode = new SceneObject("scale", rubber) { LocalScale = new Vector3(1, 0.4f, 1) };
        var edgeObject = new SceneObject("edge", edgeCollider, edge, scaleNode, new SceneObject("glow", glow))
        {
            LocalPosition = (edgeCentre + normal * 0.02f).WithZ(),
            LocalEuler = new Vector3(0, 0, edgeAngle),
        };
        // Subtracting the centre cancels the slope's own position, so the point lands at x -1.2 or
        // 1.2 and y 8.4 in the table's space, whatever the sling's shape.
        var aim = new SceneObject("nodeSlowMotion") { LocalPosition = (new Vector2(isLeft ? -1.2f : 1.2f, 8.4f) - centre).WithZ() };
        var sloper = new Sloper
        {
            typeSloper = isLeft ? SloperType.Left : SloperType.Right,
            sloperView = view,
            sloperCollider = body,
            sloperActionPartNodeScale = scaleNode,
            sloperActionPartView = rubber,
            sloperActionPartCollider = edge,
            nodeSlowMotion = aim,
            force = SlopeForce,
            sloperActionPartViewGlow = glow,
        };
        return new SceneObject(isLeft ? "left slope" : "right slope", view, body, sloper, edgeObject, aim)
        {
            LocalPosition = centre.WithZ(),
        };
    }
}
