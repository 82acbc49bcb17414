/*
 * Builds the paint controls and turns each tap into a call on the bound TexturePainter. The
 * buttons are made before the painter exists, so their callbacks read the painter field at the
 * time of the tap and skip the painter while it is null. Open starts a painting session through
 * PopPainter and Close ends it; neither touches Root, which starts hidden and which PopItScene
 * gives to PopPainter as its quad.
 */
namespace SlimeToy.PopIt;

/// <summary>The paint controls: colours, decals, the brush size, eraser, undo, clear, save, load and done.</summary>
internal sealed class PaintPanel
{
    /// <summary>The file that the save and load buttons use.</summary>
    public const string SaveName = "MyPopIt";

    private static readonly string[] Colours = ["ff4fa3", "ff6b57", "ffb92e", "ffe27a", "27cf85", "35aef5", "7a55f5", "3a2470"];
    private static readonly Art[] DecalArt = [Pictures.Star, Pictures.Heart, Pictures.Crown, Pictures.Coin, Pictures.Crystal, Pictures.Gift];

    private TexturePainter? painter;

    public PaintPanel()
    {
        var swatches = Colours.Select((hex, i) => Kit.PlainButton($"paint.color.{i}", 92, 92, () => Colour(Rgb.Parse(hex)),
            Kit.Image("drop", Art.Disc, 78).Tinted(Rgb.Parse(hex))));
        var decals = DecalArt.Select((art, i) => Kit.PlainButton($"paint.decal.{i}", 92, 92, () => Decal(art),
            Kit.Card("plate", 92, 92), Kit.Image("picture", art, 66)));
        // A slider value of 0 gives a brush size of 0.1, 0.5 gives 0.55 and 1 gives 1, so the low
        // end still leaves a brush.
        Root = Kit.Panel("paint panel", 1040, 440,
            Kit.Row("colours", 14, [.. swatches]).At(0, 140),
            Kit.Row("decals", 14, [.. decals]).At(-170, 30),
            Kit.Slider("paint.size", Tone.Pink, 300, value => painter?.SetBrushSize(0.1f + (0.9f * value))).At(340, 30),
            Kit.Row("tools", 16,
                Kit.IconButton("paint.eraser", Icons.Eraser, Tone.Sky, () => painter?.SetEraser(), 104),
                Kit.IconButton("paint.undo", Icons.Undo, Tone.Violet, () => painter?.EraseSome(), 104),
                Kit.IconButton("paint.clear", Icons.Trash, Tone.Coral, () => painter?.ClearAll(), 104),
                Kit.IconButton("paint.save", Icons.Save, Tone.Mint, () => Save(), 104),
                Kit.IconButton("paint.load", Icons.Gallery, Tone.Sun, () => painter?.LoadTexFromFileByName(SaveName), 104),
                Kit.IconButton("paint.done", Icons.Check, Tone.Mint, Close, 104)).At(0, -120))
            .At(0, -720).Hidden();
    }

    public Widget Root { get; }

    public void Bind(TexturePainter painter) => this.painter = painter;

    public void Open()
    {
        // With no toy in play there is nothing to paint, so the skins and the swipe tip are left
        // as they are too.
        if (PopEngine.Instance?.currentToy is null)
        {
            return;
        }

        HeroGUI.Instance?.TryCloseSkins();
        PopEngine.Instance?.HideSwipeTip();
        PopPainter.Instance?.StartPaint();
        painter?.SetBrushMode(Painter_BrushMode.PAINT);
    }

    public void Close() => PopPainter.Instance?.EndPaint();

    private void Colour(Color color)
    {
        // Choosing a colour also leaves decal mode, as Decal leaves paint mode.
        painter?.SetBrushMode(Painter_BrushMode.PAINT);
        painter?.SetBrushColor(color);
    }

    private void Decal(Art art)
    {
        painter?.SetBrushMode(Painter_BrushMode.DECAL);
        painter?.SetBrushSprite(art);
    }

    private void Save()
    {
        painter?.SaveMyTexByName(SaveName);
        HeroSoundManager.Instance?.soundSelectGift.Play();
    }
}
