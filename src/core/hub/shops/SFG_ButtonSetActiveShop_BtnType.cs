/*
 * Tells SFG_ButtonSetActiveShop.DoAction what to do; a button left unset opens.
 */
namespace SlimeToy.Core;

public enum SFG_ButtonSetActiveShop_BtnType
{
    Open,
    Close,
}
