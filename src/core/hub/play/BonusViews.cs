/*
 * Creates the scene objects for the bonuses and hands them to the game by filling in its fields:
 * Stars sets the array of offers, and Timers sets the icons and progress bars. Everything starts
 * hidden. BonusStar and the game's bonus code show and hide these objects later, so both methods
 * have to run before a bonus is resumed or offered again if it is to be seen.
 */
namespace SlimeToy.Core;

/// <summary>Builds the stars that offer the bonuses, and the timers of those that run.</summary>
internal static class BonusViews
{
    private const float StarSeconds = 20;

    /// <summary>Shorter than a bonus, so that the star that returns after one can be taken.</summary>
    private const float CooldownSeconds = 100;

    private const float TimerSize = 124;

    private static readonly Lazy<Mesh> starMesh = new(() => Meshes.Extrude(
        Outlines.Rounded(Outlines.Star(0.52f, 0.29f), 0.07f), depth: 0.22f, bevel: 0.07f, bevelSteps: 3));

    /// <summary>The stars float between the slime and its camera, which looks down.</summary>
    public static SceneObject Stars(BroGame game)
    {
        var coin = Star(TypeBonusInGame.X2_Coin, Tone.Sun, Pictures.Coin);
        var crystal = Star(TypeBonusInGame.X2_Crystal, Tone.Sky, Pictures.Crystal);
        // The game picks a star from this array by the number of its TypeBonusInGame value, so the
        // order must match the enum.
        game.bonuses = [coin, crystal];
        // Turning the group by 90 degrees lays its upright plane flat, so the stars face the
        // camera above, and their x and y offsets spread them out over the slime.
        return new SceneObject("stars", coin.Owner.At(-1.45f, 2.4f), crystal.Owner.At(1.45f, 2.4f))
            .At(0, 2)
            .Turned(90, 0, 0);
    }

    public static Widget Timers(BroGame game)
    {
        game.bonusIcon = Timer("timer.money", Tone.Sun, Pictures.Coin, out game.bonusBar);
        game.X2_Spawn_Coin_Icon = Timer("timer.coins", Tone.Coral, Pictures.Coins, out game.X2_Spawn_Coin_Progress);
        game.X2_Spawn_Crystal_Icon =
            Timer("timer.crystals", Tone.Sky, Pictures.Crystal, out game.X2_Spawn_Crystal_Progress);
        // Coins come first, as in the counters and the stars.
        var row = Kit.Row("row", 12, game.bonusIcon, game.X2_Spawn_Crystal_Icon, game.X2_Spawn_Coin_Icon);

        // Only two fit beside the counters.
        row.Columns = 2;
        // The row hangs from its top right corner, half a timer above TopBar.Y, which centres the
        // first line on the bar. A third timer goes to a second line and does not push the others
        // aside.
        return new Widget("timers", row.Pivoted(1, 1).At(518, TopBar.Y + TimerSize / 2));
    }

    /// <summary>
    /// The model is hidden and the collider disabled together, as BonusSetActive switches them
    /// together. A collider left on would take taps for a star that is not seen.
    /// </summary>
    private static BonusStar Star(TypeBonusInGame type, Tone tone, Art prize)
    {
        bool isCoin = type == TypeBonusInGame.X2_Coin;
        var star = new BonusStar
        {
            type = type,
            timeOff = StarSeconds,
            star3d = StarModel(tone, prize).Hidden(),
            boxCollider = new Box3D(new Vector3(1, 1, 0.3f)) { Enabled = false },
            offer = new TimeBasedItem
            {
                itemIndex = isCoin ? OfferIndexes.CoinStar : OfferIndexes.CrystalStar,
                rewardType = isCoin ? TypeOfReward.Bonus_Coin : TypeOfReward.Bonus_Crystal,
                timeBetweenOperations = CooldownSeconds,
            },
        };
        // The new object is not kept here, but the star reaches it through Owner, which Stars
        // relies on to place it.
        _ = new SceneObject(
            isCoin ? "star.coins" : "star.crystals",
            star,
            star.offer,
            star.boxCollider,
            star.star3d,
            new Clickable(star.OnClick),
            new Sway(0, 0.06f, isCoin ? 2.4f : 2.9f));
        return star;
    }

    private static SceneObject StarModel(Tone tone, Art prize)
    {
        var rocking = new RotationTween
        {
            From = new Vector3(0, -22, -7),
            To = new Vector3(0, 22, 7),
            Duration = 1.3f,
            Ease = Ease.InOut,
            Repeat = Repeat.PingPong,
            Decorative = true,
            Running = true,
        };
        var caption = new TextRenderer("x2") { FontSize = 0.26f, OutlineColor = tone.Edge, OutlineWidth = 0.035f };
        caption.SortingOrder = 302;
        var plastic = Toy.Plastic(tone.Base);
        plastic.Emission = tone.Light * 0.3f;
        // Smaller z is nearer to the viewer: the rays lie behind the body, and the prize and
        // caption in front, with sorting orders 300 to 302 in the same sequence. Only the body
        // rocks, so the prize and the caption stay readable.
        return new SceneObject(
            "star",
            new PopIn(0.1f, 0.45f),
            Flat("rays", Surfaces.Rays, 1.6f, 300).With(new Spin()).At(0, 0, 0.3f),
            Toy.Shape("body", starMesh.Value, plastic).With(rocking),
            Flat("prize", prize, 0.4f, 301).At(0, 0, -0.25f),
            new SceneObject("caption", caption).At(0.24f, -0.24f, -0.3f));
    }

    private static SceneObject Flat(string name, Art art, float size, int order) =>
        new(name, new SpriteRenderer(art) { Size = new Vector2(size), SortingOrder = order });

    /// <summary>
    /// The dial covers the middle of the ring, which leaves a band (112 - 86) / 2 = 13 wide to show
    /// the time left. That ring is also handed out as the bar, for RunDown to fill.
    /// </summary>
    private static Widget Timer(string name, Tone tone, Art picture, out IFilled? bar)
    {
        var ring = new Sprite("left", Art.Disc) { FillMode = FillMode.Clockwise };
        bar = ring;
        return new Widget(
            name,
            new PopIn(),
            new Sprite("rim", Art.Disc).Sized(TimerSize),
            ring.Sized(TimerSize - 12).Tinted(tone.Base),
            new Sprite("dial", Art.Disc).Sized(TimerSize - 38),
            Kit.Image("picture", picture, 72).With(new Pulse()),
            Kit.Title("caption", "x2", 42, tone).At(30, -46)).Sized(TimerSize).Hidden();
    }
}
