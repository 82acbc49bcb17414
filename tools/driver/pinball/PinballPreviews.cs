using SlimeToy.Pinball;

namespace SlimeToy.Driver;

/// <summary>The level designer's way to make the boards' pictures: it walks every board from a start to the neon boss.</summary>
public static class PinballPreviews
{
    [Command("pinball-previews FOLDER [STYLE LEVEL] [jpeg]", "builds every board from the start to the neon boss and saves each one's picture; jpeg keeps JPEG copies of quality 90 in place of them, as the menu carries them")]
    public static void Make(GameDriver game, ScriptLine line)
    {
        var folder = Path.GetFullPath(line[0]);
        var words = Enumerable.Range(1, line.Count - 1).Select(i => line[i]).ToList();
        var isJpeg = words.Remove("jpeg");
        var maker = Start(game, folder, words.Count > 1 ? words[0] : "wood", words.Count > 1 ? words[1] : "1");
        game.WaitUntil(() => maker.isDone, "the last picture", seconds: 600);
        if (isJpeg)
        {
            foreach (var png in maker.saved)
            {
                using var picture = Texture.Decode(File.ReadAllBytes(png)) ?? throw new DriverException(png + " is no picture.");
                if (!PictureFiles.SaveJpeg(picture, folder, Path.GetFileNameWithoutExtension(png) + ".jpg", quality: 90))
                {
                    throw new DriverException("The JPEG copy of " + png + " could not be written.");
                }

                File.Delete(png);
            }
        }

        game.Output.WriteLine($"pinball previews: {maker.saved.Count} pictures in {folder}");
    }

    /// <summary>Puts the tool with a camera of the board's own over whatever scene runs, and starts it.</summary>
    public static ScreenShotMaker Start(GameDriver game, string folder, string style, string level)
    {
        _ = Pinball.Core.Q;
        PinballGame.Settings.Apply();
        var camera = new Camera
        {
            Orthographic = true,
            OrthographicSize = 6,
            Depth = -5,
            Enabled = false,
            Background = StyleLook.Of(style).Backdrop,
        };
        var maker = new ScreenShotMaker { camera = camera, style = style, levelStart = level, folder = folder };
        Scenes.Place(new SceneObject("previews", camera, maker) { LocalPosition = PinballScene.CameraAt });
        game.Frames(1);
        maker.StartProcess();
        return maker;
    }
}
