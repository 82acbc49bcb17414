using SlimeMaker_Ksv;

namespace SlimeToy.Driver;

/// <summary>
/// The slime shop as a new player meets it: Start, a finger held and circled on the mould, a colour picked and held
/// on each part as the order shows it, each wanted topping held over the slime, Done, and Collect. A level is a
/// customer; it is won when the customer is pleased.
/// </summary>
public sealed class SlimeShopRounds(GameDriver game) : IBeginnerGame
{
    // How long a person keeps pouring on a part after seeing it take the colour.
    private const float KeepPouring = 1.4f;

    private static SM_MainController Shop => SlimeShopBot.Shop;

    [BeginnerPlays("slimeshop")]
    public static IBeginnerGame Create(GameDriver game) => new SlimeShopRounds(game);

    /// <summary>A level is the number of the slime about to be made; the first comes with its lesson.</summary>
    public void Open(int level)
    {
        Store.SetInt(SM_GameOver.CountKey, level - 1);
        if (level == 1)
        {
            Store.Delete(SM_FillingFormController.TutorialKey);
        }

        game.Launch("slimeshop");
        new SlimeShopBot(game).WaitForOrder();
    }

    public bool Play(Beginner beginner)
    {
        beginner.Click("start");
        beginner.Notice(() => SM_FillingFormController.Instance?.state == SM_FillingFormController_State.Update, "the mould");
        Fill(beginner);
        beginner.Notice(() => game.Shows("color.0"), "the colours");
        Paint(beginner);
        beginner.Click("paint.done");
        beginner.Notice(() => game.Shows("item.0"), "the toppings");
        Decorate(beginner);
        beginner.Click("items.done");
        beginner.Notice(() => SM_GameOver.Instance?.gameOverWindow.ActiveInTree == true, "the result");
        var won = SM_GameOver.Instance!.isWin;
        beginner.Click("collect");
        beginner.Notice(() => Shop.state == SM_MainController_State.GiveOrder || game.Shows("unlock.decline"), "the unlock bar");
        if (game.Shows("unlock.decline"))
        {
            beginner.Click("unlock.decline");
        }

        return won;
    }

    /// <summary>Nothing is lost: the next customer is already on the way.</summary>
    public void Retry(Beginner beginner) => new SlimeShopBot(game).WaitForOrder();

    private void Fill(Beginner beginner)
    {
        var started = Clock.RealTotal;
        beginner.Follow(
            () =>
            {
                var turn = (Clock.RealTotal - started) * 1.3f;
                var around = new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * 2f;
                return new Wish(SlimeShopBot.FingerFor(SlimeShopBot.Middle + new Vector3(around.X, 0, around.Y)), true);
            },
            () => Shop.state != SM_MainController_State.FillingForm);
        beginner.Dwell(beginner.ReactionSeconds);
    }

    private static void Paint(Beginner beginner)
    {
        var order = SlimeShopBot.Order;
        for (var part = 0; part < order.colors.Length; part++)
        {
            var colour = order.colors[part];
            beginner.Click($"color.{colour}");
            var target = SlimeShopBot.InsidePart(part);

            // The finger goes to the part before it presses, or the press would land on the colour's button.
            beginner.MoveTo(SlimeShopBot.FingerFor(target));
            float? tookAt = null;
            var index = part;
            beginner.Follow(
                () =>
                {
                    if (tookAt is null && SlimeShopBot.Slime.currentColors[index] == colour)
                    {
                        tookAt = Clock.RealTotal;
                    }

                    return new Wish(SlimeShopBot.FingerFor(target), true);
                },
                () => tookAt is { } at && Clock.RealTotal - at > KeepPouring);

            // A person lets the tube come up before moving on, or the stream would colour what it crosses.
            beginner.Dwell(0.6f);
        }
    }

    private static void Decorate(Beginner beginner)
    {
        var order = SlimeShopBot.Order;
        for (var kind = 0; kind < order.items.Length; kind++)
        {
            if (order.items[kind] == -1)
            {
                continue;
            }

            beginner.Click($"item.{kind}");
            var target = SlimeShopBot.InsidePart(0);
            beginner.MoveTo(SlimeShopBot.FingerFor(target));
            var wanted = kind;
            beginner.Follow(
                () => new Wish(SlimeShopBot.FingerFor(target), true),
                () => SlimeShopBot.Slime.currentItems[wanted] >= SlimeShopBot.Drops);
            beginner.Dwell(0.6f);
        }
    }
}
