using System.Globalization;

namespace SlimeToy.Pinball;

/// <summary>Style and level, kept in step with the progress record.</summary>
public sealed partial class Model
{
    public const string BossLevel = "boss";

    public string current_style
    {
        get => _current_style;
        set
        {
            if (value == _current_style)
            {
                return;
            }

            _current_style = value;
            var old = GetCurrentIndexStyle();
            if (old >= 0)
            {
                Progress.SetValue(false, old);
            }

            var styles = data.styleList.styleList;
            for (var i = 0; i < styles.Count; i++)
            {
                if (styles[i]._text == value)
                {
                    Typestyle = styles[i];
                    Progress.SetValue(true, i);
                }
            }

            LoadPalette();
        }
    }

    public string current_level
    {
        get => _current_level;
        set
        {
            _current_level = value == "21" ? BossLevel : value;
            var index = _current_level == BossLevel ? 20 : int.Parse(_current_level, CultureInfo.InvariantCulture) - 1;
            Progress.SetValue(index, StyleIndexOrFirst());
        }
    }

    public TypeStyle Typestyle
    {
        get => _typeStyle ?? data.styleList.styleList[0];
        private set => _typeStyle = value;
    }

    /// <summary>The palette of the current style.</summary>
    public PaletteStyle? style => currentPaletteStyle;

    /// <summary>The first style whose flag is set, or −1.</summary>
    public int GetCurrentIndexStyle() => Progress.listBool?.IndexOf(true) ?? -1;

    public int GetCurrentIndexLevel() => Progress.GetValue(0, StyleIndexOrFirst()) + 1;

    public int GetLeftIndexStyle()
    {
        var index = StyleIndexOrFirst() - 1;
        return index < 0 ? (Progress.listBool?.Count ?? 1) - 1 : index;
    }

    public int GetRightIndexStyle()
    {
        var index = StyleIndexOrFirst() + 1;
        return index >= (Progress.listBool?.Count ?? 1) ? 0 : index;
    }

    public TypeStyle GetLeftStyle() => data.styleList.styleList[GetLeftIndexStyle()];

    public TypeStyle GetRightStyle() => data.styleList.styleList[GetRightIndexStyle()];

    public TypeStyle GetCurrentStyle() => data.styleList.styleList[StyleIndexOrFirst()];

    /// <summary>Takes the style from the record without writing it.</summary>
    public void InitCurrentStyle()
    {
        Typestyle = GetCurrentStyle();
        _current_style = Typestyle._text;
        LoadPalette();
    }

    public void InitCurrentLevel()
    {
        var number = GetCurrentIndexLevel();
        _current_level = number == 21 ? BossLevel : number.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Moves to the next level of the style; true when there is none and the round should leave.</summary>
    public bool NextLevel()
    {
        while (true)
        {
            if (current_level == BossLevel)
            {
                return true;
            }

            var number = int.Parse(current_level, CultureInfo.InvariantCulture);
            if (number == 20)
            {
                current_level = BossLevel;
                return false;
            }

            var neonStates = Find(Kinds.INDICATION_LEVELS_STATES_NEON);
            var isSkipped = current_style == "neon" && neonStates.GetValue("", number) == "close_dev1";
            current_level = (number + 1).ToString(CultureInfo.InvariantCulture);
            if (!isSkipped)
            {
                return false;
            }
        }
    }

    // A stop between the two writes of a style change can leave no flag set; the first style stands in then.
    private int StyleIndexOrFirst() => Math.Max(0, GetCurrentIndexStyle());

    private void LoadPalette() =>
        currentPaletteStyle = Templates.Load<PaletteStyle>(PaletteStyle.PathOf(_current_style)) ?? currentPaletteStyle;
}
