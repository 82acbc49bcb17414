/*
 * Names the item that an upgrade step looks up in each skin; Default is given to the floor, walls,
 * door and counter, which are picked by upgrade type instead.
 */
namespace SlimeShop;

public enum RoomItemName
{
    Default = 0,
    Barel = 1,
    Chair1 = 2,
    Chair2 = 3,
    Chair3 = 4,
    Clock = 5,
    Cupboard = 6,
    Flower1 = 7,
    Flower2 = 8,
    Paint1 = 9,
    Paint2 = 10,
    Paint3 = 11,
    Paint4 = 12,
    Paint5 = 13,
    Paint6 = 14,
    Paint7 = 15,
    Shelves = 16,
    ShowCase1 = 17,
    ShowCase2 = 18,
    Table1 = 19,
    Table2 = 20,
    Table3 = 21,
}
