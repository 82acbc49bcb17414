namespace SlimeToy.Core;

/// <summary>What a slot's button shows.</summary>
public enum MSSC_SlotUI_State
{
    Empty,
    Locked,
    HaveSlime,
}
