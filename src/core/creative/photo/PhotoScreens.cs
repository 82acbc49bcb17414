namespace SlimeToy.Core;

/// <summary>Builds the photo mode: its page in the hub, its buttons over the slime and its result window.</summary>
public static class PhotoScreens
{
    /// <summary>Returns the photo service's object, which must stay active.</summary>
    public static SceneObject Build(BroSelect select, PlayScreen play)
    {
        var picture = new Picture("picture").Sized(468, 832);
        var result = Kit.Dialog("photo.result", new Phrase("photo/saved"), Print(picture));
        var photo = new GameScript_Photo
        {
            captureSound = Sounds.Shutter.Renamed("capture"),
            productName = Snapshots.ProductName,
            toastTemplate = Toast.Build,
            switchoffObjects = [play.Stars, play.Game.soc.coinsParent, play.Game.soc.crystalsParent],
            savedPictureContainer = result,
            pictureTexture = picture,
        };

        result.Rows.Add(Kit.Button("photo.share", new Phrase("photo/share"), Tone.Sky, photo.Share, Icons.Share));
        result.Dismissable(photo.ClosePhotoResultContainer, "photo.close").WithConfetti();
        var page = new CameraPage(photo);
        select.select_5.Add(page.Root);
        play.Controls.Add(SlimeButtons(photo, select, play));
        return new Widget("photo", photo, new StrayDrops(page.Gallery), result.Hidden().AtDepth(Depths.HubDialogs));
    }

    private static Widget Print(Picture picture) =>
        new Widget("print", Kit.Card("card", 524, 898, picture.At(0, 5)).Tinted(Palette.Well))
            .Sized(Dialog.RowWidth, 930);

    private static Widget SlimeButtons(GameScript_Photo photo, BroSelect select, PlayScreen play)
    {
        var save = Kit.IconButton("photo.save", Icons.Save, Tone.Mint, photo.CaptureDonePicture, 112);
        var again = Kit.IconButton("photo.again", Icons.Camera, Tone.Sky, photo.SetRePhoto, 112);
        save.Sound = null;
        select.btnSavePhoto = save.At(456, 858).Hidden();
        select.btnRePhoto = again.OnClick(select.ShowSelect_05).At(326, 858).Hidden();

        // The photo tab shows them, but a player who goes on from there to another slime has no use for them.
        var buttons = new Widget("buttons", save, again);
        var holder = new Widget("photo buttons", new ActionWhenEnabled { myActionEvent = Refresh }, buttons);
        play.SlideAwayOnTouch(holder, new Vector2(0, 200));
        return holder;

        void Refresh() => buttons.Active = play.Game.mode == SlimeModes.Photo;
    }
}
