/*
 * Leaves the choice and loading of the scene to JS_Game, then stores the config number and the
 * drum flag under shared keys, so each click replaces the last choice. OnStart fills the record
 * label once.
 */
namespace SlimeToy.JellySlice;

/// <summary>A button that opens another game on top of this one, with the record it keeps for that game.</summary>
public sealed class OpenMiniGame : Component
{
    public MiniGameType miniGame;
    public bool isColor;
    public bool isDrum;
    public int configNum;
    public SceneObject? recordContainer;
    public Label? recordText;
    public int maxCoins;

    public void OnClick()
    {
        if (JS_Game.Instance is not { } shell)
        {
            return;
        }

        shell.OpenMiniGame(miniGame);
        Store.SetInt("CurrentConfig", configNum);
        Store.SetInt("IsDrumGame", isDrum ? 1 : 0);
    }

    protected override void OnStart()
    {
        var number = configNum.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var record = Store.GetInt("Record" + number);
        // The colour flag is checked last and so wins over the drum flag: config 3 reads Record3,
        // DrumRecord3 or ColorRecord3.
        if (isDrum)
        {
            record = Store.GetInt("DrumRecord" + number);
        }

        if (isColor)
        {
            record = Store.GetInt("ColorRecord" + number);
        }

        recordContainer?.Active = record > 0;
        recordText?.Text = $"{record}/{maxCoins}";
    }
}
