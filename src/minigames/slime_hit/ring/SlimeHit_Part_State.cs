/*
 * States of a ring part; basic must stay first, as the default.
 */
namespace SlimeToy.SlimeHit;

public enum SlimeHit_Part_State
{
    basic,
    hited,
    destroy,
}
