/*
 * Fills a shelf with jars and the boards behind them, all within one call instead of over several
 * frames. Load takes the records, hides the pooled jars, fits the boards to the enabled records,
 * adds missing jars and then shows the enabled ones. Jars and boards are pooled as children of
 * their grids and reused on the next load.
 */
namespace SlimeToy.Core;

/// <summary>A catalogue of ready-made slimes, with the boards that their jars stand on.</summary>
public sealed class Optim_Select : Optim_Par
{
    public List<OptimItemInfo_Select> info = [];

    /// <summary>When set, every load takes its records from here.</summary>
    public OptimItemInfo_Select_List? infoSO;

    public readonly List<SceneObject> listBoards = [];
    public required Grid gridBoards;
    public required UIGridSettings gridBoardsSettings;
    public required Func<SceneObject> boardTemplate;
    public float boardsPerSelectItem = 0.5f;

    /// <summary>An input of the authoring tools.</summary>
    public int fe_mode;

    public override IReadOnlyList<OptimItemInfo_Par> Records => info;

    public override IReadOnlyList<OptimItemInfo_Par>? SavedRecords => infoSO?.list;

    public override void Load()
    {
        // Shares the asset's own list, so a later change to info also changes the asset.
        info = infoSO?.list ?? info;
        FindAllItemsOnScene();
        // Hides leftovers from the last load, since the loop below shows jars but hides none.
        sceneObjects.ForEach(button => button.Owner.Active = false);
        CheckBoards();
        // A pool that is already large enough gives zero or a negative count, which adds nothing.
        CreateMoreObjects(info.Count - sceneObjects.Count);
        for (int i = 0; i < info.Count; i++)
        {
            sceneObjects[i].iconNew?.Active = info[i].isNew;
            if (info[i].IsEnableItem)
            {
                Show((OptimPref_Select)sceneObjects[i], info[i]);
            }
        }

        LayOut();
    }

    /// <summary>Shows as many boards as the enabled slimes need.</summary>
    public void CheckBoards()
    {
        FindAllBoardsOnScene();
        // Rounds up so that a part-filled board still appears: 5 enabled slimes at 0.5 need 3
        // boards.
        int needed = (int)MathF.Ceiling(boardsPerSelectItem * GetCountEnableItemsFromOptim());
        CreateMoreBoards(needed - listBoards.Count);
        for (int i = 0; i < listBoards.Count; i++)
        {
            // Surplus boards are hidden and kept for a later load.
            listBoards[i].Active = i < needed;
        }

        SetGridSettings(gridBoards, gridBoardsSettings);
    }

    public void FindAllBoardsOnScene()
    {
        listBoards.Clear();
        listBoards.AddRange(gridBoards.Children);
    }

    public void CreateMoreBoards(int count)
    {
        for (int i = 0; i < count; i++)
        {
            listBoards.Add(gridBoards.Add(boardTemplate()));
        }
    }

    public int GetCountEnableItemsFromOptim() => info.Count(record => record.IsEnableItem);

    private void Show(OptimPref_Select button, OptimItemInfo_Select record)
    {
        button.Owner.Name = $"jar.{record.itemIndex}";
        DressSprite(button.ui2dSprite, record);
        Resize(button.ui2dSprite);

        button.selectLizun.mode = record.mode;
        button.selectLizun.NUM = record.NUM;
        button.selectLizun.settingsNum = record.settingsNum;
        button.selectLizun.itemsNum = record.itemsNum;

        button.lockItem.category = record.category;
        // Needs the category set first, because it ends by initialising the lock; the badge below
        // then reads the lock's index.
        DressLock(button.lockItem, record);
        DressBadge(button.indicator, button.lockItem, Pet.LIA_ItemType.Slime);
        button.Owner.Active = true;
    }
}
