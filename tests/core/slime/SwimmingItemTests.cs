/*
 * Checks the things that float in the slime: stickers, charms, coins and crystals, and the dressed
 * ball that shows a stored slime. Items are tied to a vertex by number and follow it, so several
 * tests compare an item with the deformer's vertex of that number. `Spawn` and `PlaceBall` set up
 * the two kinds of scene; pickups that pay need the full hub and boot it.
 */
namespace SlimeToy.Core.Tests;

public sealed class SwimmingItemTests : SlimeFixture
{
    private SwimmingObjectsController Items => Rig.Items;

    [Theory]
    [InlineData(0, 4, false)]
    [InlineData(-15, 5, true)]
    [InlineData(-119, 10, false)]
    [InlineData(-120, 7, false)]
    public void AStickersNameSetsItsSizeAndTint(int code, float size, bool isTinted)
    {
        var sprites = Spawn(code, is2d: true, 20).Select(item => item.Get<SpriteRenderer>()!).ToList();
        Assert.All(sprites, sprite => Assert.Equal(new Vector2(size), sprite.Size));
        // The more opaque a sticker, the higher it is drawn: an alpha of 0.8 gives order 80.
        Assert.All(sprites, sprite => Assert.Equal((int)(sprite.Alpha * 100), sprite.SortingOrder));
        // The alpha is levelled first, so transparency doesn't count as a tint. One tinted sticker
        // among the twenty is enough.
        Assert.Equal(isTinted, sprites.Any(sprite => sprite.Color.WithAlpha(1) != Color.White));
    }

    [Fact]
    public void TheChangingFaceShowsAllThreeExpressions()
    {
        var sprite = Spawn(Stickers.ChangingFace, is2d: true, 1)[0].Get<SpriteRenderer>()!;
        HashSet<string> seen = [];
        for (var second = 0; second < 3; second++)
        {
            // Slightly over a second, so that each look falls after the next change of face. Three
            // looks must find three different names.
            Game.Wait(1.05f);
            seen.Add(sprite.Art!.Name);
        }

        Assert.Equal(["Custom_92", "Custom_93", "Custom_94"], seen.Order());
    }

    [Fact]
    public void CharmsRideOnTheirVerticesAndAFewLieInTheJar()
    {
        var charms = Spawn(5, is2d: false, 10);
        var inJar = charms.Where(charm => charm.Name.EndsWith("_InJar")).ToList();
        Assert.InRange(inJar.Count, 1, 5);
        // Those in the jar keep to a band around the middle vertex, 1275.
        Assert.All(inJar, charm => Assert.InRange(VertexOf(charm), 975, 1524));

        Game.Drag(0.5f, 0.5f, 0.8f, 0.3f);
        Assert.All(charms, charm => Assert.Equal(Slime.posNew[VertexOf(charm)], charm.LocalPosition));

        Items.ClearObjects();
        Game.Frames(1);
        Assert.Equal(0, Items.GetCountItems());
    }

    [Fact]
    public void AVipChoiceDoesNotChangeOtherPictures()
    {
        // Both names are read before the VIP choice and again after it, so a choice that swapped
        // pictures in the shared list would show.
        var (plain, vip) = (Picture(3), Picture(Stickers.FirstVip));
        Items.SetItem(Stickers.FirstVip, is2d: true, isVip: true);
        Assert.Equal((plain, vip), (Picture(3), Picture(Stickers.FirstVip)));

        string? Picture(int code) => Items.Get2dSprite(code, isVip: false)?.Name;
    }

    [Fact]
    public void PickupsAppearWithinTheWindowAndLastFiveSeconds()
    {
        // Two hundred make it likely that a badly placed pickup turns up.
        for (var i = 0; i < 200; i++)
        {
            Items.GenerateCrystal();
        }

        Game.Wait(4.9f);
        Assert.Equal(200, Items.crystalsParent.Children.Count);
        // The limits are rows 8 to 41 of the 50, without the fixed border.
        Assert.All(Items.crystalsParent.Children.Select(VertexOf), vertex =>
            Assert.True(vertex is >= 400 and < 2100 && !Slime.vecData[vertex].isPermanentlyFixed));
        Assert.All(Items.crystalsParent.Children, crystal =>
            Assert.InRange(Camera.Main!.WorldToScreen(crystal.Position).X, 60, Screen.Width - 60));
        Game.Wait(0.2f);
        Assert.Empty(Items.crystalsParent.Children);
    }

    [Fact]
    public void ACoinIsTakenByAFingerButNotByTheMarkOnAFrozenSlime()
    {
        // Freezing the slime while the finger is down leaves the mark on the vertex after the
        // finger has gone. The coin placed there must survive that stale mark, also once the slime
        // moves again, until a real tap comes.
        Game.Down(0, 0.5f, 0.5f);
        Slime.canDeform = false;
        Game.Up(0);
        Items.GenerateCoin();
        var coin = Items.coinsParent.Children[0];
        coin.Get<SwimmingObject>()!.numberOfVertex = Middle;
        Game.Frames(5);
        Assert.True(Slime.isVertexUnderFinger[Middle]);

        Slime.canDeform = true;
        Game.Frames(5);
        Assert.False(coin.IsDestroyed);

        Game.Tap(0.5f, 0.5f);
        Assert.True(coin.IsDestroyed);
    }

