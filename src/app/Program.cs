using SlimeToy.Core;
using SlimeToy.Desktop;

namespace SlimeToy.App;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        Log.Written += PrintTrouble;
        Art.WarmUp();
        try
        {
            using var desktop = new DesktopRun();
            Games.Install();
            Scenes.Load(BootScene.Name);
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

    private static void PrintTrouble(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
        {
            Console.Error.WriteLine(entry);
        }
    }
}
