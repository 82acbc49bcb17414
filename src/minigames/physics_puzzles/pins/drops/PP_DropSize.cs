/*
 * Sizes that a drop can be asked to take; PP_Drop.ResizeDrop plays one swell for them all.
 */
namespace SlimeToy.Pet;

public enum PP_DropSize
{
    Normal,
    Half,
    Double,
}
