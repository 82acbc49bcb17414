namespace SlimeToy.Match3;

/// <summary>The kinds of the match-3 inventory, stored by number; boosters are spent in a level, spins on the wheel.</summary>
public enum ItemID
{
    coin = 0,
    life = 1,
    lifeslot = 2,
    extramoves = 10,
    paint = 11,
    surprise = 12,
    pearl = 13,
    spin = 14,
    glove = 100,
    firework = 101,
    tornado = 102,
}
