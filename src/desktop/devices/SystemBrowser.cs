/*
 * Opens addresses in the system's browser through SDL; a failure is only logged.
 */
namespace SlimeToy.Desktop;

internal sealed class SystemBrowser : IBrowser
{
    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warn($"No browser opened {address}: {SDL_GetError()}");
        }
    }
}
