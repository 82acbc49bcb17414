/*
 * Selects the wallet, icon and analytics prefix of a CustomCurrencyLI.
 */
namespace SlimeToy.Pet;

public enum CurrencyType
{
    Money,
    Crystals,
}
