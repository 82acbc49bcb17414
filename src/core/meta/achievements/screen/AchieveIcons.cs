/*
 * Draws an achievement's picture on a 170 by 170 canvas: a scalloped rosette in one tone with an
 * emblem stamped over it. `Of` first turns a daily kind into its common one, then lets `Design`
 * choose the emblem and tone and passes the tone to `DrawRosette`. The drawing is named after the
 * common kind, so a daily task and its achievement ask for the same art.
 */
using SkiaSharp;

namespace SlimeToy.Core;

/// <summary>The achievements' pictures: an emblem on a rosette. A daily task has that of its common kind.</summary>
internal static class AchieveIcons
{
    /// <summary>
    /// Discs of radius 18 centred 63 from the middle stand about 28 apart when there are 14, less
    /// than their width of 36, so they overlap into a closed rim. With 10 they would be about 39
    /// apart and no longer touch.
    /// </summary>
    private const int Scallops = 14;

    public static Art Of(TypeAchive kind)
    {
        // The range is half open: `PopIt_TimeInGame` is a common kind with a design of its own.
        // Taking off the offset has to lead out of the range, or the method would call itself
        // again.
        if (kind is >= TypeAchive.Daily_MakeSlime and < TypeAchive.PopIt_TimeInGame)
        {
            return Of(kind - AchieveManager.DailyOffset);
        }

        return Art.Drawn($"achievements/{kind}", new Vector2(170), canvas =>
        {
            var (emblem, tone) = Design(kind);
            // The rim reaches 63 + 18 = 81 from the centre and its lower copy sits 5 further down,
            // so the lowest point is 82 + 5 + 81 = 168, still on the canvas.
            canvas.Moved(85, 82, () => DrawRosette(canvas, tone));
            canvas.Stamp(emblem, 85, 81, 104);
        });
    }

    /// <summary>
    /// A kind without a line of its own gets the violet trophy, so a newly added kind still has a
    /// picture.
    /// </summary>
    private static (Art Emblem, Tone Tone) Design(TypeAchive kind) => kind switch
    {
        TypeAchive.MakeSlime => (Pictures.Flask, Tone.Pink),
        TypeAchive.DrawOnSlime => (Pictures.Palette, Tone.Sky),
        TypeAchive.HelixLevelReached => (Emblem("helix"), Tone.Sky),
        TypeAchive.CollectMoney => (Pictures.Coins, Tone.Violet),
        TypeAchive.YekoLevelReached => (Emblem("tracing"), Tone.Mint),
        TypeAchive.TimeInGame => (Pictures.Clock, Tone.Sun),
        TypeAchive.Make_AddItems => (Emblem("charms"), Tone.Violet),
        TypeAchive.OpenChest => (Pictures.ChestOpen, Tone.Mint),
        TypeAchive.SpinWheel => (Pictures.Wheel, Tone.Violet),
        TypeAchive.BuySlime_Basic => (Jar(SlimeCategory.Clear), Tone.Sky),
        TypeAchive.BuySlime_OldMode6 => (Jar(SlimeCategory.Foam), Tone.Violet),
        TypeAchive.BuySlime_Cosmic => (Jar(SlimeCategory.Cosmic), Tone.Sun),
        TypeAchive.BuySlime_Other4 => (Jar(SlimeCategory.Fruity), Tone.Mint),
        TypeAchive.BuySlime_3dSlime => (MascotArt.Of(), Tone.Pink),
        TypeAchive.PhotoSlime => (Pictures.Camera, Tone.Coral),
        TypeAchive.CollectCrystal => (Pictures.Crystals, Tone.Pink),
        TypeAchive.SlimeHit_LevelReached => (Emblem("slime_hit"), Tone.Sun),
        TypeAchive.SlimeRoad_LevelReached => (Emblem("slime_road"), Tone.Coral),
        TypeAchive.GameHG_LevelReached => (Emblem("water_glass"), Tone.Pink),
        TypeAchive.AllGames_LevelReached => (Pictures.Gamepad, Tone.Violet),
        TypeAchive.PaintPop_LevelReached => (Emblem("paint_pop"), Tone.Mint),
        TypeAchive.SR_LevelReached => (Emblem("color_road"), Tone.Sky),
        TypeAchive.Maze_LevelReached => (Emblem("maze"), Tone.Sun),
        TypeAchive.Pinball_LevelReached => (Emblem("pinball"), Tone.Violet),
        TypeAchive.JellySlice_LevelReached => (Emblem("jelly_slice"), Tone.Mint),
        TypeAchive.Match3_LevelReached => (Emblem("match3"), Tone.Coral),
        TypeAchive.MakeGift => (Pictures.Gift, Tone.Sky),
        TypeAchive.SlimeShopUnlock => (Pictures.Bag, Tone.Sun),
        TypeAchive.SlimeShop3Stars => (Emblem("three_stars"), Tone.Pink),
        TypeAchive.PullPin_LevelReached => (Emblem("pull_pin"), Tone.Coral),
        TypeAchive.PopIt_TimeInGame => (Emblem("pop_it"), Tone.Violet),
        _ => (Pictures.Trophy, Tone.Violet),
    };

    private static Art Emblem(string name) => Art.Svg($"core/meta/achievements/art/{name}.svg");

    /// <summary>
    /// The first look stands for the whole category, which therefore needs at least one.
    /// </summary>
    private static Art Jar(SlimeCategory category) => SlimeLooks.In(category)[0].Jar;

    private static void DrawRosette(SKCanvas canvas, Tone tone)
    {
        // Painted from back to front: the edge colour 5 lower shows as a rim below the base
        // scallops, and the smaller disc leaves a ring 8 wide around the pale centre.
        DrawScallops(canvas, 5, tone.Edge);
        DrawScallops(canvas, 0, tone.Base);
        canvas.Disc(0, 0, 70, tone.Shade);
        canvas.Disc(0, 0, 62, new Shade(Color.White, tone.Light.Lighter(0.55f)));
    }

    private static void DrawScallops(SKCanvas canvas, float y, Color color)
    {
        for (int i = 0; i < Scallops; i++)
        {
            // The turn is about the moved origin, so the one disc at (0, 63) swings round the
            // centre, by about 25.7 degrees per step. `360f` keeps the division from dropping the
            // fraction.
            canvas.Moved(0, y, () => canvas.Disc(0, 63, 18, color), 360f * i / Scallops);
        }
    }
}
