/*
 * Edits a maker catalogue's records in bulk, from its first record, its authoring inputs or its
 * hand-placed buttons. The edits act on info, and a load replaces that with the asset's list when
 * there is one, so Transfer_to_SO has to run first to keep edits made on a separate list.
 */
namespace SlimeToy.Core;

/// <summary>Authoring tools for the maker's catalogues.</summary>
public static class MakeCatalogueTools
{
    extension(Optim_Make catalogue)
    {
        /// <summary>Numbers the records upwards from the first one's number.</summary>
        public void Set_NUM() =>
            CatalogueTools.Number(catalogue.info, (item, place) => item.NUM = catalogue.info[0].NUM + place);

        // Counts down from the first record, which keeps its number: 10 gives 10, 9, 8.
        public void Set_NUM_Inverse() =>
            CatalogueTools.Number(catalogue.info, (item, place) => item.NUM = catalogue.info[0].NUM - place);

        public void Set_settingsNum() => CatalogueTools.Number(
            catalogue.info, (item, place) => item.settingsNum = catalogue.info[0].settingsNum + place);

        public void Set_Mode4Type() => catalogue.info.ForEach(item => item.type = catalogue.fe_mode4Type);

        public void Set_CustomPaths() =>
            CatalogueTools.Assign(catalogue.info, catalogue.customPaths, (item, path) => item.customPath = path);

        /// <summary>Cuts every price to a quarter.</summary>
        public void HARD() => catalogue.info.ForEach(item => item.price /= 4);

        /// <summary>Rebuilds the records from the hand-placed buttons.</summary>
        public void Set_TryCopySettingsFromOldObjects()
        {
            // With equal counts the old records are reused and keep values the buttons lack, such
            // as category; otherwise all start from defaults.
            catalogue.info = CatalogueTools.OneForEach(catalogue.fe_oldObjects, catalogue.info);
            CatalogueTools.Assign(catalogue.info, catalogue.fe_oldObjects, CopySettings);
        }

        // Makes a new list, so adding or removing records leaves the asset alone, but the record
        // objects are shared. Without an asset it copies the current list.
        public void Transfer_from_SO() => catalogue.info = [.. catalogue.infoSO?.list ?? catalogue.info];

        public void Transfer_to_SO() => catalogue.infoSO?.CopyFrom(catalogue.info);
    }

    private static void CopySettings(OptimItemInfo_Make record, SceneObject button)
    {
        if (button.Get<Mode4_Button>() is { } pick)
        {
            (record.type, record.NUM, record.settingsNum) = (pick.type, pick.NUM, pick.settingsNum);
        }
        else
        {
            Log.Error("Mode4_Button  Dont found");
        }

        CatalogueTools.CopyCommonSettings(record, button);
    }
}
