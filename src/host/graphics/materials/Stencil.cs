namespace SlimeToy.Host;

/// <summary>Clips one thing by the shape of another that was drawn before it with the same value, 1 to 255.</summary>
public readonly record struct Stencil(StencilMode Mode, int Value = 1);
