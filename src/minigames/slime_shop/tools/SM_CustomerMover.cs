namespace SlimeMaker_Ksv;

/// <summary>Walks a customer from place to place.</summary>
public sealed class SM_CustomerMover : SM_SimpleMover;
