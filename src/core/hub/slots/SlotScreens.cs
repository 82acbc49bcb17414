/*
 * Builds the widgets and the slot data that one MSSC controller runs on. Build makes a three-slot
 * MSSC_GameSlotsInfo for each entry of Games, adds the list of games and the slot window, both
 * hidden, and returns the scene object that carries it all. SlotButton is handed over as a
 * factory, with the window's grid as the parent for its buttons. Face makes only the look of a
 * slot, so SlotButton adds the tap.
 */
namespace SlimeToy.Core;

/// <summary>Builds the slot controller with its two windows, and the face of a slot's button.</summary>
public static class SlotScreens
{
    private const float SlotWidth = 250;
    private const float SlotHeight = 280;
    private const int SlotCoins = 1000;
    private const int SlotVideos = 2;

    /// <summary>A game's place here numbers its stored slot locks, so a new one must come after the others.</summary>
    internal static IEnumerable<MiniGame> Games => MiniGame.Installed.Where(game => game.Slots is not null);

    /// <summary>A slot's jar and lock. The button that they go on must carry the slot and call its tap.</summary>
    public static Widget Face(float width, float height, out MSSC_SlotUI slot)
    {
        // The slot comes first because its jar is built from it. The jar starts hidden, and
        // MSSC_SlotUI.InitSlime later shows either it or the empty one.
        slot = new MSSC_SlotUI { lockItem = new Pet.CustomCurrencyLI { lockOnStart = true } };
        slot.slimeUI = Cups.Jar(slot, Tone.Pink).Hidden();
        slot.emptyUI = Cups.EmptyJar(out var plus);
        slot.iconPlusUI = plus;
        // The scale makes a jar 0.72 of the face's height: 201.6 for a height of 280.
        return new Widget(
            "slot",
            new Widget("jars", slot.emptyUI, slot.slimeUI).Scaled(0.72f * height / SlimeJar.Size.Y).At(0, 8),
            Locks.Overlay(slot.lockItem, width, height).Hidden());
    }

    internal static SceneObject Build(BroSelect select)
    {
        var slots = new Grid("slots") { CellSize = new Vector2(SlotWidth + 34, SlotHeight + 50) };
        var controller = new MSSC
        {
            broSelect = select,
            gamesSlots = [.. Games.Select(game => SlotsOf(game.SceneName, game.Slots!))],
            gamesContainer = GameList().AtDepth(Depths.HubPages + 100).Hidden(),
            mainSceneSlots = SlotWindow(slots).AtDepth(Depths.HubPages + 200).Hidden(),
            mainSceneSlotsParent = slots,
            slotUITemplate = SlotButton,
            blockUIObject = new Widget("game loading").Sized(Screen.Size).Blocking().AtDepth(Depths.Loading).Hidden(),
            loadLevelAsync = new LoadLevelOnClickAsync { isAdditive = true },
            loadLevelSlimeAsync = new LoadLevelOnClickAsync { levelName = HubScene.Name },
        };
        // The loaders and slot infos are components, so they go on this object as well as into the
        // controller's fields. MSSC_GameSceneHelper checks slotsInfo.IsDestroyed before it uses
        // the current slot.
        return new SceneObject("game slots", controller, controller.loadLevelAsync, controller.loadLevelSlimeAsync)
            .With(controller.gamesSlots)
            .With(controller.gamesContainer, controller.mainSceneSlots, controller.blockUIObject);
    }

    private static MSSC_GameSlotsInfo SlotsOf(string scene, SlimeSlots place)
    {
        var game = new MSSC_GameSlotsInfo { gameName = place.GameName, gameScene = scene };
        int first = place.FirstItemIndex;
        // The array order is part of the saved data: Number derives slotIndex and lockItemIndex
        // from it, and the stored keys use both. With a first item of 10, the slots are shop items
        // 10, 11 and 12: open, for coins, and for videos.
        game.slots =
        [
            new() { slotsInfo = game, indexItemInGame = first, IsEnableLockItem = false },
            new() { slotsInfo = game, indexItemInGame = first + 1, price = SlotCoins },
            new() { slotsInfo = game, indexItemInGame = first + 2, typeLock = TypeOfLock.Simple, price = SlotVideos },
        ];
        return game;
    }

    private static Dialog GameList()
    {
        // Dismissing the dialog runs this button's OnClick too, so the blocker is hidden and the
        // maker is told on either way out.
        var back = new MSSC_BtnCloseGamesWindow();
        var tiles = Games
            .Select(game => GamesScreen.Tile(game, new MSSC_BtnPlayGame { gameName = game.Slots!.GameName })
                .Named($"slots.{game.Id}"))
            .ToList();
        // One tile gives a height of 550 and two give 1052. From three on it stays at 1152.4 and
        // the list scrolls.
        var size = new Vector2(Dialog.RowWidth, Math.Min(tiles.Count, 2.2f) * 502 + 48);
        var list = new ScrollView("list", Axis.Vertical, Kit.Column("tiles", 32).With(tiles)) { Padding = 40 };
        return Kit
            .Dialog(
                "window.games",
                new Phrase("maker/games_title"),
                back,
                Kit.Paragraph("text", new Phrase("maker/games_text")),
                Kit.Well("well", size.X, size.Y, list.Sized(size)))
            .Dismissable(back.OnClick);
    }

    private static Dialog SlotWindow(Grid slots) => Kit
        .Dialog(
            "window.slots",
            new Phrase("maker/slots_title"),
            Kit.Mascot(Mood.Surprised),
            Kit.Paragraph("text", new Phrase("maker/slots_text")),
            slots)
        .Dismissable();

    private static MSSC_SlotUI SlotButton()
    {
        var face = Face(SlotWidth, SlotHeight, out var slot);
        // The slot is passed as a part so that it sits on the button it serves. The button itself
        // is not returned, since the controller works with the MSSC_SlotUI.
        Kit.PlainButton("slot", SlotWidth, SlotHeight, slot.Tap, slot, Kit.Well("card", SlotWidth, SlotHeight), face);
        return slot;
    }
}
