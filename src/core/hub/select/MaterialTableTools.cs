/*
 * Moves a BroSelect from holding material and picture objects to holding only their names. For
 * each group of slimes, a Set_MaterialsNames method copies names out of the loaded arrays, and its
 * Set_DeleteMaterials partner then empties those arrays. The names must be taken first: run after
 * the deletion, the naming step would replace a good table with an empty one. CheckAllMaterials
 * works from the name tables alone, so it can run once the arrays are empty.
 */
namespace SlimeToy.Core;

/// <summary>Authoring tools that turn materials into the name tables that the game loads them by.</summary>
public static class MaterialTableTools
{
    extension(BroSelect select)
    {
        private IEnumerable<InnerTab> AllInnerTabs => select.innerTabsSettings.SelectMany(set => set.innerTab);

        public void Set_MaterialsNames_InnerTabs()
        {
            foreach (var tab in select.AllInnerTabs)
            {
                tab.materialsName = NamesOf(tab.materials);
            }
        }

        public void Set_DeleteMaterials_InnerTabs()
        {
            foreach (var tab in select.AllInnerTabs)
            {
                tab.materials = [];
            }
        }

        public void Set_MaterialsNames_Mode_4()
        {
            select.materialsNames_WhiteMode4 = NamesOf(select.materials_Lizun_White_mode_4);
            // Both tables keep the order of their source arrays, so an index into either array
            // also fits its name table.
            select.spritesNames_WhiteMode4 = [.. select.sprites_Lizun_White_mode_4.Select(sprite => sprite.Name)];
        }

        public void Set_DeleteMaterials_Mode_4() =>
            (select.materials_Lizun_White_mode_4, select.sprites_Lizun_White_mode_4) = ([], []);

        public void Set_MaterialsNames_Mode_6_7_8()
        {
            // Only modes 6 and 8 have tables here; nothing is stored for mode 7.
            select.materialNames_Lizun_mode_6 = NamesOf(select.material_Lizun_mode_6);
            select.materialNames_Lizun_mode_8 = NamesOf(select.material_Lizun_mode_8);
        }

        public void Set_DeleteMaterials_Mode_6_7_8() =>
            (select.material_Lizun_mode_6, select.material_Lizun_mode_8) = ([], []);

        /// <summary>Loads every named material and picture once, and returns the paths that hold nothing.</summary>
        public List<string> CheckAllMaterials() =>
        [
            .. select.AllInnerTabs.SelectMany(tab => Missing<Material>(tab.resourceSpritesPath, tab.materialsName)),
            .. Missing<Material>(select.resourcePath_mode_4_Materials, select.materialsNames_WhiteMode4),
            .. Missing<Art>(select.resourcePath_mode_4_Sprites, select.spritesNames_WhiteMode4),
            .. Missing<Material>(select.resourceMaterialPath_mode_6, select.materialNames_Lizun_mode_6),
            .. Missing<Material>(select.resourceMaterialPath_mode_8, select.materialNames_Lizun_mode_8),
        ];
    }

    private static string[] NamesOf(Material[] materials) => [.. materials.Select(material => material.Name)];

    /// <summary>
    /// Folder and name are joined without a separator, so the folder must end with its own. The
    /// query is lazy: loading happens as CheckAllMaterials spreads it into its list.
    /// </summary>
    private static IEnumerable<string> Missing<T>(string folder, string[] names) where T : class =>
        names.Select(name => folder + name).Where(path => Templates.Load<T>(path) is null);
}
