/*
 * Assembles the pins, drop groups, bombs and hint marks of a level from components, colliders and
 * art. Each method wires its components to one another first and then hangs them on scene objects,
 * since the components reach their parts through fields and not by searching. Moving parts are
 * kept apart from solid ones: a pin's tween moves its holder and everything below it, while the
 * tweens of drops and bombs touch only the picture.
 */
namespace SlimeToy.Pet;

/// <summary>Builds the pieces that levels are filled with.</summary>
public static class PinPieces
{
    public const float DropRadius = 0.135f;

    private const float BombRadius = 0.42f;
    private const float PinThickness = 0.2f;
    /// <summary>
    /// Far wider than the 0.2 of the solid bar, so a finger need not hit the bar itself.
    /// </summary>
    private const float GripWidth = 1.1f;

    // How far a pin's tip goes into the far wall, and how far its ring stands off the near one.
    private const float TipDepth = 0.2f;
    private const float RingDistance = 0.72f;

    /// <summary>
    /// Drops and bombs share a run of orders: bead, gloss at +1, bomb shell at +2 and bomb face at
    /// +3. A new layer must fit into this run.
    /// </summary>
    private const int DropOrder = PuzzleOrder.Liquid + 1;

    private static Vector2 RingOf(Segment span) => span.To + (span.To - span.From).Unit() * RingDistance;

    /// <summary>A pin in its holder, which stands at the ring. All of it can be pressed, with a margin.</summary>
    public static SceneObject Pin(string name, Segment span)
    {
        // Measured from the ring's outer edge to the tip. In the holder's space the top is at
        // RingRadius and the tip at -(0.72 + span + 0.2); middle is halfway between, and the body
        // is centred there.
        var length = RingDistance + span.Length + TipDepth + PinArt.RingRadius;
        var middle = new Vector2(0, PinArt.RingRadius - length / 2);
        var size = new Vector2(2 * PinArt.RingRadius, length);
        // The bar is placed relative to the body, hence the subtraction of middle. It reaches 0.2
        // into both walls, so a span of 4 gives a bar of 4.4, which is also the distance after
        // which PP_Pin switches it off.
        var pin = new PP_Pin
        {
            tweenScript = new PositionTween { RealTime = false, Ease = Ease.Out },
            moveOffset = 14,
            skins = PinsShop.Pins,
            sr = new SpriteRenderer { Size = size, SortingOrder = PuzzleOrder.Pieces },
            bar = new Rectangle2D(PinThickness, span.Length + 2 * TipDepth)
            {
                Offset = new Vector2(0, -RingDistance - span.Length / 2) - middle,
            },
        };
        var grip = new Rectangle2D(GripWidth, length + 0.3f) { IsTrigger = true };
        pin.grip = grip;

        // Nearer to the camera, so that a ring wins over the shaft of a pin that passes behind it.
        var ring = new SceneObject("ring", new Circle2D(GripWidth / 2) { IsTrigger = true }).At(0, -middle.Y, -1);
        var body = new SceneObject("pin", pin, pin.sr, pin.bar, grip, ring).At(middle);
        // PP_Pin slides along its holder's up, so up must point from From to To. A span running
        // right has angle 0 and is turned by -90, which points up to the right.
        return new SceneObject(name, pin.tweenScript, body)
            .At(RingOf(span))
            .Turned(0, 0, Angles.Of(span.To - span.From) - 90);
    }

    public static SceneObject Group(GroupData data)
    {
        // The same object carries the controller and is the parent of its drops, so the drops
        // belong to the group's place in the level.
        var origin = new SceneObject("drops").At(data.X, data.Y);
        return origin.With(new PP_DropsController
        {
            dropsType = data.Type,
            maxDrop = data.Count,
            dropTemplate = Drop,
            dropsParent = origin,
            slimeColors = PinsShop.Colors,
        });
    }

