using SlimeToy.Core;
using SlimeToy.Helix;
using SlimeToy.JellySlice;
using SlimeToy.Match3;
using SlimeToy.Maze;
using SlimeToy.PaintPop;
using SlimeToy.PhysicsPuzzles;
using SlimeToy.Pinball;
using SlimeToy.PopIt;
using SlimeToy.Roads;
using SlimeToy.SlimeHit;
using SlimeMaker_Ksv;

namespace SlimeToy.App;

/// <summary>Everything that ships: the core, then a line for each mini-game.</summary>
public static class Games
{
    /// <summary>Registers every game's scenes and resources with the running engine.</summary>
    public static void Install()
    {
        CoreGame.Install();
        new HelixMiniGame().Install();
        new WaterGame().Install();
        new Pet.PinsGame().Install();
        new MazeGame().Install();
        new PaintPopGame().Install();
        new SlimeHitGame().Install();
        new ColorRoadGame().Install();
        new SlimeRoadGame().Install();
        new PopItGame().Install();
        new JellySliceGame().Install();
        new PinballGame().Install();
        new Match3Game().Install();
        new SlimeShopGame().Install();
    }
}
