using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SlimeToy.Desktop;

/// <summary>The system's file dialog. It answers on a thread of its own, so the answer waits for a frame.</summary>
internal sealed unsafe class SystemFilePicker : IFilePicker
{
    // The dialog reads its filter for as long as it is open, so this one is never freed.
    private static readonly SDL_DialogFileFilter* Pictures = NewFilter("Pictures", "png;jpg;jpeg;webp;bmp;gif");

    private Task<FileChoice>? dialog;
    private Action<FileChoice>? answer;

    public void PickPicture(Action<FileChoice> answer)
    {
        this.answer = answer;
        if (dialog is not null)
        {
            return;
        }

        var closing = new TaskCompletionSource<FileChoice>();
        dialog = closing.Task;
        var state = GCHandle.ToIntPtr(GCHandle.Alloc(closing));
        SDL_ShowOpenFileDialog(&OnClosed, state, SDL_GL_GetCurrentWindow(), Pictures, 1, (byte*)null, false);
    }

    /// <summary>Hands over the answer of a dialog that has closed.</summary>
    public void Poll()
    {
        if (dialog is { IsCompleted: true, Result: var choice } && answer is { } asker)
        {
            dialog = null;
            answer = null;
            Engine.Current.Post(() => asker(choice));
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnClosed(nint state, byte** paths, int filter)
    {
        var handle = GCHandle.FromIntPtr(state);
        var closing = (TaskCompletionSource<FileChoice>)handle.Target!;
        handle.Free();
        closing.SetResult(paths == null ? FileChoice.NoDialog : new FileChoice(PtrToStringUTF8(paths[0])));
    }

    private static SDL_DialogFileFilter* NewFilter(string name, string extensions)
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(name);
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(extensions);
        return filter;
    }
}
