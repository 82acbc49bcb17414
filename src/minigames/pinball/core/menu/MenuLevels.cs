using System.Globalization;

namespace SlimeToy.Pinball;

/// <summary>
/// One style's level list: a tile for every listed level and the boss, with the board's picture, its lock and price
/// or its stars, redrawn whenever the style's states change.
/// </summary>
public sealed class MenuLevels : Component
{
    public const string TemplatePath = "GUI/GUI_MenuLevels";

    public required Widget nodeContent;
    public List<ButtonCustomNew> listButtonCustomNews = [];
    public List<ButtonSelectLevel> listButtonSelectLevels = [];
    public bool isStartDestroy;

    private ValuesIndication? states;
    private TypeIndicationValue? boundKind;

    public event Action<ButtonCustomNew>? eventPressedButton;

    private static Model Model => Core.Q.Model;

    private static DataGameDefines Data => Core.Q.Data;

    public static string ButtonPath(string style) => "GUI/GUI_Button_SelectLevel_" + style;

    public static string PreviewPath(string style, string level) => "preview/" + style + "_" + level + "_base";

    /// <summary>The player's own picture of a board, in the data folder.</summary>
    public static string ProgressPath(string style, string level) =>
        Path.Combine(Engine.Current.Platform.DataFolder ?? "", style + "_" + level + "_progress.png");

    public void Init()
    {
        var style = Model.current_style;
        states = Model.GetValuesIndication(StatesKind(style))!;
        for (var i = 0; i <= 20; i++)
        {
            var state = states.GetValue("", i);
            if (state is not ("open" or "close"))
            {
                continue;
            }

            var button = Templates.Load<ButtonSelectLevel>(ButtonPath(style))
                ?? throw new InvalidOperationException("No level button for " + style);
            Library.SetParentPrototype(button, nodeContent);
            button.Name = i == 20 ? Model.BossLevel : (i + 1).ToString(CultureInfo.InvariantCulture);
            button.indexLevel = i;
            button.Owner.Name = "level." + button.Name;
            button.numberLabel?.Say(i == 20 ? "" : button.Name);
            if (button.numberBadge is { } badge)
            {
                badge.Active = i != 20;
            }

            listButtonSelectLevels.Add(button);
            SetButtonImageProgress(button, style, button.Name);
            listButtonCustomNews.Add(button);
        }

        foreach (var button in listButtonCustomNews)
        {
            button.Init();
            button.eventPressed += EventPressedButton;
            button.Owner.Active = true;
        }

        boundKind = StatesKind(style);
        Model.SetListerIndicationValue(boundKind, UpdateLevelsButtons);
    }

    public void EventPressedButton(ButtonCustomNew button)
    {
        if (!isStartDestroy)
        {
            eventPressedButton?.Invoke(button);
        }
    }

    /// <summary>The player's picture of the board when there is one, else the stock preview.</summary>
    public void SetButtonImageProgress(ButtonSelectLevel button, string style, string level)
    {
        var current = Model.current_style;
        button.Image?.Art = TryLoadingSaveProgress(current, level) ?? LoadingBaseProgress(current, level);
    }

    public static Art? TryLoadingSaveProgress(string style, string level) => LoadNewSprite(ProgressPath(style, level));

    /// <summary>A picture file as art, whatever its encoding says its name; none when it is missing or no picture.</summary>
    public static Art? LoadNewSprite(string path) => LoadTexture(path) is { } texture ? ConvertTextureToSprite(texture) : null;

    public static Texture? LoadTexture(string path) => PictureFiles.Exists(path) ? PictureFiles.Load(path, 1024) : null;

    public static Art ConvertTextureToSprite(Texture texture) => Art.From(texture);

