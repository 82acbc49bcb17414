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

        WriteDigests(folder, maker.saved.Select(Path.GetFileName).ToList()!);
        game.Output.WriteLine($"pinball previews: {maker.saved.Count} pictures in {folder}");
    }

    /// <summary>The list of what each picture in the folder was made from, one "STYLE LEVEL DIGEST" a line.</summary>
    public const string DigestsName = "digests.txt";

    /// <summary>The digest line of a board.</summary>
    public static string DigestLine(BoardDescription board) => board.Style + " " + board.Level + " " + board.Digest();

    // The boards pictured now take their new digests; those made before keep their lines.
    private static void WriteDigests(string folder, List<string> pictures)
    {
        var file = Path.Combine(folder, DigestsName);
        var lines = File.Exists(file) ? File.ReadAllLines(file).Where(line => line.Length > 0).ToList() : [];
        foreach (var board in PinballResources.Styles.SelectMany(BoardDescription.ReadStyle))
        {
            if (pictures.Any(name => name.StartsWith(board.Style + "_" + board.Level + "_base.", StringComparison.Ordinal)))
            {
                lines.RemoveAll(line => line.StartsWith(board.Style + " " + board.Level + " ", StringComparison.Ordinal));
                lines.Add(DigestLine(board));
            }
        }

        File.WriteAllLines(file, lines.Order(StringComparer.Ordinal));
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
