/*
 * Plays the reaction of the customer at the counter, chosen by SM_GameOver.isWin, then waits and
 * sends that customer to MoveOut. With nobody at the counter it ends at once.
 */
namespace SlimeMaker_Ksv;

/// <summary>The hand-over: the customer reacts, and after 3.6 s of real time walks out with the slime.</summary>
public sealed class SM_GiveOrderController : Component
{
    public const float ReactionSeconds = 3.6f;

    public SM_MainController? mc;

    public void GiveOrder() => Run(GiveOrder_Cor(), "GiveOrder_Cor");

    private static IEnumerator<Wait> GiveOrder_Cor()
    {
        var customer = SM_CustomersController.Instance?.firtsCustomer;
        if (customer is null)
        {
            yield break;
        }

        if (SM_GameOver.Instance?.isWin == true)
        {
            customer.PlayRandomAnimation_Win();
        }
        else
        {
            customer.PlayRandomAnimation_Lose();
        }

        yield return Wait.RealSeconds(ReactionSeconds);
        // The customer was picked before the wait and may have been destroyed since, so it is
        // checked again.
        if (customer.OrNull() is not null)
        {
            customer.SetState(SM_Customer_State.MoveOut);
        }
    }
}
