/*
 * Names the exchanger's currencies; their order must match CurrencyExchanger.currencySprites,
 * which they index.
 */
namespace SlimeToy.Core;

public enum CurrencyExchange_CurrencyType
{
    Money,
    Crystals,
}
