using System.Globalization;

namespace SlimeToy.Pinball;

/// <summary>
/// Walks the boards from a style and level to the neon boss, builds each once and saves a picture of it, the
/// height of a menu preview, into the data folder. A level designer starts it; the game never does.
/// </summary>
public sealed class ScreenShotMaker : Component
{
    public string style = "wood";
    public string levelStart = "1";
    public Level? level;
    public Material? materialClippedSprite;
    public Material? materialStencilSprite;
    public int height_pixels = 512;

    /// <summary>The camera that sees the board; its picture is taken in the phone's portrait shape.</summary>
    public required Camera camera;

    /// <summary>Where the pictures go; the data folder when empty.</summary>
    public string folder = "";

    /// <summary>The files written so far, in order.</summary>
    public List<string> saved = [];

    public bool isDone;

    /// <summary>The screen whose shape the pictures keep: a tall phone's.</summary>
    public int width => 1080;

    public int height => 2340;

    private static Model Model => Core.Q.Model;

    public void StartProcess()
    {
        var loader = Singleton<ObjectLoader>.Q;
        loader.materialClippedSprite = materialClippedSprite;
        loader.materialStencilSprite = materialStencilSprite;
        Model.current_level = levelStart;
        Model.current_style = style;
        LoadLevel();
    }

    public void LoadLevel()
    {
        level = Singleton<ObjectLoader>.Q.GetLevel();
        Scenes.Place(level.Owner, Owner.Scene);
        level.Init();
        level.IsShowBallPoint = true;
        Run(GetScreenshot());
    }

    public void Screenshot()
    {
        if (level.OrNull() is not null)
        {
            Run(GetScreenshot());
        }
    }

    public void StopProcess()
    {
    }

    public void TakeScreenShow()
    {
    }

    public IEnumerator<Wait> GetScreenshot()
    {
        yield return Wait.EndOfFrame;
        Save_Screenshot(MyCapture());
        if (NextLevel())
        {
            isDone = true;
            yield break;
        }

        level?.Owner.Destroy();
        yield return Wait.RealSeconds(0.1f);
        LoadLevel();
    }

    /// <summary>The board as the camera sees it on a tall phone, scaled to the previews' height.</summary>
    public Texture MyCapture()
    {
        using var target = new RenderTarget(width, height);
        var (oldTarget, oldSize) = (camera.Target, camera.OrthographicSize);
        camera.Target = target;
        camera.Background = StyleLook.Of(Model.current_style).Backdrop;

        // The table fills the width, as it does across a phone.
        camera.OrthographicSize = height / 2f / (width / (Level.TableSize.X + 0.4f));
        camera.Render();
        (camera.Target, camera.OrthographicSize) = (oldTarget, oldSize);
        var screen = target.Read();
        return ScaleTexture(screen, (int)(width / ((float)height / height_pixels)), height_pixels);
    }

    /// <summary>The picture at the new size, each pixel blended from the four nearest of the source.</summary>
    public static Texture ScaleTexture(Texture source, int width, int height)
    {
        var scaled = GameManager.ScaleTexture(source, width, height);
        scaled.Mipmaps = true;
        return scaled;
    }

    public bool Save_Screenshot(Texture texture)
    {
        var into = folder.Length > 0 ? folder : Engine.Current.Platform.DataFolder ?? "";
        var name = Model.current_style + "_" + Model.current_level + "_base.png";
        var isSaved = PictureFiles.Save(texture, into, name);
        if (isSaved)
        {
            saved.Add(Path.Combine(into, name));
        }

        return isSaved;
    }

    /// <summary>Steps to the next board; true when the neon boss, the last, is done.</summary>
    public bool NextLevel()
    {
        var current = Model.current_level;
        if (current != Model.BossLevel)
        {
            var number = int.Parse(current, CultureInfo.InvariantCulture);
            Model.current_level = number < 20 ? (number + 1).ToString(CultureInfo.InvariantCulture) : Model.BossLevel;
            return false;
        }

        var next = Model.current_style switch
        {
            "wood" => "steam",
            "steam" => "neon",
            _ => null,
        };
        if (next is null)
        {
            return true;
        }

        Model.current_style = next;
        Model.current_level = "1";
        return false;
    }
}