    [Theory]
    [InlineData(false, "shopcurrency", 20)]
    [InlineData(true, "CustomCurrencyValue", 2)]
    public void APickupPaysTwiceItsValueOnce(bool isCrystal, string wallet, int paid)
    {
        Game.Boot();
        var before = Store.GetInt(wallet);
        // Taken from `Instance` because the hub that was just booted has its own controller, apart
        // from the fixture's.
        var items = SwimmingObjectsController.Instance!;
        var pickup = Scenes.Place((isCrystal ? items.crystalTemplate : items.coinTemplate)());
        pickup.Get<Coin>()!.Take();
        Game.Frames(2);
        Assert.Equal(before + paid, Store.GetInt(wallet));
        Assert.True(pickup.IsDestroyed);
    }

    /// <summary>
    /// A negative item number is a sticker and a positive one a charm. Colour 30 is one past the 30
    /// plain colours and so means the first gradient. Numbers out of range leave the ball white and
    /// bare, and texture 37, one past the last, leaves it undressed even though its item is valid.
    /// </summary>
    [Theory]
    [InlineData(3, 1, -15, "White Beads", "115")]
    [InlineData(0, 30, 130, "White Smooth", "pearl")]
    [InlineData(3, 999, 999, "White Beads", null)]
    [InlineData(3, -5, -999, "White Beads", null)]
    [InlineData(37, 0, 1, "plain", null)]
    public void ABallWearsWhatIsValidOfItsStoredSlime(int texture, int color, int item, string look, string? shown)
    {
        // The keys carry the ball's `gameName`, and they must be stored before `PlaceBall`, whose
        // frames dress the ball.
        Store.SetInt("LastSlimeInGame_Test_indexTexture", texture);
        Store.SetInt("LastSlimeInGame_Test_indexColor", color);
        Store.SetInt("LastSlimeInGame_Test_indexItem", item);
        var ball = PlaceBall();

        Assert.Equal(look, ball.ballRenderer.SharedMaterial.Name);
        Assert.Equal(color == 1 ? MakerPalette.Colors[1] : Color.White, ball.ballRenderer.Color);
        Assert.Equal(color == 30, ball.ballRenderer.Material.MainTexture == MakerPalette.Gradients[0].Picture.Texture);
        var worn = ball.pointsOnSphere[0].Children.SingleOrDefault();
        // A sticker is known by its sprite's picture, a charm by its object's name.
        Assert.Equal(shown, worn?.Get<SpriteRenderer>()?.Art?.Name ?? worn?.Name);
        // Dressing must tint the ball's own material and not the shared one of the look.
        Assert.Equal(Color.White, SlimeLooks.Maker[3].Material.Color);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DressingABallTheSameWayAgainCanBeSkipped(bool isCheck)
    {
        var ball = PlaceBall();
        ball.UserCustomize(1, 2, 3, isCheck);
        var first = ball.pointsOnSphere[0].Children[0];
        ball.UserCustomize(1, 2, 3, isCheck);
        // Gives a replaced item the frame it needs to disappear. With the check the same object is
        // still there; without it a new one has taken its place, and alone.
        Game.Frames(1);
        Assert.Equal(isCheck, first == Assert.Single(ball.pointsOnSphere[0].Children));
        Assert.Equal(3, Store.GetInt("LastSlimeInGame_Test_indexItem"));
    }

    private static int VertexOf(SceneObject item) => item.Get<SwimmingObject>()!.numberOfVertex;

    /// <summary>
    /// Clears what was there, so that the count covers this batch alone, and returns the
    /// controller's own list, which later calls can change.
    /// </summary>
    private List<SceneObject> Spawn(int number, bool is2d, int count)
    {
        Items.ClearObjects();
        Items.SetItem(number, is2d, isVip: false);
        Items.CreateObjects(count);
        Game.Frames(1);
        Assert.Equal(count, Items.GetCountItems());
        return Items.spawnedItems;
    }

    /// <summary>
    /// Places a ball with a nameless game's setup: the material "plain" lets a test see whether a
    /// look has replaced it, and the two frames let the ball read its stored slime.
    /// </summary>
    private SlimeInGame PlaceBall()
    {
        var renderer = new MeshRenderer(new Mesh(), new Material(Shader.Unlit) { Name = "plain" });
        var anchors = SlimeInGame.Anchors();
        var ball = new SlimeInGame { gameName = "Test", ballRenderer = renderer, pointsOnSphere = anchors };
        Scenes.Place(new SceneObject("ball", [renderer, ball, .. anchors]));
        Game.Frames(2);
        return ball;
    }
}
