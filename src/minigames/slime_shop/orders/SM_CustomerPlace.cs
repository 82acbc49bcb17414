namespace SlimeMaker_Ksv;

/// <summary>A place in the queue; the counter is the one without a next place.</summary>
public sealed class SM_CustomerPlace : Component
{
    public SM_CustomerPlace? nextPlace;
    public SM_Customer? customer;
}
