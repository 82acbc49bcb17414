using SlimeMaker_Ksv;

namespace SlimeToy.Driver;

/// <summary>
/// Makes the slime shop's orders by pointer, as a player does: Start, a finger held and moved round the mould, a
/// colour and a pour on each part, a topping held over the slime, Done, and Collect.
/// </summary>
public sealed class SlimeShopBot(GameDriver game)
{
    /// <summary>The aim stands a tenth of the screen above the finger.</summary>
    public const float AimLift = 0.1f;

    /// <summary>Drops of a wanted topping: more than the order's three, and fewer than too many.</summary>
    public const int Drops = 4;

    public static SM_MainController Shop => SM_MainController.Instance ?? throw new DriverException("The slime shop is not running.");

    public static SM_Order Order => SM_OrderController.Instance?.currentOrder ?? throw new DriverException("There is no order.");

    public static SM_Slime Slime => Shop.slime ?? throw new DriverException("There is no slime.");

    [Command("slimeshop-make perfect|poor|colors", "makes the order at the counter: right in every way, wrong in every way, or with the right colours and no care for toppings")]
    public static void Make(GameDriver game, ScriptLine line)
    {
        var bot = new SlimeShopBot(game);
        bot.Start();
        bot.Fill();
        var perfect = line[0] != "poor";
        bot.Paint(perfect);
        bot.Decorate(line[0] == "perfect");
    }

    [Command("slimeshop-fill", "taps Start and pours round the mould until the filling ends")]
    public static void FillStage(GameDriver game, ScriptLine line)
    {
        var bot = new SlimeShopBot(game);
        bot.Start();
        bot.Fill();
    }

    [Command("slimeshop-paint right|wrong", "paints each part its ordered colour, or one part a wrong one, and taps Done")]
    public static void PaintStage(GameDriver game, ScriptLine line) => new SlimeShopBot(game).Paint(line[0] == "right");

    [Command("slimeshop-decorate right|wrong", "drops four of each wanted topping, or one of one, and taps Done")]
    public static void DecorateStage(GameDriver game, ScriptLine line) => new SlimeShopBot(game).Decorate(line[0] == "right");

    [Command("slimeshop-collect", "collects the result and waits for the unlock bar, but not for an offer")]
    public static void Collect(GameDriver game, ScriptLine line) => new SlimeShopBot(game).CollectReward();

    [Command("slimeshop-next", "waits until the next customer has ordered")]
    public static void Next(GameDriver game, ScriptLine line) => new SlimeShopBot(game).WaitForOrder();

    /// <summary>Where a world point is seen, as fractions of the screen from its top left.</summary>
    public static Vector2 InView(Vector3 point)
    {
        var camera = SM_DottedCircle.Instance?.cam3D ?? throw new DriverException("The shop has no camera.");
        return Gestures.ToFraction(camera.WorldToScreen(point).AsVector2());
    }

    /// <summary>Where to hold a finger so that the aim falls on a world point.</summary>
    public static Vector2 FingerFor(Vector3 point) => InView(point) + new Vector2(0, AimLift);

    /// <summary>A point well inside a part, on its surface now.</summary>
    public static Vector3 InsidePart(int part)
    {
        var mesh = Slime.meshes[part];
        var form = Forms.All[Order.slimeIndex];
        var vertices = mesh.EditableMesh!.Vertices;
        var best = Enumerable.Range(0, mesh.VertexCount)
            .Where(mesh.IsRaised)
            .Select(i => (Index: i, Room: Clearance(form, part, new Vector2(vertices[i].X, vertices[i].Y))))
            .MaxBy(entry => entry.Room);
        return mesh.Owner.ToWorld(vertices[best.Index]);
    }

    /// <summary>The middle of the form, on the table.</summary>
    public static Vector3 Middle => Slime.Owner.Position;

    public void WaitForOrder() => game.WaitUntil(
        () => Shop.btnStart.ActiveInTree && SM_OrderController.Instance?.currentOrder is { isGenerated: true },
        "the next order", seconds: 30);

    public void Start()
    {
        WaitForOrder();
        game.Tap("start");
        game.WaitUntil(() => SM_FillingFormController.Instance?.state == SM_FillingFormController_State.Update, "the camera over the mould");
    }

    /// <summary>Pours round the mould until its forty bumps are in.</summary>
    public void Fill()
    {
        var centre = Middle;
        var start = FingerFor(centre);
        game.Down(Finger.MouseId, start.X, start.Y);
        for (var turn = 0; Shop.state == SM_MainController_State.FillingForm; turn++)
        {
            if (turn > 200)
            {
                throw new DriverException("the filling does not end");
            }

            var around = Angles.Direction(turn * 47) * (turn % 3 == 0 ? 0.6f : 2.2f);
            var place = FingerFor(centre + new Vector3(around.X, 0, around.Y));
            game.Move(Finger.MouseId, place.X, place.Y, 0.2f);
        }

        game.Up(Finger.MouseId);
        game.Wait(0.5f);
    }

