/*
 * Checks how the game modes load a slime: the names they report, their glow, their floating items
 * and their materials. Tests call LoadGame or LoadGame_Mode4 on a booted hub and read the result
 * from the play screen's renderer, the item controller or the store. Maker slimes and shelf slimes
 * number their items differently, so each kind has its own conversion to FloatingItems.
 */
namespace SlimeToy.Core.Tests;

public sealed class SlimeModeTests : HubTest
{
    /// <summary>
    /// The preset is 7 in each row, so a difference in glow comes from mode and item. In mode 10,
    /// item 35 is reported as VIP number 5, while 60 keeps its number as a crystal. Mode 9 leaves
    /// all three names empty.
    /// </summary>
    [Theory]
    [InlineData(1, 512, "YekoSlime/Neon/512", 1)]
    [InlineData(10, 35, "Slime10_crystals/VIP/5", 0)]
    [InlineData(10, 60, "Slime10_crystals/Crystal/60", 0)]
    [InlineData(6, 2, "Slime2/Slime2/2", 0)]
    [InlineData(8, 3, "SlimeHalloween/SlimeHalloween/3", 1)]
    [InlineData(5, -1, "PhotoSlime/PhotoSlime/-1", 0)]
    [InlineData(9, 0, "//", 0)]
    public void AModeNamesItselfAndMayGlow(int mode, int item, string names, int glows)
    {
        Game.Boot();
        Select.LoadGame(mode, item, 7, FloatingItems.None);

        Assert.Equal(names, $"{Select.fa_gameMode}/{Select.fa_Category}/{Select.fa_selectedItemIndex}");
        Assert.Equal(glows, Play.slimeObj.Components.OfType<Lava>().Count());
        Assert.Equal(mode, Store.GetInt("mode"));
        Assert.False(CurrentGameScreen.CanOpenPreviewSlime());
    }

    /// <summary>
    /// Shelf numbers reach 3D items later than own slimes do: 109 is still a flat item on a shelf
    /// but 3D item 9 on an own slime, and 115 means item 5 or item 15. The arguments 40 and 15 are
    /// the usual flat and 3D counts, which some items override, such as 30 with its 60 pieces.
    /// </summary>
    [Theory]
    [InlineData(109, 109, true, 40, 9, false, 15)]
    [InlineData(115, 5, false, 15, 15, false, 15)]
    [InlineData(130, 30, false, 60, 30, false, 60)]
    [InlineData(-5, -5, true, 80, -5, true, 300)]
    [InlineData(-120, -120, true, 40, -120, true, 300)]
    public void ShelfSlimesAndOwnSlimesNumberTheirItemsDifferently(
        int number, int shelfItem, bool shelfIs2d, int shelfCount, int ownItem, bool ownIs2d, int ownCount)
    {
        Assert.Equal(new FloatingItems(shelfItem, shelfIs2d, shelfCount), FloatingItems.OfShelfSlime(number, 40, 15));
        Assert.Equal(new FloatingItems(ownItem, ownIs2d, ownCount), FloatingItems.OfUserSlime(number, 40, 15));
    }

    /// <summary>
    /// The material is shared by slimes with texture 2, so tinting it directly would recolour the
    /// others as well. Its colour and picture are noted first and compared at the end.
    /// </summary>
    [Fact]
    public void AnOwnSlimeReplacesTheItemsAndItsColourStaysOutOfTheSharedMaterial()
    {
        Game.Boot();
        var shared = Select.GetMaterialLizunWhiteMode4(2);
        var (color, texture) = (shared.Color, shared.MainTexture);
        Select.LoadGame(SlimeModes.Category, 1, 0, 130);
        Game.Frames(2);

        Select.LoadGame_Mode4(2, 3, FloatingItems.None, 0);
        Assert.Equal(MakerPalette.Colors[3], Play.slimeRenderer.Color);

        // The first number after the plain colours selects gradient 0. A count of exactly 300 also
        // proves that the items of the shelf slime loaded earlier are gone.
        Select.LoadGame_Mode4(2, MakerPalette.Colors.Count, -12, 0);
        Game.Frames(2);
        Assert.Same(MakerPalette.Gradients[0].Picture.Texture, Play.slimeRenderer.SharedMaterial.MainTexture);
        Assert.Equal(300, Select.soc.GetCountItems());
        Assert.Equal((color, texture), (shared.Color, shared.MainTexture));
    }

    /// <summary>
    /// Two jars with one itemIndex would unlock together, so the numbers must be distinct across
    /// all shelves. Each slime is then loaded with its own shelf values, and the material's name
    /// must match the sprite on the jar.
    /// </summary>
    [Fact]
    public void EveryJarHasItsOwnLockAndPlaysTheSlimeThatItShows()
    {
        Game.Boot();
        var slimes = SlimeShelves.Categories.Concat(SlimeShelves.Precious).SelectMany(shelf => shelf.Slimes).ToList();
        Assert.Equal(slimes.Count, slimes.DistinctBy(slime => slime.itemIndex).Count());
        Assert.Empty(Select.CheckAllMaterials());

        foreach (var slime in slimes)
        {
            Select.LoadGame(slime.mode, slime.NUM, slime.settingsNum, slime.itemsNum);
            Assert.Equal(slime.nameSprite, Play.slimeRenderer.SharedMaterial.Name);
        }
    }
}
