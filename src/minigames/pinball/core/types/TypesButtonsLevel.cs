namespace SlimeToy.Pinball;

/// <summary>The two kinds of button on a board.</summary>
public sealed class TypesButtonsLevel
{
    public TypeButtonLevel BUTTON_LEVEL_LAZER { get; } = new("LAZER");

    public TypeButtonLevel BUTTON_LEVEL_TIME_5_SEC { get; } = new("TIME_5_SEC");

    public IReadOnlyList<TypeButtonLevel> All =>
    [
        BUTTON_LEVEL_LAZER,
        BUTTON_LEVEL_TIME_5_SEC,
    ];
}
