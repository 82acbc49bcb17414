/*
 * Counts timerChange down by frame time and moves to the next picture when it runs out, wrapping
 * from the last to the first. OnStart finds the renderer and picks the first picture before any
 * countdown begins.
 */
namespace SlimeToy.Core;

/// <summary>Cycles its sprite renderer through a list of pictures, from a random one.</summary>
public sealed class SpriteRendererSpriteChanger : Component
{
    public List<Art> sprites = [];
    public int currentSpriteNum;

    /// <summary>Seconds for which each picture shows.</summary>
    public float timeChange = 1;

    private float timerChange;
    private SpriteRenderer? spriteRenderer;

    public void NextSprite() => ChangeSprite((currentSpriteNum + 1) % sprites.Count);

    public void ChangeSprite(int index)
    {
        currentSpriteNum = index;
        spriteRenderer?.Art = sprites[index];
    }

    protected override void OnStart()
    {
        spriteRenderer = Owner.Get<SpriteRenderer>();
        if (spriteRenderer is null || sprites.Count == 0)
        {
            // Disabling stops OnFrame from reaching NextSprite, where a remainder by a count of
            // zero would throw.
            Enabled = false;
            return;
        }

        ChangeSprite(Dice.Range(0, sprites.Count));
        timerChange = timeChange;
    }

    protected override void OnFrame()
    {
        timerChange -= Clock.Delta;
        if (timerChange <= 0)
        {
            NextSprite();
            timerChange = timeChange;
        }
    }
}
