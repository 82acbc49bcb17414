/*
 * Tells which plus opened the currency window, and so which offer stands first.
 */
namespace SlimeToy.Core;

public enum PlusCurrency_Type
{
    PlusMoney,
    PlusCrystal,
}
