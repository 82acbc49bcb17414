/*
 * Checks the undo history of the paint sheet, which keeps the last ten remembered pictures in far
 * less memory than ten copies. Remember has to be called before a stroke is painted, and Restore
 * then puts the sheet back to that moment, newest first. The tests keep full pixel copies of their
 * own and compare them exactly, so one wrong pixel fails them.
 */
namespace SlimeToy.Core.Tests;

public sealed class PaintHistoryTests
{
    private const int Side = 1280;
    /// <summary>
    /// One uncompressed picture at four bytes a pixel: 1280 * 1280 * 4 = 6,553,600 bytes.
    /// </summary>
    private const long WholeCopy = Side * Side * 4L;

    [Fact]
    public void EachUndoGivesBackTheExactPictureBeforeItsStrokeAndSmallStrokesKeepLittle()
    {
        var sheet = Texture.Paint(Side, Side, uv => new Color(uv.X, uv.Y, 0.5f));
        var history = new PaintHistory();
        // The fixed seed gives the same strokes on every run, so a failure can be repeated.
        var random = new Random(25);
        var before = new List<Color32[]>();
        for (var stroke = 0; stroke < 12; stroke++)
        {
            before.Add(sheet.Pixels.ToArray());
            history.Remember(sheet);
            // Starts lie from 40 to 1139 and ends at most 30 before or 99 after them, so the
            // stroke's points stay between 10 and 1238, inside the sheet.
            var start = new Vector2(random.Next(40, Side - 140), random.Next(40, Side - 140));
            Paint(sheet, start, start + new Vector2(random.Next(-30, 100), random.Next(-30, 100)), stroke);

            // Paint that is not remembered on its own, as mixing makes, is taken back with the stroke before it.
            if (stroke % 4 == 3)
            {
                Paint(sheet, start + new Vector2(0, 60), start + new Vector2(50, 60), stroke + 1);
            }
        }

        // Twelve strokes were remembered and ten are kept, so the pictures before strokes 0 and 1
        // are gone. Ten full copies would take 65,536,000 bytes; the limit here is 9,830,400, one
        // copy and a half.
        Assert.Equal(10, history.Count);
        Assert.InRange(history.Bytes, WholeCopy, WholeCopy * 3 / 2);

        // Only strokes 11 down to 2 can be undone. The loop runs newest first because each Restore
        // uses up the latest entry.
        for (var stroke = 11; stroke >= 2; stroke--)
        {
            history.Restore(sheet);
            Assert.True(before[stroke].AsSpan().SequenceEqual(sheet.Pixels), $"undoing stroke {stroke}");

            // What is painted between two undos is wiped by the second, as the whole picture comes back.
            if (stroke == 6)
            {
                Paint(sheet, new Vector2(20, 20), new Vector2(Side - 20, Side - 20), 0);
            }
        }

        var oldest = sheet.Pixels.ToArray();
        // Restoring from an empty history must leave the sheet as it is and the count at 0.
        history.Restore(sheet);
        Assert.Equal(0, history.Count);
        Assert.True(oldest.AsSpan().SequenceEqual(sheet.Pixels));
    }

    [Fact]
    public void AStrokeAfterAnUndoAndAResizedSheetStartFromThePictureAsItIs()
    {
        var sheet = Texture.Paint(64, 64, uv => new Color(uv.X, 0.2f, uv.Y));
        var history = new PaintHistory();
        history.Remember(sheet);
        Paint(sheet, new Vector2(10, 10), new Vector2(30, 12), 0);
        var afterFirst = sheet.Pixels.ToArray();
        history.Remember(sheet);
        Paint(sheet, new Vector2(20, 40), new Vector2(50, 44), 1);
        history.Restore(sheet);
        Assert.True(afterFirst.AsSpan().SequenceEqual(sheet.Pixels));

        // A new stroke after an undo must be remembered against the restored picture, not the one
        // that was undone. The count of 1 afterwards is the entry of the very first stroke.
        history.Remember(sheet);
        Paint(sheet, new Vector2(5, 50), new Vector2(60, 55), 2);
        history.Restore(sheet);
        Assert.True(afterFirst.AsSpan().SequenceEqual(sheet.Pixels));
        Assert.Equal(1, history.Count);

        // A sheet of another size has nothing of the old one's to go back to.
        sheet.Resize(32, 128);
        // The entry left over belongs to a 64 by 64 sheet, so this call discards it. The history
        // then works at the new size from the next Remember on.
        history.Restore(sheet);
        Assert.Equal(0, history.Count);
        history.Remember(sheet);
        var blank = sheet.Pixels.ToArray();
        Paint(sheet, new Vector2(4, 100), new Vector2(28, 120), 3);
        history.Restore(sheet);
        Assert.True(blank.AsSpan().SequenceEqual(sheet.Pixels));
    }

    [Fact]
    public void StrokesOnceTheHistoryIsFullMakeNoGarbage()
    {
        var sheet = Texture.Paint(256, 256, uv => new Color(uv.X, uv.Y, 0.5f));
        var history = new PaintHistory();
        var allocated = 0L;
        for (var stroke = 0; stroke < 30; stroke++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            history.Remember(sheet);
            // Only Remember is measured, not the painting. The history is full after ten strokes,
            // and counting starts two strokes later, when its buffers have to be reused.
            allocated += stroke >= 12 ? GC.GetAllocatedBytesForCurrentThread() - before : 0;
            // The steps spread the strokes over the sheet: stroke 5 starts at 20 + 185 % 180 = 25
            // and 20 + 265 % 180 = 105. No start passes 199, so the ends stay inside 256.
            var start = new Vector2(20 + (stroke * 37 % 180), 20 + (stroke * 53 % 180));
            Paint(sheet, start, start + new Vector2(40, 20), stroke);
        }

        Assert.Equal(0, allocated);
        Assert.Equal(10, history.Count);
    }

    /// <summary>
    /// Makes one whole stroke with a new brush, pink for even numbers and blue for odd ones, so
    /// neighbouring strokes differ in colour. It does not touch the history; the caller decides
    /// what is remembered.
    /// </summary>
    private static void Paint(Texture sheet, Vector2 from, Vector2 to, int colour)
    {
        var brush = new Brush();
        brush.Load(Color.Hex(colour % 2 == 0 ? 0xff4fa3 : 0x35aef5).WithAlpha(PaintCanvas.StrokeAlpha), 12, 0);
        brush.Dab(sheet, from);
        brush.DragTo(sheet, to);
        sheet.MarkChanged();
    }
}