    /// <summary>Its tweens move only its look, so that a swollen drop takes no more room in the glass.</summary>
    public static PP_Drop Drop()
    {
        // The picture is 2.25 radii wide, about 0.304, against a collider 0.27 across, so
        // neighbouring drops overlap a little to the eye.
        var size = new Vector2(DropRadius * 2.25f);
        var drop = new PP_Drop
        {
            rb = new Body2D { FixedRotation = true },
            col = new Circle2D(DropRadius) { Friction = 0 },
            sr = new SpriteRenderer(DropArt.Bead) { Size = size, SortingOrder = DropOrder },
            defaultSprite = DropArt.Bead,
            greySprite = DropArt.Pebble,
            crackedSprites = DropArt.Cracked,
            tweenScale = new() { To = new Vector3(1.2f), Duration = 0.3f, Ease = Ease.OutBack, RealTime = false },
            tweenColor = new ColorTween { RealTime = false },
        };
        var shine = new SpriteRenderer(DropArt.Gloss) { Size = size, SortingOrder = DropOrder + 1 };
        drop.gloss = new SceneObject("gloss", shine);
        var bead = new SceneObject("bead", drop.sr, drop.gloss, drop.tweenScale, drop.tweenColor);
        // The object is not returned itself; callers get the component and reach the object
        // through its Owner.
        new SceneObject("drop", drop, drop.rb, drop.col, bead)
            .Tagged(PuzzleTags.Drop)
            .OnLayer(PuzzleLayers.Drops);
        return drop;
    }

    public static SceneObject Bomb(Marker place)
    {
        // Throb adds to the time a wobble that widens and quickens as time grows. It gives 0 at
        // time 0, so the swelling starts without a jump.
        var swell = new ScaleTween { To = new Vector3(1.45f), Curve = Throb, RealTime = false };
        // The shell is painted with From below, so that its colour does not jump when this tween
        // starts.
        var heat = new ColorTween { From = Color.Hex(0x5a469c), To = Color.Hex(0xff4a3d), RealTime = false };
        var size = new Vector2(BombRadius * 2 * BombArt.SizeInDiameters);
        var look = new SceneObject(
            "look",
            new SpriteRenderer(BombArt.Shell) { Size = size, Color = heat.From, SortingOrder = DropOrder + 2 },
            new SpriteRenderer(BombArt.Face) { Size = size, SortingOrder = DropOrder + 3 },
            swell,
            heat,
            new SceneObject("fuse", PinEffects.FuseSparks()).At(0.3f, 0.56f));
        var bomb = new PP_Bomb
        {
            ownRB = new Body2D { Mass = 6, Damping = 0.5f, FixedRotation = true },
            ownCollider = new Circle2D(BombRadius) { Friction = 0 },
            bombSprite = look,
            bombScaleTween = swell,
            bombColorTween = heat,
            explosionEffect = PinEffects.Blast,
        };
        // Body and collider sit on the outer object and the tweens inside look, so the swelling
        // leaves the solid radius at 0.42.
        return place.Build("bomb").Tagged(PuzzleTags.Bomb).With(bomb, bomb.ownRB, bomb.ownCollider, look);

        static float Throb(float time) => time + 0.25f * time * MathF.Sin(time * time * 30);
    }

    /// <summary>A pin's turn in the winning order, or a cross for a pin that stays in.</summary>
    public static SceneObject HintMark(PP_Pin pin, int? turn)
    {
        var mark = new SceneObject(
            "mark",
            new SpriteRenderer(turn is null ? PinArt.LeaveMark : PinArt.PullMark) { SortingOrder = PuzzleOrder.Hint },
            new Pulse(0.06f));
        // A null turn formats as no text, so a cross carries no number.
        var number = new TextRenderer($"{turn}")
        {
            FontSize = 0.52f,
            OutlineColor = Tone.Mint.Edge,
            OutlineWidth = 0.05f,
            SortingOrder = PuzzleOrder.Hint + 1,
        };
        return new SceneObject("hint mark", new PinMark(pin, mark), mark.With(number).At(0, 0.62f));
    }
}
