/*
 * Turns a world-space target into parent-relative ends for two tweens on its owner, one for place
 * and one for turn. Move and Rotate each fetch their tween, made on first use and then kept, set
 * its ends and times, and rewind and play it. Only the position tween is wired to TweenEnd, so
 * OnTweenEnd tells of the end of a move, not of a turn.
 */
namespace SlimeMaker_Ksv;

/// <summary>Glides its object to a place and a turn with tweens: the camera, the customers, the falling items.</summary>
public class SM_SimpleMover : Component
{
    public PositionTween? tweenPos;
    public RotationTween? tweenRot;

    public delegate void TweenEndEv();

    public event TweenEndEv? OnTweenEnd;

    public void Move(Vector3 worldPosition, float duration, float delay)
    {
        var tween = PositionTweenOrNew();
        tween.From = Owner.LocalPosition;
        tween.To = Owner.Parent is { } parent ? parent.ToLocal(worldPosition) : worldPosition;
        tween.Duration = duration;
        tween.Delay = delay + Dice.Range(0.001f, 0.002f);
        tween.Rewind();
        tween.Play();
    }

    public void Rotate(Quaternion worldRotation, float duration, float delay)
    {
        var tween = RotationTweenOrNew();
        var parent = Owner.Parent?.Rotation ?? Quaternion.Identity;
        tween.From = Owner.LocalEuler;
        // The parent's turn is taken off because the tween runs on local angles: under a parent at
        // 90 degrees, a target of 120 about the same axis becomes 30.
        tween.To = Angles.ToEuler(Quaternion.Inverse(parent) * worldRotation);
        tween.Duration = duration;
        tween.Delay = delay;
        tween.Rewind();
        tween.Play();
    }

    public void MoveAndRotate(SceneObject target, float duration, float delay)
    {
        Move(target.Position, duration, delay);
        Rotate(target.Rotation, duration, delay);
    }

    public virtual void TweenEnd() => OnTweenEnd?.Invoke();

    /// <summary>
    /// Lets a subclass that overrides TweenEnd still raise the event, which C# lets only the
    /// declaring class invoke.
    /// </summary>
    protected void RaiseTweenEnd() => OnTweenEnd?.Invoke();

    private PositionTween PositionTweenOrNew()
    {
        if (tweenPos is null)
        {
            tweenPos = Owner.Add(new PositionTween { RealTime = false, Ease = Ease.InOutQuad });
        }

        // The tween is reused, so without this a second move would call TweenEnd twice.
        tweenPos.ClearFinished();
        tweenPos.Finished += TweenEnd;
        return tweenPos;
    }

    private RotationTween RotationTweenOrNew() =>
        tweenRot ??= Owner.Add(new RotationTween { RealTime = false, Ease = Ease.InOutQuad });
}
