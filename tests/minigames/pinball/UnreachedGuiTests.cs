/*
 * Checks interface parts and board pieces by building or fetching them directly, after Launch has
 * started a round that supplies the data and the managers. Most tests follow one path: write an
 * indication value or place a hand-made widget, let frames or seconds pass, then read back what
 * the component shows. Indication values are shared state, addressed by slot, and the type of the
 * argument selects the text or the number held in that slot. Waiting matters, because several
 * components update on a frame or through a timed animation.
 */
namespace SlimeToy.Pinball.Tests;

/// <summary>The shop window, counters, labels and board pieces that no round reaches, by direct calls.</summary>
public sealed class UnreachedGuiTests : PinballTest
{
    [Fact]
    public void TheShopShowsLockedBallsAtTheirPricesAndMarksTheWornOne()
    {
        Launch();
        var balls = Value(Data.typesIndication.INDICATION_BALLS);
        // The text in a ball's slot is its state: empty means owned, while coin and crystal mean
        // locked and name the currency. The states go in before the window is shown, as the items
        // are read straight afterwards.
        string[] states = ["", "coin", "crystal"];
        for (var i = 0; i < states.Length; i++)
        {
            balls.SetValue(states[i], i);
        }

        var shop = (GUIWindow_Shop)GUILoader.Q.GetWindow(Data.typesWindows.WINDOW_SHOP);
        Round.managerGUI.gui_manager_popup.ShowWindow(shop);
        var items = shop.listButtonShopVirt;
        Assert.Equal(balls.listInt!.Count, items.Count);
        // Item names count from 1 while slots count from 0, so the item named 3 is the ball in
        // slot 2.
        Assert.Equal(["1", "2", "3"], items.Take(3).Select(item => item.Name));
        Assert.Equal((true, true, false), (items[0].go_done!.Active, items[0].imageSelect!.Active, items[0].imageBackPrice!.Active));
        // The zero passed to GetValue picks the number kept in slot 1, which is the price; the
        // same slot holds the text coin.
        Assert.Equal((true, false, balls.GetValue(0, 1).ToString(System.Globalization.CultureInfo.InvariantCulture)),
            (items[1].go_coin!.Active, items[1].go_crystal!.Active, items[1].textValue!.Text));
        Assert.Equal((false, true), (items[2].go_coin!.Active, items[2].go_crystal!.Active));

        // Its items press as ball-shop buttons named by their ball.
        List<ButtonCustomNew> pressed = [];
        shop.eventPressedButton += pressed.Add;
        items[2].EventClick();
        Assert.Equal("3", pressed.Single().Name);
    }

    [Fact]
    public void TheReserveCounterFollowsTheBallsAndTheirLook()
    {
        Launch();
        // The icon is a factory because the counter needs a separate sprite for each ball it adds.
        var counter = Scenes.Place(new Widget("counter").With(new GUI_CountItems { icon = () => new Sprite("ball") })).Get<GUI_CountItems>()!;
        Game.Frames(1);
        var reserve = Value(Data.typesIndication.INDICATION_COUNTER_BALL);
        List<int> seen = [];
        // Going from 3 to 2 and back proves that icons are removed as well as added. A frame
        // passes after each change before the children are counted.
        foreach (var count in new[] { 3, 2, 3 })
        {
            reserve.SetValue(count, 0);
            Game.Frames(1);
            seen.Add(counter.Owner.Children.Count);
        }

        Assert.Equal([3, 2, 3], seen);
        // The worn ball's index changes with no frame in between, so the icons on show must take
        // the new art at once.
        Value(Data.typesIndication.INDICATION_BALL_CURRENT).SetValue(2, 0);
        Assert.All(counter.listImages, image => Assert.Same(Model.GetSpriteBall(2), image.Art));
    }

