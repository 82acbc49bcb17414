namespace SlimeToy.JellySlice;

/// <summary>
/// What lies over the chest room's boxes: the title, the keys left, a tap zone over each box with what it gave, and
/// the buttons for more keys and for leaving.
/// </summary>
internal sealed class ChestRoomWidgets
{
    public const int ChestCount = 9;

    public ChestRoomWidgets()
    {
        Keys = [.. Enumerable.Range(0, 3).Select(k => Kit.Image($"room key.{k}", Pictures.Key, 96))];
        HowMany = new Widget("keys left", Kit.Panel("plate", 820, 230), Kit.Text("caption", new Phrase("jelly/open_chests"), 46, 760).At(0, 55), Kit.Row("keys", 16, [.. Keys]).At(0, -45)).At(0, -640);
        AddKeys = Kit.Button("more keys", new Phrase("jelly/more_keys"), Tone.Sky, () => ChestsManager.Instance?.ShowAds(), Pictures.Video, width: 620).At(0, -620);
        Leave = Kit.Button("leave room", new Phrase("common/next"), Tone.Mint, () => ChestsManager.Instance?.Leave(), width: 620).At(0, -780);
        Zones = [.. Enumerable.Range(0, ChestCount).Select(Zone)];
        Root = new Widget(
            "chest room",
            Kit.Ribbon("title", new Phrase("jelly/chest_room"), Tone.Sun).At(0, 720),
            HowMany,
            AddKeys,
            Leave,
            new Widget("zones", [.. Zones.Select(zone => zone.Button)])).AtDepth(Depths.GameWindows + 20).Hidden();
    }

    public Widget Root { get; }

    public Sprite[] Keys { get; }

    public Widget HowMany { get; }

    public CandyButton AddKeys { get; }

    public CandyButton Leave { get; }

    public ZoneWidgets[] Zones { get; }

    /// <summary>Where chest i stands on the screen, for its box and its tap zone alike.</summary>
    public static Vector2 Place(int i) => new(-300 + 300 * (i % 3), 420 - 300 * (i / 3));

    private static ZoneWidgets Zone(int i)
    {
        var coins = Kit.Title("amount", "", 60, Tone.Sun);
        var skin = new Sprite("skin", Art.Disc).Sized(130);
        var groupCoin = Kit.Row("coins", 6, Kit.Image("coin", Pictures.Coin, 60), coins);
        var groupSkin = new Widget("new skin", skin, Kit.Badge("new", new Phrase("jelly/new_skin"), Tone.Coral, 150).At(0, -80));
        var reward = new Widget("reward", groupCoin.At(0, -110), groupSkin.At(0, 20)).Hidden();
        var button = new Button($"chest.{i}", reward).Sized(260);
        return new ZoneWidgets(button.At(Place(i)), reward, groupCoin, groupSkin, coins, skin);
    }

    public sealed record ZoneWidgets(Button Button, Widget Reward, Widget Coins, Widget Skin, Label Amount, Sprite SkinPicture);
}
