using SlimeToy.Core;
using SlimeToy.Desktop;

namespace SlimeToy.App;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        Log.Written += PrintTrouble;
        try
        {
            using var desktop = new DesktopRun();

            // Not sooner: a refused start would exit under these threads, and crash in the native libraries.
            Art.WarmUp();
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
