/*
 * Selects the reward that HelixBonus.Take gives, with None as the default.
 */
namespace SlimeToy.Helix;

public enum HelixBonus_Type
{
    None,
    Crystal,
    Immortal,
}
