namespace SlimeToy.Core;

// The shelves of the player's slimes, and the preview from which one is sold or removed.
public sealed partial class SlimeMaker
{
    public required Label inventoryCountLabel;
    public required SceneObject sellWindow;
    public required SceneObject removeWindow;
    public required SceneObject btnSell;
    public required SceneObject btnSharing;
    public required SceneObject btnRemoveGift;

    /// <summary>The price that the sell window shows.</summary>
    public int sellingNowCost;

    public UserSlime? lastAddedUserSlime;

    /// <summary>Rebuilds the shelves with the slimes of one mode, which becomes the maker's.</summary>
    public void LoadUserSlimes(MakeMode mode)
    {
        currentMakeMode = mode;
        var settings = CurrentSettings;
        var slimes = UserSlimeStore.List(mode);
        Refill(
            settings.userSlimesParent,
            settings.makeNewTemplate,
            settings.countMakeNewTemplates,
            settings.firstIndexForDeleteChildrenInGrid);
        slimes.ForEach(AddSlimeInSelect);
        settings.userSlimesParent.Reposition();

        const int BoardsInView = 3;
        Refill(broSelect.boards_parent, broSelect.select4_board, Math.Max(BoardsInView, (slimes.Count + 1) / 2 + 1));
        Refill(broSelect.shadows_parent, broSelect.select4_shadow, slimes.Count + 2);
        UpdateInventoryCountLabel($"{slimes.Count}/{maxUserSlimes}");
    }

    /// <summary>Adds a cup, unless the player is somewhere that its preview could not open from.</summary>
    public void AddSlimeInSelect(UserSlimeRecord slime)
    {
        if (CurrentGameScreen.CanOpenPreviewSlime())
        {
            var cup = CurrentSettings.userSlimeTemplate();
            cup.SetSlimeSettings(slime);
            cup.Show(slime.Recipe, slime.IsGift, currentMakeMode);
            CurrentSettings.userSlimesParent.Add(cup.Owner.Named($"cup.{slime.Number}"));
            lastAddedUserSlime = cup;
        }
    }

    /// <summary>Destroys at once the children from the given one on.</summary>
    public void DestroyChildren(SceneObject parent, int firstIndex)
    {
        for (int i = parent.Children.Count - 1; i >= firstIndex; i--)
        {
            parent.Children[i].DestroyNow();
        }
    }

    public void UpdateInventoryCountLabel(string text) => inventoryCountLabel.Text = text;

    /// <summary>Dresses the hub's slime as this one and opens its preview.</summary>
    public void Preview(UserSlimeRecord slime)
    {
        var (texture, color, items, preset) = slime.Recipe.Usable;
        broSelect.LoadGame_Mode4(texture, color, items, preset);
        OpenSlimePreview(slime);
    }

    /// <summary>Shows the jar and its buttons around the hub's slime, and makes this one the current slime.</summary>
    public void OpenSlimePreview(UserSlimeRecord slime)
    {
        broSelect.OpenSlimePreview();
        (currentTexture, currentColor, currentItems, currentSetting) = slime.Recipe;
        (currentIndexPP, currentBigInt, currentIsGift) = (slime.Number, slime.Identity, slime.GiftFlag);
        globalContainer.Active = true;
        progressBar.Active = false;
        ShowCatalogue(null);
        if (slime.IsGift)
        {
            DisableButtonsForGift();
        }
    }

    public void OpenInPreview(Gift gift) => Preview(RecordOf(gift));

    /// <summary>Shows the gift that was received last, if the player is where a preview may open.</summary>
    public void OpenLastAddedSlimePreview()
    {
        if (lastGiftedSlime is not null && CurrentGameScreen.CanOpenPreviewSlime())
        {
            OpenInPreview(lastGiftedSlime);
        }
    }

    /// <summary>Prices the current slime, and keeps the price for the sale.</summary>
    public int GetSlimeSellPrice() => sellingNowCost = CurrentRecipe.Usable.SellPrice;

    public void BtnSell() => OpenWindowSelling();

    public void OpenWindowSelling()
    {
        GetSlimeSellPrice();
        sellWindow.Active = true;
    }

    public void BtnSell_Yes()
    {
        GetSellMoneyAndRemoveSlime();
        sellWindow.Active = false;
        LeaveDeletedSlime();
    }

    public void BtnSell_No() => sellWindow.Active = false;

    public void GetSellMoneyAndRemoveSlime()
    {
        DeleteCurrentSlimeFromPP();
        RewardedVideoController.Instance?.AddCurrency(sellingNowCost);
    }

    public void DeleteCurrentSlimeFromPP() => DeleteSlimeFromPP(currentIndexPP);

    public void BtnRemoveGift() => removeWindow.Active = true;

    public void BtnRemove_Yes()
    {
        DeleteCurrentSlimeFromPP();
        removeWindow.Active = false;
        LeaveDeletedSlime();
    }

    public void BtnRemove_No() => removeWindow.Active = false;

    private void Refill(Grid? grid, Func<SceneObject>? template, int count, int kept = 0)
    {
        if (grid is not null && template is not null)
        {
            DestroyChildren(grid, kept);
            grid.With(Enumerable.Range(0, count).Select(_ => template())).Reposition();
        }
    }

    // A gift can be neither sold nor passed on. The two buttons come back when the hub is loaded again.
    private void DisableButtonsForGift()
    {
        btnSell.OrNull()?.DestroyNow();
        btnSharing.OrNull()?.DestroyNow();
        btnRemoveGift.Active = true;
    }

    private void LeaveDeletedSlime()
    {
        MSSC.Instance?.UpdateGamesSlotsAfterDeleteInSelect(currentIndexPP);
        Scenes.Load(HubScene.Name, LoadMode.Single);
    }
}
