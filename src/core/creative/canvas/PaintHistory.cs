namespace SlimeToy.Core;

/// <summary>The pictures before the last few strokes. It reuses its buffers, as a photo's are large.</summary>
public sealed class PaintHistory
{
    private const int Steps = 10;

    private readonly Color32[]?[] pictures = new Color32[Steps][];
    private int next;
    private int count;

    public void Remember(Texture sheet)
    {
        if (pictures[next]?.Length != sheet.Pixels.Length)
        {
            pictures[next] = new Color32[sheet.Pixels.Length];
        }

        sheet.Pixels.CopyTo(pictures[next]);
        next = (next + 1) % Steps;
        count = Math.Min(count + 1, Steps);
    }

    /// <summary>Puts back the picture that was remembered last, if any is left.</summary>
    public void Restore(Texture sheet)
    {
        if (count == 0)
        {
            return;
        }

        count--;
        next = Maths.Wrap(next - 1, Steps);
        pictures[next].CopyTo(sheet.Pixels);
        sheet.MarkChanged();
    }

    public void Forget() => count = 0;
}
