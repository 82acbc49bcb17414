/*
 * Starts the engine with the games' installer, loads the boot scene and plays until the window
 * closes, when Main returns 0. A startup or store failure prints its message to the error stream
 * and returns 1, while other exceptions escape.
 */
using SlimeToy.Core;
using SlimeToy.Desktop;

namespace SlimeToy.App;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        StartupTimes.Mark("main");
        Log.Written += PrintTrouble;
        Art.WarmUp();
        try
        {
            using var desktop = new DesktopRun(Games.Install);
            Scenes.Load(BootScene.Name);
            if (StartupTimes.IsOn)
            {
                // WatchForHub posts itself again until the hub is ready, so this one post is
                // enough to keep checking frame after frame.
                Engine.Current.Post(WatchForHub);
            }

            Array.ForEach(arguments, Devices.Inbox.PostText);
            desktop.SetIcon(MascotArt.Of(Mood.Happy));
            desktop.PlayUntilClosed();
            return 0;
        }
        catch (Exception failure) when (failure is StartupException or StoreUnavailableException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    // Posted actions run as a frame begins, so the frame that finds the hub ready has been shown.
    private static void WatchForHub()
    {
        // A loading screen that does not exist counts as hidden, since the pattern also accepts
        // null.
        var isReady = Scenes.Loaded.LastOrDefault()?.Name == HubScene.Name && !Scenes.IsLoading
            && LoadingScreen.Instance is not { isShown: true };
        if (isReady)
        {
            StartupTimes.Mark("hub takes input");
            if (StartupTimes.QuitsWhenReady)
            {
                Engine.Current.RequestQuit();
            }
        }
        else
        {
            Engine.Current.Post(WatchForHub);
        }
    }

    private static void PrintTrouble(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
        {
            Console.Error.WriteLine(entry);
        }
    }
}
