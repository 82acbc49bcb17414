namespace SlimeToy.Core;

/// <summary>One of the player's own slimes.</summary>
/// <param name="Number">Its place in the store, which is never used again.</param>
/// <param name="Identity">Tells it from other slimes of the same recipe, and travels with a gift.</param>
/// <param name="GiftFlag">1 if it was received, 0 if it was made.</param>
public readonly record struct UserSlimeRecord(SlimeRecipe Recipe, int Number, int Identity, int GiftFlag)
{
    public bool IsGift => GiftFlag == 1;
}