    /// <summary>The board's stock preview; a board whose picture is missing or broken goes without one.</summary>
    public static Art? LoadingBaseProgress(string style, string level)
    {
        try
        {
            return Templates.Load<Art>(PreviewPath(style, level));
        }
        catch (InvalidDataException fault)
        {
            // A fault of the build, which the content checks name; the other tiles still come.
            Log.Error(fault.Message);
            return null;
        }
    }

    /// <summary>
    /// Locks and prices for closed levels, stars for open ones. Stars are read at the tile's own level, so a hidden
    /// level before it does not shift them.
    /// </summary>
    public void UpdateLevelsButtons(ValuesIndication values)
    {
        if (isStartDestroy)
        {
            return;
        }

        var style = Model.current_style;
        var stars = Model.GetValuesIndication(StarsKind(style))!;
        var (coins, crystals) = Prices(style);
        foreach (var button in listButtonSelectLevels)
        {
            var state = values.GetValue("", button.indexLevel);
            if (state is not ("open" or "close"))
            {
                continue;
            }

            var isOpen = state == "open";
            var isBoss = button.indexLevel == 20;
            button.imageLock.Active = !isOpen;
            button.countItemsStar.Active = isOpen && !isBoss;
            button.back_indication.Active = true;
            button.backBlackHalf.Active = !isOpen;
            button.frame_on.Active = isOpen;
            button.frame_off.Active = !isOpen;
            button.textBoss.Active = isBoss && isOpen;
            button.boxPrice.Active = !isOpen && !isBoss;
            button.boxPriceCrystal.Active = !isOpen && isBoss;
            button.boxPriceTextPrice.Say(coins.ToString(CultureInfo.InvariantCulture));
            button.boxPriceTextPriceCrystal.Say(crystals.ToString(CultureInfo.InvariantCulture));
            if (isOpen && !isBoss)
            {
                ShowStars(button, stars.GetValue(0, button.indexLevel));
            }
        }
    }

    public static TypeIndicationValue StatesKind(string style) => style switch
    {
        "steam" => Data.typesIndication.INDICATION_LEVELS_STATES_STEAM,
        "neon" => Data.typesIndication.INDICATION_LEVELS_STATES_NEON,
        _ => Data.typesIndication.INDICATION_LEVELS_STATES_WOOD,
    };

    public static TypeIndicationValue StarsKind(string style) => style switch
    {
        "steam" => Data.typesIndication.INDICATION_LEVELS_STATES_STEAM_STAR,
        "neon" => Data.typesIndication.INDICATION_LEVELS_STATES_NEON_STAR,
        _ => Data.typesIndication.INDICATION_LEVELS_STATES_WOOD_STAR,
    };

    public static (int Coins, int Crystals) Prices(string style)
    {
        var prices = Data.pricesValue;
        return style switch
        {
            "steam" => (prices.PRICE_COIN_OPEN_LEVEL_STEAM, prices.PRICE_CRYSTAL_OPEN_LEVEL_BOSS_STEAM),
            "neon" => (prices.PRICE_COIN_OPEN_LEVEL_NEON, prices.PRICE_CRYSTAL_OPEN_LEVEL_BOSS_NEON),
            _ => (prices.PRICE_COIN_OPEN_LEVEL_WOOD, prices.PRICE_CRYSTAL_OPEN_LEVEL_BOSS_WOOD),
        };
    }

    protected override void OnStart() => Init();

    protected override void OnDestroy()
    {
        if (boundKind is not null)
        {
            Model.SetListerIndicationValueRemove(boundKind, UpdateLevelsButtons);
        }
    }

    // 0 to 3 stars light that many; any other count leaves them as they were.
    private static void ShowStars(ButtonSelectLevel button, int count)
    {
        if (count is < 0 or > 3)
        {
            return;
        }

        (Widget On, Widget Off)[] stars = [(button.star1_on, button.star1_off), (button.star2_on, button.star2_off), (button.star3_on, button.star3_off)];
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].On.Active = i < count;
            stars[i].Off.Active = i >= count;
        }
    }
}
