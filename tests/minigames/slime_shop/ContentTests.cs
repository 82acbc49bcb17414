/*
 * Plays whole orders through the bot and checks that the content on offer can earn full quality,
 * then checks the meshes and content tables behind it. The playing tests write the lock list into
 * the store, launch, and run the stages in the shop's order: start, fill, paint, decorate. The
 * last test needs no launch, as it reads only static content.
 */
namespace SlimeToy.SlimeShop.Tests;

/// <summary>Every form, colour and topping of the shop can be made into a perfect slime by pointer.</summary>
public sealed class ContentTests : SlimeShopTest
{
    public static TheoryData<int> FormIndexes { get; } = [.. Enumerable.Range(0, Forms.All.Count)];

    [Theory]
    [MemberData(nameof(FormIndexes))]
    public void EachFormMakesAPerfectSlime(int form)
    {
        // The order of these two writes matters: for form 0 the second undoes the first, and
        // swapped they would leave the tested form locked.
        Store.SetInt("SM_LockList_Forms_isLocked_0", 1);
        Store.SetInt($"SM_LockList_Forms_isLocked_{form}", 0);
        Launch();
        Assert.Equal(form, Order.slimeIndex);
        Bot.Start();
        Bot.Fill();
        Bot.Paint(right: true);
        Bot.Decorate(right: true);
        Assert.Equal(1, Shop.orderChecker.orderQuality, 3);
    }

    [Fact]
    public void WithEverythingOpenTheColoursAndToppingsMakePerfectSlimes()
    {
        foreach (var (list, count) in new[] { (ShopContent.ColorsList, ShopContent.Colors.Count), (ShopContent.ItemsList, ShopContent.Items.Count) })
        {
            for (var i = 0; i < count; i++)
            {
                Store.SetInt($"SM_LockList_{list}_isLocked_{i}", 0);
            }
        }

        Launch();
        var colours = new HashSet<int>();
        var toppings = new HashSet<int>();
        // Three orders of three colours name at most nine different ones, and the test asks for
        // six; colours and toppings are noted before the slime is made, as the order changes
        // afterwards.
        for (var slime = 0; slime < 3; slime++)
        {
            colours.UnionWith(Order.colors);
            // An entry of -1 means that the topping is not wanted, so the index of any other entry
            // is a wanted kind.
            toppings.UnionWith(Enumerable.Range(0, Order.items.Length).Where(kind => Order.items[kind] != -1));
            Bot.Start();
            Bot.Fill();
            Bot.Paint(right: true);
            Bot.Decorate(right: true);
            Assert.Equal(1, Shop.orderChecker.orderQuality, 3);
            Bot.CollectReward();
            Bot.WaitForOrder();
        }

        Assert.True(colours.Count >= 6 && toppings.Count >= 4, $"{colours.Count} colours and {toppings.Count} toppings");
    }

    [Fact]
    public void EveryFormHasThreePartsDenseEnoughForBumpsAndAnOrderViewHasASlotForEach()
    {
        foreach (var form in Forms.All)
        {
            var parts = FormMeshes.PartsOf(form);
            Assert.Equal(FormDesign.Parts, parts.Length);
            Assert.All(parts, part => Assert.InRange(part.Vertices.Count(vertex => vertex.Z >= SM_FillingForm_Mesh.RaisedFrom), 300, 6000));
            Assert.All(parts, part => Assert.Equal(part.VertexCount, part.Uv.Length));
        }

        Assert.True(ShopContent.FirstColors >= FormDesign.Parts);
        Assert.Equal(ShopContent.Colors.Count, ShopContent.ColorNames.Count);
        Assert.Equal(ShopRoom.ObjectCount, RoomObjects.Names.Length);
        // Distinct drops repeats, so two room items sharing a lock index would make the second
        // list shorter and fail the comparison.
        Assert.Equal(
            [.. Enumerable.Range(0, RoomShop.Items.Length).Select(RoomShop.LockIndexOf)],
            RoomShop.Items.Select((_, i) => RoomShop.LockIndexOf(i)).Distinct());
    }
}
