/*
 * Fills the shop window with one item per ball price and keeps the items matched to the saved ball
 * states. Init builds and wires the items, then subscribes to the balls indication, whose updates
 * repaint pictures, prices and marks. Core.UpdateCurrentBall raises that same indication when the
 * worn ball changes, so the mark moves without rebuilding the window.
 */
using System.Globalization;

namespace SlimeToy.Pinball;

/// <summary>The pinball's own ball shop: an item per ball, locked ones with their price, the worn one marked.</summary>
public sealed class GUIWindow_Shop : WindowGUI
{
    public const string ItemPath = GUILoader.STR_GUI + "GUI_ShopItemVirt";

    public required Widget rectTransformPageShopVirt;
    public List<GUIShopItemVirt> listButtonShopVirt = [];
    public List<ButtonCustomNew> listButtonCustomNews = [];

    private static TypeIndicationValue Balls => Core.Q.Data.typesIndication.INDICATION_BALLS;

    public override void Init()
    {
        base.Init();
        GenerateItems();
    }

    /// <summary>One item a ball price, named by the ball's number from 1; then the items follow the balls' states.</summary>
    public void GenerateItems()
    {
        var prices = Core.Q.Model.GetValuesIndication(Balls)?.listInt?.Count ?? 0;
        for (var i = 1; i <= prices; i++)
        {
            var item = Templates.Load<GUIShopItemVirt>(ItemPath) ?? throw new InvalidOperationException("No " + ItemPath);
            Library.SetParentPrototype(item.Owner, rectTransformPageShopVirt);
            // Three columns centred on x = 0, with integer division choosing the row: item 1 sits
            // at (-270, 0), item 5 at (0, -290).
            item.Owner.LocalPosition = new Vector3(((i - 1) % 3 - 1) * 270, -((i - 1) / 3) * 290, 0);
            item.Name = i.ToString(CultureInfo.InvariantCulture);
            listButtonShopVirt.Add(item);
            listButtonCustomNews.Add(item);
        }

        foreach (var button in listButtonCustomNews)
        {
            button.Init();
            button.eventPressed += EventPressedButton;
            button.IsVisible = true;
        }

        // Subscribed last, so an update finds the items already in the list it indexes.
        Core.Q.Model.SetListerIndicationValue(Balls, UpdateBallsState);
    }

    public void UpdateBallsState(ValuesIndication balls) => UpdateItems(balls);

    /// <summary>"coin" and "crystal" are locked balls at their price; any other state is owned, the worn one marked.</summary>
    public void UpdateItems(ValuesIndication balls)
    {
        var model = Core.Q.Model;
        var current = model.CurrentBall;
        var states = balls.listSrtring ?? [];
        // Stops at the shorter list, so a state without an item, or an item without a state, is
        // skipped. Here i counts from 0 while names count from 1: index 2 is the item named "3".
        for (var i = 0; i < states.Count && i < listButtonShopVirt.Count; i++)
        {
            var item = listButtonShopVirt[i];
            var state = states[i];
            var isLocked = state is "coin" or "crystal";
            // With no picture for the ball, the avatar keeps the art it had.
            if (model.GetSpriteBall(i) is { } picture && item.imageBallAvatar is { } avatar)
            {
                avatar.Art = picture;
            }

            item.imageSelect?.Active = !isLocked && i == current;
            item.imageBackPrice?.Active = isLocked;
            item.textValue?.Text = isLocked ? balls.GetValue(0, i).ToString(CultureInfo.InvariantCulture) : "";
            item.go_coin?.Active = state == "coin";
            item.go_crystal?.Active = state == "crystal";
            item.go_done?.Active = !isLocked && i == current;
        }
    }

    protected override void OnDestroy() => Core.Q.Model.SetListerIndicationValueRemove(Balls, UpdateBallsState);
}
