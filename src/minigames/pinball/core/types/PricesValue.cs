namespace SlimeToy.Pinball;

/// <summary>
/// Prices. Inside the hub every "crystal" price is paid in the hub's coins, since the pinball's crystals are the
/// hub's coin balance.
/// </summary>
public sealed class PricesValue
{
    public int PRICE_CRYSTAL_BOOST_FLIPPERS = 100;
    public int PRICE_CRYSTAL_BOOST_SLOWMOTION = 100;
    public int PRICE_CRYSTAL_BOOST_ADDTIME = 200;
    public int PRICE_CRYSTAL_BOOST_SUPERBALL = 100;
    public int PRICE_COIN_OPEN_LEVEL_WOOD = 1000;
    public int PRICE_COIN_OPEN_LEVEL_STEAM = 1000;
    public int PRICE_COIN_OPEN_LEVEL_NEON = 1000;
    public int PRICE_CRYSTAL_OPEN_LEVEL_BOSS_WOOD = 50;
    public int PRICE_CRYSTAL_OPEN_LEVEL_BOSS_STEAM = 50;
    public int PRICE_CRYSTAL_OPEN_LEVEL_BOSS_NEON = 50;
    public int PRICE_CRYSTAL_WOOD_LEFT_BOOST = 100;
    public int PRICE_CRYSTAL_WOOD_RIGHT_BOOST = 200;
    public int PRICE_CRYSTAL_STEAM_LEFT_BOOST = 100;
    public int PRICE_CRYSTAL_STEAM_RIGHT_BOOST = 200;
    public int PRICE_CRYSTAL_NEON_LEFT_BOOST = 100;
    public int PRICE_CRYSTAL_NEON_RIGHT_BOOST = 200;
}
