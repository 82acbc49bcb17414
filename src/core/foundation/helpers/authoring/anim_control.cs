namespace SlimeToy.Core;

/// <summary>A test tool that plays a character's states by keys and buttons. It stays out of shipped scenes.</summary>
public sealed class anim_control : Component
{
    public required IAnimator animator;

    /// <summary>Plays one of the idle states 1 to 4.</summary>
    public void PlayIdle(int number) => animator.Play($"idle_{number:00}");

    /// <summary>Plays one of the happy states 1 to 4.</summary>
    public void PlayHappy(int number) => animator.Play($"happy_{number:00}");

    /// <summary>Plays one of the defeat states 1 to 3.</summary>
    public void PlayDefeat(int number) => animator.Play($"defeat_{number:00}");

    public void PlayAngry() => animator.Play("angry_01");

    public void PlayWalk() => animator.Play("walk");

    public void PlayTake()
    {
        PlayIdle(3);
        animator.Play("take_01", layer: 1, normalizedTime: 1);
    }

    protected override void OnStart() => PlayIdle(1);

    protected override void OnFrame()
    {
        for (var index = 0; index < 9; index++)
        {
            if (Input.WasPressed(Key.Digit1 + index))
            {
                AnswerKey(index);
            }
        }
    }

    private void AnswerKey(int index)
    {
        if (index < 5)
        {
            animator.SetInteger("anim", index);
        }
        else
        {
            animator.Play($"Happy_{index - 4:00}");
        }
    }
}
