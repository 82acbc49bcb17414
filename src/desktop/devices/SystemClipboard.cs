/*
 * Copies text through SDL and returns whether SDL took it.
 */
namespace SlimeToy.Desktop;

internal sealed class SystemClipboard : IClipboard
{
    public bool Copy(string text) => SDL_SetClipboardText(text);
}
