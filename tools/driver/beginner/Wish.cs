namespace SlimeToy.Driver;

/// <summary>What a bot would do on seeing the screen: where the pointer should be, and whether it should be pressed.</summary>
public readonly record struct Wish(Vector2 Aim, bool Held);
