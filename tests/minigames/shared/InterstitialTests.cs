/*
 * Requests an interstitial twice in a row from one launched game and reads the stored count, which
 * shows whether the cooldown swallowed the second request.
 */
using SlimeToy.Helix;
using SlimeToy.Maze;
using SlimeToy.PaintPop;
using SlimeToy.PhysicsPuzzles;
using SlimeToy.SlimeHit;

namespace SlimeToy.Minigames.Tests;

public sealed class InterstitialTests : GameTest
{
    [Theory]
    [InlineData("helix", 1)]
    [InlineData("maze", 1)]
    [InlineData("paintpop", 1)]
    [InlineData("slimehit", 1)]
    [InlineData("water", 2)]
    public void OnlyThePuzzlesRequestsIgnoreTheCooldown(string id, int requests)
    {
        Game.Boot();
        Game.Launch(id);
        // Launch has to come first, as most arms use an Instance. An id without an arm of its own
        // falls through to the puzzles' controller.
        Action request = id switch
        {
            "helix" => HelixGame.Instance!.ShowIntBanner,
            "maze" => Maze_MainController.Instance!.ShowIntBanner,
            "paintpop" => PaintPop_Controller.ShowBanner,
            "slimehit" => SlimeHit_Controller.Instance!.ShowIntBanner,
            _ => HG_Controller.Instance!.ShowIntBanner,
        };

        // No frame or clock step lies between the two calls.
        request();
        request();

        Assert.Equal(requests, Store.GetInt("AnalyticsEvent_IntBannerCount"));
    }
}