    /// <summary>Pours each part's colour on it, or, for a poor slime, a wrong colour on one part.</summary>
    public void Paint(bool right)
    {
        var paint = SM_PaintController.Instance!;
        var open = SM_LockController.Instance!.lockLists[1].GetAllUnlockedItems();
        for (var part = 0; part < Slime.countParts; part++)
        {
            var wanted = Order.colors[part];
            var colour = right ? wanted : open.First(index => index != wanted);
            game.Tap($"color.{colour}");
            Pour(InsidePart(part), () => Slime.currentColors[part] == colour, 1.3f, AcrossPart(part), part);
            if (!right)
            {
                break;
            }
        }

        game.WaitUntil(() => paint.btnDone?.ActiveInTree == true, "Done to paint");
        game.Tap("paint.done");
        game.Wait(1.2f);
    }

    /// <summary>Drops four of each wanted topping, or one of a wanted one for a poor slime.</summary>
    public void Decorate(bool right)
    {
        var items = SM_AddItemsController.Instance!;
        var wanted = Enumerable.Range(0, Order.items.Length).Where(kind => Order.items[kind] != -1).ToList();
        foreach (var kind in wanted)
        {
            game.Tap($"item.{kind}");
            var count = right ? Drops : 1;
            Pour(InsidePart(0), () => Slime.currentItems[kind] >= count, 0);
            if (!right)
            {
                break;
            }
        }

        game.WaitUntil(() => items.btnDone?.ActiveInTree == true, "Done to decorate");
        game.Tap("items.done");
        game.WaitUntil(() => SM_GameOver.Instance?.gameOverWindow.ActiveInTree == true, "the result");
        game.Wait(0.6f);
    }

    public void CollectReward()
    {
        game.Tap("collect");
        game.Wait(0.3f);
        game.WaitUntil(() => Shop.state == SM_MainController_State.GiveOrder || SM_LockController.Instance!.windowUnlock.ActiveInTree, "the unlock bar");
    }

    /// <summary>Points well inside a part, round its middle, for a stream to sweep over it.</summary>
    public static Vector3[] AcrossPart(int part, int count = 8)
    {
        var mesh = Slime.meshes[part];
        var form = Forms.All[Order.slimeIndex];
        var vertices = mesh.EditableMesh!.Vertices;
        var inside = Enumerable.Range(0, mesh.VertexCount)
            .Where(i => mesh.IsRaised(i) && Clearance(form, part, new Vector2(vertices[i].X, vertices[i].Y)) >= 0.6f)
            .OrderBy(i => MathF.Atan2(vertices[i].Y, vertices[i].X))
            .ToList();
        return inside.Count == 0
            ? []
            : [.. Enumerable.Range(0, count).Select(k => mesh.Owner.ToWorld(vertices[inside[k * inside.Count / count]]))];
    }

    /// <summary>Holds the aim on a point until something is so, sweeps on over the others, and lets go.</summary>
    private void Pour(Vector3 target, Func<bool> isDone, float more, Vector3[]? sweep = null, int part = 0)
    {
        var finger = FingerFor(target);
        game.Down(Finger.MouseId, finger.X, finger.Y);
        game.WaitUntil(isDone, "the pour to tell", seconds: 15);
        var from = target;
        foreach (var point in sweep ?? [])
        {
            var place = FingerFor(point);
            if (StaysOn(part, from, point))
            {
                game.Move(Finger.MouseId, place.X, place.Y, 0.35f);
            }
            else
            {
                // The stream would cross another part on the way: the tube comes up, and pours again there.
                game.Up(Finger.MouseId);
                game.Wait(0.5f);
                game.Down(Finger.MouseId, place.X, place.Y);
                game.Wait(1.2f);
            }

            from = point;
        }

        game.Wait(more);
        game.Up(Finger.MouseId);
        game.Wait(0.5f);
    }

    private static bool StaysOn(int part, Vector3 from, Vector3 to)
    {
        var frame = Slime.meshes[part].Owner;
        var (a, b) = (frame.ToLocal(from), frame.ToLocal(to));
        var form = Forms.All[Order.slimeIndex];
        return Enumerable.Range(0, 11).All(k =>
        {
            // The stream lands on a raised surface, not on the table: keep clear of the neighbours' walls.
            var p = Vector3.Lerp(a, b, k / 10f);
            return Enumerable.Range(0, 9).All(side =>
                form.PartAt(new Vector2(p.X, p.Y) + (side == 0 ? Vector2.Zero : Angles.Direction(side * 45) * 0.3f)) == part);
        });
    }

    private static float Clearance(FormDesign form, int part, Vector2 point)
    {
        for (var reach = 0.2f; reach < 4; reach += 0.2f)
        {
            for (var k = 0; k < 12; k++)
            {
                if (form.PartAt(point + Angles.Direction(k * 30) * reach) != part)
                {
                    return reach;
                }
            }
        }

        return 4;
    }
}
