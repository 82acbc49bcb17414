using SlimeToy.Pet;

namespace SlimeToy.Driver;

/// <summary>What tests and benchmarks do on the way to the thing that they are about.</summary>
public static class Errands
{
    private const float RewardSeconds = 0.2f;

    extension(GameDriver game)
    {
        /// <summary>The stored balance of coins.</summary>
        public int Coins => Store.GetInt(RewardedVideoController.CurrencyKey);

        /// <summary>The stored balance of crystals.</summary>
        public int Crystals => Store.GetInt(CustomCurrencyData.currentValuePrefKey);

        /// <summary>Stores the balance that the next boot finds.</summary>
        public void StartWithCoins(int coins) => Store.SetInt(RewardedVideoController.CurrencyKey, coins);

        /// <summary>Stores the balance that the next boot finds.</summary>
        public void StartWithCrystals(int crystals) => Store.SetInt(CustomCurrencyData.currentValuePrefKey, crystals);

        /// <summary>Opens a game from its tile, and runs until no loading overlay covers it.</summary>
        public void Launch(string id)
        {
            var scene = MiniGame.Installed.FirstOrDefault(installed => installed.Id == id)?.SceneName;
            game.Tap("tab.games");
            game.Tap($"game.{id}");

            // A tile without a scene opens a mode of the hub.
            game.WaitUntil(() => (scene is null || Scenes.IsLoaded(scene)) && !GameDriver.IsLoading, $"the game {id}");
        }

        /// <summary>Sits through the video that was just asked for, until its reward is given. It must play.</summary>
        public void WatchVideo()
        {
            game.WaitUntil(() => game.Engine.Foreground is not null, "a video", seconds: 1);
            game.WaitUntil(() => game.Engine.Foreground is null, "the video's end");
            game.Wait(RewardSeconds);
        }

        /// <summary>Taps an offer and sits through its video.</summary>
        public void TapAndWatch(string name)
        {
            game.Tap(name);
            game.WatchVideo();
        }
    }
}
