namespace SlimeToy.Core;

/// <summary>Starts a game with the maker's slime as its ball.</summary>
public sealed class MSSC_BtnPlayGame : ClickHandler
{
    public required string gameName;

    public override void OnClick() => MSSC.Instance?.TryOpenGame(gameName, isFindEmptySlot: true);
}
