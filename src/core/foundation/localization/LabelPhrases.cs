namespace SlimeToy.Core;

/// <summary>Puts phrases on labels.</summary>
public static class LabelPhrases
{
    /// <summary>Shows a phrase, and shows it anew whenever the language changes.</summary>
    public static Label Say(this Label label, Phrase phrase)
    {
        var follower = label.Get<PhraseLabel>();
        if (follower is null && phrase.Key is not null)
        {
            follower = new PhraseLabel();
            label.Add(follower);
        }

        if (follower is null)
        {
            label.Text = phrase.Text;
        }
        else
        {
            follower.Show(phrase);
        }

        return label;
    }
}
