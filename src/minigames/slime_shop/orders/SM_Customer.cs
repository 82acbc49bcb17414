/*
 * Moves one customer through the queue by states, with the end of each walk as the driving event.
 * MoveToPlace starts a walk, and OnTweenPositionEnd turns it into Stay and asks the queue to move
 * on. After the hand-over, MoveOut starts the last walk, whose end leads to Destory and the
 * removal of the object. The animation methods only set triggers on the animator.
 */
namespace SlimeMaker_Ksv;

/// <summary>A customer: walks up the queue, orders at the counter, reacts to the slime and leaves with it.</summary>
public sealed class SM_Customer : Component
{
    public SM_MainController? mc;
    public SM_Customer_State state;
    public required SM_Order order;
    public required SM_CustomerMover mover;
    public float speed = 10;
    public required SceneObject getOrderPoint;
    public required SM_Animator animator;
    public string[] animTriggers_Idle = ["Idle"];
    public string[] animTriggers_Win = ["Win"];
    public string[] animTriggers_Lose = ["Lose"];
    public string animTrigger_Move = "Move";
    public string animTrigger_Take = "Take";

    public void Init(SM_MainController? controller)
    {
        mc = controller;
        order.Init(controller);
    }

    public void GenerateOrder()
    {
        // The order must be filled in before it is announced, because the views read its colours
        // and items during ChangeOrder.
        order.GenerateOrder();
        SM_OrderController.Instance?.ChangeOrder(order);
    }

    public void SetState(SM_Customer_State newState)
    {
        state = newState;
        switch (newState)
        {
            case SM_Customer_State.MoveToNextPlace:
                PlayAnimation_Move();
                break;
            case SM_Customer_State.MoveOut:
                if (SM_CustomersController.Instance?.moveOutTransform is { } exit)
                {
                    // Distance divided by speed gives the walking time, so the pace is the same
                    // for near and far targets: 20 units at speed 10 take 2. Speed must not be
                    // zero.
                    mover.MoveAndRotate(exit, Vector3.Distance(Owner.Position, exit.Position) / speed, 0);
                }

                // This frees the counter at the start of the walk, so the next customer steps up
                // while this one is still leaving.
                SM_CustomersController.Instance?.OnCustomerMoveOut(this);
                PlayAnimation_Move();
                break;
            case SM_Customer_State.Destory:
                SM_CustomersController.Instance?.DestroyCustomer(this);
                break;
        }
    }

    public void MoveToPlace(SM_CustomerPlace place)
    {
        SetState(SM_Customer_State.MoveToNextPlace);
        mover.MoveAndRotate(place.Owner, Vector3.Distance(Owner.Position, place.Owner.Position) / speed, 0);
    }

    public void OnTweenPositionEnd()
    {
        if (state == SM_Customer_State.MoveToNextPlace)
        {
            // Stay must be set before TryMove, which moves and serves only customers in that
            // state.
            SetState(SM_Customer_State.Stay);
            SM_CustomersController.Instance?.TryMove();
            // TryMove may have sent this customer on to the next place already. The idle trigger
            // would then disturb the walking animation.
            if (state == SM_Customer_State.Stay)
            {
                PlayRandomAnimation_Idle();
            }
        }
        else if (state == SM_Customer_State.MoveOut)
        {
            SetState(SM_Customer_State.Destory);
        }
    }

    public void PlayRandomAnimation_Idle() => PlayRandom(animTriggers_Idle);

    public void PlayRandomAnimation_Win() => PlayRandom(animTriggers_Win);

    public void PlayRandomAnimation_Lose() => PlayRandom(animTriggers_Lose);

    public void PlayAnimation_Move() => animator.SetTrigger(animTrigger_Move);

    public void PlayAnimation_Take() => animator.SetTrigger(animTrigger_Take);

    public void AnimatorSetActive(bool isActive, float delay)
    {
        // Without a delay the change takes effect within this call; otherwise a named timer makes
        // it later.
        if (delay <= 0)
        {
            animator.Enabled = isActive;
            return;
        }

        After(Wait.Seconds(delay), () => animator.Enabled = isActive, "AnimatorSetActive_Cor");
    }

    /// <summary>
    /// Both kinds of walk end in this one handler, which tells them apart by state.
    /// </summary>
    protected override void OnCreate() => mover.OnTweenEnd += OnTweenPositionEnd;

    private void PlayRandom(string[] triggers)
    {
        if (triggers.Length > 0)
        {
            animator.SetTrigger(triggers[Dice.Range(0, triggers.Length)]);
        }
    }
}
