/*
 * Counts ball contacts on a brick and shows the crack view for the hits left. Each contact lowers
 * the count, or zeroes it when the left boost is in use, then refreshes the views, breaks the
 * brick at zero and plays the wave at the contact point. Breaking turns the collider into a
 * trigger and raises the completion events, and isComplete then shuts out later contacts.
 */
namespace SlimeToy.Pinball;

/// <summary>A brick that cracks at each hit and breaks at the third; the super ball breaks it at once.</summary>
public sealed class Brick : InterActionObject, IContactListener2D
{
    public required SpriteRenderer spriteRenderer_view1;
    public required SpriteRenderer spriteRenderer_view2;
    public required SpriteRenderer spriteRenderer_view3;
    public SpriteRenderer? spriteRenderer_view2_glass;
    public SpriteRenderer? spriteRenderer_view3_glass;
    public required Collider2D boxCollider2D;
    public SpriteRenderer? effectWave;
    /// <summary>
    /// Only turns hits left into hits taken for eventStepDestruct; the number of hits a brick needs
    /// comes from count_step_fade.
    /// </summary>
    public int STEPS = 3;

    /// <summary>Hits left.</summary>
    public int count_step_fade = 3;

    public float value_fade_1 = 0.66f;
    public float value_fade_2 = 0.33f;
    public float value_fade_3;
    public bool isComplete;
    public bool isBallImbaDestruct;

    public event Action? eventCompleteDestruct;

    public event Action<int>? eventStepDestruct;

    public event Action? eventImbaBallDestruct;

    public void OnContact(Contact2D contact)
    {
        if (isComplete || contact.Other.Body?.Owner.Get<BallController>() is null)
        {
            return;
        }

        var data = Core.Q.Data;
        var left = Core.Q.Model.GetValuesIndication(data.typesIndication.INDICATION_BOOST_LEFT);
        // A missing indication counts as an ordinary hit.
        if (left?.GetValue("", 0) == "use")
        {
            count_step_fade = 0;
            isBallImbaDestruct = true;
        }
        else
        {
            count_step_fade--;
            // Reports 1, 2 and 3 over three ordinary hits, before the views change; a boosted hit
            // skips it.
            eventStepDestruct?.Invoke(STEPS - count_step_fade);
        }

        ShowHitsLeft();
        if (count_step_fade <= 0)
        {
            Break();
        }

        Wave(contact.Point);
    }

    public void AnimationFade(float value)
    {
    }

    protected override void OnCreate()
    {
        var order = Core.Q.Data.ordersLayers.ORDER_BRICK;
        foreach (var view in new[] { spriteRenderer_view1, spriteRenderer_view2, spriteRenderer_view3 })
        {
            view.SortingOrder = order;
        }

        spriteRenderer_view2_glass?.SortingOrder = order;
        spriteRenderer_view3_glass?.SortingOrder = order;
        effectWave?.SortingOrder = Core.Q.Data.ordersLayers.ORDER_BRICK_WAVE;
    }

    private void ShowHitsLeft()
    {
        // Three left shows view 1, two view 2, one view 3, and zero hides all three.
        spriteRenderer_view1.Owner.Active = count_step_fade >= 3;
        spriteRenderer_view2.Owner.Active = count_step_fade == 2;
        spriteRenderer_view3.Owner.Active = count_step_fade == 1;
    }

    private void Break()
    {
        isComplete = true;
        // A trigger no longer blocks, so the ball passes through the broken brick.
        boxCollider2D.IsTrigger = true;
        if (eventCompleteDestruct is not null)
        {
            eventCompleteDestruct();
            ActionEffectPoint();
        }

        if (isBallImbaDestruct)
        {
            eventImbaBallDestruct?.Invoke();
        }
    }

    private void Wave(Vector2 point)
    {
        if (effectWave is not { } wave)
        {
            return;
        }

        SoundManager.Instance?.PlaySound(SoundManager.Instance.techno_kick);
        wave.Owner.Position = point.WithZ();
        // Grows from nothing to half size while fading in, then to full size while fading out; the
        // last step collapses it to zero scale.
        Motion.Play(
            this, "wave",
            (0.1f, Ease.Linear, t => (wave.Alpha, wave.Owner.LocalScale) = (t, new Vector3(t / 2))),
            (0.1f, Ease.Linear, t => (wave.Alpha, wave.Owner.LocalScale) = (1 - t, new Vector3(0.5f + t / 2))),
            (0, Ease.Linear, _ => wave.Owner.LocalScale = Vector3.Zero));
    }
}
