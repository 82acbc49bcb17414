namespace SlimeToy.JellySlice;

/// <summary>The knife or gate of a knife slot; the value indexes the slot's knife templates.</summary>
public enum JS_Knife_Type
{
    Knife1_Mill = 0,
    Knife2_VerticalX1 = 1,
    Knife3_DiagonalRight = 2,
    Knife4_DiagonalLeft = 3,
    Knife5_L_Left = 4,
    Knife6_L_Right = 5,
    Knife7_T = 6,
    Knife8_GatesWide = 7,
    Knife9_GatesNarrow = 8,
    Knife10_V = 9,
    Knife11_VerticalX4 = 10,
    Knife12_Bzzzz = 11,
    None = 12,
    Knife13_new1_GatesTriangle = 13,
    Knife14_new2_FiveCorners = 14,
    Knife15_new3_SideSaw = 15,
    Reserved1_16 = 16,
    Reserved2_17 = 17,
    Reserved3_18 = 18,
    Gate = 19,
    JumpToFinish = 20,
}