    [Fact]
    public void ABoostsValueLabelShowsItsPriceAsANegativeNumberAndOthersShowNothingNew()
    {
        Launch();
        var wood = Data.styleList.styleList[0];
        var price = Kit.Text("price", "x");
        var other = Kit.Text("other", "x");
        // Both labels start as x, which makes an untouched text visible: the boost label becomes a
        // minus sign and the price, and the coin label stays x.
        Scenes.Place(new Widget(
            "labels",
            new Widget("boost", new IndicationValue { textValue = price, TypeIndicationValue = Data.typesIndication.INDICATION_BOOST_LEFT, TypeStyle = wood }),
            new Widget("coin", new IndicationValue { textValue = other, TypeIndicationValue = Data.typesIndication.INDICATION_COIN, TypeStyle = wood })));
        Game.Frames(1);
        Assert.Equal(("-" + Data.pricesValue.PRICE_CRYSTAL_WOOD_LEFT_BOOST, "x"), (price.Text, other.Text));
    }

    [Fact]
    public void DaysStarsAndScoresDoWhatTheirOwnersAsk()
    {
        Launch();
        var slots = new List<Widget> { new("slot 1"), new("slot 2") };
        // The box fills the slots it is given, one made item in each, and numbers the days from 1.
        var box = new GUIDailyBox
        {
            listNodeDailyItem = slots,
            GUIDailyItem = () => new Widget("day").With(new GUIDailyItem { title = Kit.Text("title", ""), value = Kit.Text("value", "") })
                .Get<GUIDailyItem>()!,
        };
        var star = new GUIBoxStarItem { starOn = new Widget("on") { Alpha = 0 } };
        Scenes.Place(new Widget("box", [.. slots, star.starOn, box, star]));
        Game.Frames(1);
        var titles = slots.Select(slot => slot.Children.Single().Get<GUIDailyItem>()!).Select(day => (day.title.Text, day.value.Text));
        Assert.Equal([("Day 1", "100"), ("Day 2", "100")], titles);

        // The star starts at alpha 0 and must have faded fully in within 0.3 seconds.
        star.IsStarOn = true;
        Game.Wait(0.3f);
        Assert.Equal((1f, true), (star.starOn.Alpha, star.IsStarOn));

        var score = new ScoreCurrent();
        List<int> told = [];
        score.eventUpdateValue += told.Add;
        score.Value = 7;
        Assert.Equal([7], told);
    }

    [Fact]
    public void ALasersCycleSwitchesItOffAfterThreeSecondsAndBrickGlassSizesItsShards()
    {
        Launch();
        var start = new SceneObject("start");
        var lazer = new Lazer
        {
            startNode = start,
            lazer_view_1 = new SpriteRenderer(),
            lazer_view_2 = new SpriteRenderer(),
            start_laser = new SpriteRenderer(),
            end_laser = new SpriteRenderer(),
            LazerDetection = new DetectionZone(),
        };
        var glass = new[] { 1, 2, 3, 4 }.Select(_ => new ParticleEmitter { Shape = EmitterShape.Box(2, 0.5f) }).ToArray();
        var shards = new BrickGlass { glass1 = glass[0], glass2 = glass[1], glass3 = glass[2], glass4 = glass[3] };
        // LazerAuto shares an object with the Lazer it switches, and the start node whose Y scale
        // the test reads is placed along with them.
        Scenes.Place(new SceneObject(
            "laser", lazer, new LazerAuto(), start,
            new SceneObject("beam", lazer.lazer_view_1), new SceneObject("beam 2", lazer.lazer_view_2),
            new SceneObject("ends", lazer.start_laser), new SceneObject("end", lazer.end_laser),
            new SceneObject("detector", lazer.LazerDetection)));
        Scenes.Place(new SceneObject("glass", [shards, .. glass.Select(one => new SceneObject("shards", one))]));
        Game.Wait(1);
        Assert.True(start.LocalScale.Y > 0.9f);
        // This brings the total to 3.6 seconds, which leaves 0.6 seconds after the switch-off at
        // three for the beam to shrink.
        Game.Wait(2.6f);
        Assert.True(start.LocalScale.Y < 0.1f, "Three seconds on, the beam is drawn in.");

        // Rate and size are already set before StartGlass is called; that call is then checked for
        // starting the emitters.
        Assert.All(glass, one => Assert.Equal((5f, new Spread(0.1f, 0.4f)), (one.Rate, one.Size)));
        shards.StartGlass();
        Assert.All(glass, one => Assert.True(one.IsEmitting));
    }
}
