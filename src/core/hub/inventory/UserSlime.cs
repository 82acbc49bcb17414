/*
 * Keeps the record's numbers beside the picture, so that a tap can rebuild the record and hand it
 * to SlimeMaker.Preview. SetSlimeSettings must run before the cup is tapped; drawing is a separate
 * call to Show.
 */
namespace SlimeToy.Core;

/// <summary>A cup on the player's shelves: a tap opens its slime's preview.</summary>
public sealed class UserSlime : SlimePicture
{
    public int currentTexture;
    public int currentColor;
    public int currentItems;
    public int currentSettingNum;
    public int currentIndexPP;
    public int currentBigInt;
    public int isGift;

    public void SetSlimeSettings(UserSlimeRecord slime)
    {
        (currentTexture, currentColor, currentItems, currentSettingNum) = slime.Recipe;
        (currentIndexPP, currentBigInt, isGift) = (slime.Number, slime.Identity, slime.GiftFlag);
    }

    public void LoadSlime()
    {
        if (!Enabled)
        {
            return;
        }

        SoundPlayer.Instance?.PlaySound("OpenWindow", 1);
        // In the ball mode a tap only makes the sound.
        if (SlimeMaker.Instance is { currentMakeMode: MakeMode.M0_JustSlime } maker)
        {
            var recipe = new SlimeRecipe(currentTexture, currentColor, currentItems, currentSettingNum);
            maker.Preview(new UserSlimeRecord(recipe, currentIndexPP, currentBigInt, isGift));
        }
    }
}
