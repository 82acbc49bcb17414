/*
 * Swaps digits by fading the old sprite out while the new one fades in, with index_active
 * remembering the digit so that a repeat starts no motion.
 */
namespace SlimeToy.Pinball;

/// <summary>One digit of the steam timer's face: a sprite for each digit, one shown at a time.</summary>
public sealed class SteamTimerNumbers : Component
{
    public List<SpriteRenderer> listNumbers = [];
    public SpriteRenderer? active;
    /// <summary>
    /// -1 matches no digit, so the first SetNumber always shows one.
    /// </summary>
    public int index_active = -1;

    public void SetNumber(int digit)
    {
        if (digit == index_active)
        {
            return;
        }

        if (active is { } shown)
        {
            HideAnim(shown);
        }

        index_active = digit;
        active = listNumbers[digit];
        ShowAnim(active);
    }

    public void ShowAnim(SpriteRenderer sprite) => FadeTo(sprite, 1, Ease.Out);

    public void HideAnim(SpriteRenderer sprite) => FadeTo(sprite, 0, Ease.In);

    private void FadeTo(SpriteRenderer sprite, float alpha, Ease ease)
    {
        var from = sprite.Alpha;
        // The sprite's index keeps the two fades under separate names.
        Motion.Play(this, "digit " + listNumbers.IndexOf(sprite), (0.2f, ease, t => sprite.Alpha = float.Lerp(from, alpha, t)));
    }
}
