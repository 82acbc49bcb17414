/*
 * Lists what a CustomerDesign can put on a customer's head, None for nothing.
 */
namespace SlimeMaker_Ksv;

public enum CustomerHat
{
    None,
    Bow,
    Leaf,
    Crown,
    Cap,
    Antennae,
}
