namespace SlimeShop;

/// <summary>A saved room part: the skin it came from and its item.</summary>
public sealed record RoomItemData(int skinIndex = 0, int roomItemIndex = -1);
