/*
 * Edits the records of ready-made slimes in bulk, by numbering them, setting their mode or reading
 * hand-placed jars. It works on info; Transfer_to_SO passes the result to the asset, which later
 * loads read.
 */
namespace SlimeToy.Core;

/// <summary>Authoring tools for the catalogues of ready-made slimes.</summary>
public static class SelectCatalogueTools
{
    extension(Optim_Select catalogue)
    {
        /// <summary>Numbers the records upwards from the first one's number.</summary>
        public void Set_NUM() =>
            CatalogueTools.Number(catalogue.info, (item, place) => item.NUM = catalogue.info[0].NUM + place);

        // Adds each record's place to the first preset: 4 gives 4, 5, 6. An empty list is left
        // alone, as the first record is read only inside the callback.
        public void Set_settingsNum() => CatalogueTools.Number(
            catalogue.info, (item, place) => item.settingsNum = catalogue.info[0].settingsNum + place);

        public void Set_Mode() => catalogue.info.ForEach(item => item.mode = catalogue.fe_mode);

        /// <summary>Rebuilds the records from the hand-placed buttons.</summary>
        public void Set_TryCopySettingsFromOldObjects()
        {
            catalogue.info = CatalogueTools.OneForEach(catalogue.fe_oldObjects, catalogue.info);
            CatalogueTools.Assign(catalogue.info, catalogue.fe_oldObjects, CopySettings);
        }

        public void Transfer_from_SO() => catalogue.info = [.. catalogue.infoSO?.list ?? catalogue.info];

        // Does nothing when the catalogue has no asset.
        public void Transfer_to_SO() => catalogue.infoSO?.CopyFrom(catalogue.info);
    }

    /// <summary>
    /// A button without a SelectLizun is logged and leaves the four slime numbers as they were, but
    /// its picture and lock are still read.
    /// </summary>
    private static void CopySettings(OptimItemInfo_Select record, SceneObject button)
    {
        if (button.Get<SelectLizun>() is { } slime)
        {
            (record.mode, record.NUM) = (slime.mode, slime.NUM);
            (record.settingsNum, record.itemsNum) = (slime.settingsNum, slime.itemsNum);
        }
        else
        {
            Log.Error("SelectLizun  Dont found");
        }

        CatalogueTools.CopyCommonSettings(record, button);
    }
}
