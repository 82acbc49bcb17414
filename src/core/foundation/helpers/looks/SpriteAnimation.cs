/*
 * Steps through a list of frames at a set rate and hands the current one to the target that
 * rendererType picks. Init looks up the possible targets on the owner, and until it has run,
 * through SetRendererType or applyTypeOnStart, frames advance but none is drawn. OnFrame waits for
 * the due time in mUpdate, then moves currentFrame and calls ShowFrame.
 */
namespace SlimeToy.ZUNA;

/// <summary>Plays a flip-book on its own object.</summary>
public sealed class SpriteAnimation : Component
{
    public ZUNA_RendererType rendererType;
    public bool applyTypeOnStart;

    /// <summary>Frames a second. Negative plays backwards, and 0 stops.</summary>
    public int frameRate = 24;
    public bool loop;

    /// <summary>The frames of the texture kinds. Its length is the frame count for the sprite kinds too.</summary>
    public List<Texture> framesTexture2D = [];
    /// <summary>
    /// Needs at least as many entries as framesTexture2D when a sprite kind is shown, since
    /// currentFrame wraps on that list's length.
    /// </summary>
    public List<Art> framesSprite = [];
    public int currentFrame;

    private SpriteRenderer? spriteRenderer;
    private Picture? textureWidget;
    private Sprite? spriteWidget;
    private float mUpdate;

    public void SetRendererType(ZUNA_RendererType type)
    {
        rendererType = type;
        Init();
    }

    public void Init()
    {
        spriteRenderer = Owner.Get<SpriteRenderer>();
        textureWidget = Owner.Get<Picture>();
        spriteWidget = Owner.Get<Sprite>();
    }

    protected override void OnStart()
    {
        if (applyTypeOnStart)
        {
            Init();
        }
    }

    protected override void OnFrame()
    {
        if (frameRate == 0 || Clock.Total <= mUpdate)
        {
            return;
        }

        var count = framesTexture2D.Count;
        var next = currentFrame + Math.Sign(frameRate);
        if (!loop && (next < 0 || next >= count))
        {
            // The last frame stays on show, and currentFrame keeps its valid index.
            Enabled = false;
        }
        else if (count > 0)
        {
            // Adding count keeps the index from going negative in backward play: with 5 frames, a
            // step back from 0 gives (-1 + 5) % 5 = 4.
            currentFrame = (next + count) % count;
            mUpdate = Clock.Total + Math.Abs(1f / frameRate);
            ShowFrame();
        }
    }

    private void ShowFrame()
    {
        switch (rendererType)
        {
            case ZUNA_RendererType.SpriteRenderer:
                spriteRenderer?.Art = framesSprite[currentFrame];
                break;
            case ZUNA_RendererType.Widget2DSprite:
                spriteWidget?.Art = framesSprite[currentFrame];
                break;
            case ZUNA_RendererType.WidgetTexture:
                textureWidget?.Texture = framesTexture2D[currentFrame];
                break;
            case ZUNA_RendererType.WidgetUISprite:
                spriteWidget?.Art = Art.From(framesTexture2D[currentFrame]);
                break;
        }
    }
}
