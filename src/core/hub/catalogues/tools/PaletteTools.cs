namespace SlimeToy.Core;

/// <summary>Authoring tools for the paint palettes. They reach as many records as there are input colours.</summary>
public static class PaletteTools
{
    extension(Optim_Mode3 palette)
    {
        public void Set_ColorsFromArray() =>
            CatalogueTools.Assign(palette.info, palette.fe_colorsArray, (item, color) => item.color = color);

        public void Set_AllColorsUp() => palette.SetType(Mode3_SelectColor_Type.Up);

        public void Set_AllColorsDown() => palette.SetType(Mode3_SelectColor_Type.Down);

        public void Set_AllColorsAdditional() => palette.SetType(Mode3_SelectColor_Type.Additional);

        private void SetType(Mode3_SelectColor_Type type) =>
            CatalogueTools.Assign(palette.info, palette.fe_colorsArray, (item, _) => item.type = type);
    }
}
