namespace SlimeToy.Pet;

/// <summary>The group that a locked item belongs to. The names are part of stored keys.</summary>
public enum LIA_ItemType
{
    Mode3,
    Slime,
    MakeItem,
    Maze,
    Helix,
    PaintPop,
    SlimeRoad,
    SR,
    HG,
    PinPull,
    Pinball,
    JellySlice,
    SlimeShop,
    MiniGamesItem,
    SlimeCategory,
}
