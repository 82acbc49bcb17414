namespace SlimeToy.Match3;

/// <summary>A modal question with a title, a text and up to three answers; callers wait while it waits.</summary>
public sealed class Question : Component
{
    public required Label title;
    public required Label descritpion;
    public required CandyButton[] answerButtons;
    public required Dialog dialog;

    public bool wainting;

    /// <summary>Dialogs that the question stands in front of: hidden while it asks, so that none peeks out.</summary>
    public Widget[] covered = [];

    public static Question? main { get => field.OrNull(); private set; }

    public int Result { get; private set; } = -1;

    public static Widget Build(params Widget[] covered)
    {
        var title = Kit.Text("title", "", 56, 760);
        var text = Kit.Paragraph("text", "", 160);
        CandyButton[] buttons =
        [
            Kit.Button("answer.0", "", Tone.Mint, () => main?.SetResult(0)),
            Kit.Button("answer.1", "", Tone.Violet, () => main?.SetResult(1)),
            Kit.Button("answer.2", "", Tone.Coral, () => main?.SetResult(2)),
        ];
        var dialog = Kit.Dialog("Question", "", Kit.Mascot(Mood.Happy, 170), text, buttons[0], buttons[1], buttons[2]).Hidden();
        var question = new Question { title = title, descritpion = text, answerButtons = buttons, dialog = dialog, covered = covered };
        // The dialog's own ribbon carries each question's title; the label keeps what was asked.
        return new Widget("Question", dialog, title.Hidden(), question).AtDepth(GameHud.ShopDepth + 10);
    }

    public void Ask(string heading, string question, string[] answers)
    {
        if (answers.Length == 0)
        {
            Log.Error("Question without answers!");
            return;
        }

        wainting = true;
        Result = -1;
        descritpion.Text = question;
        title.Text = heading;
        dialog.Title.Text = heading;
        for (var i = 0; i < answerButtons.Length; i++)
        {
            answerButtons[i].Active = i < answers.Length;
            if (i < answers.Length)
            {
                answerButtons[i].Caption.Say(answers[i]);
            }
        }

        dialog.Active = true;
        Cover(0);
    }

    public void SetResult(int i)
    {
        wainting = false;
        Result = i;
        dialog.Active = false;
        Cover(1);
    }

    private void Cover(float alpha)
    {
        foreach (var widget in covered)
        {
            widget.Alpha = alpha;
        }
    }

    public bool Wait() => wainting;

    public int GetResult() => Result;

    protected override void OnCreate() => main = this;
}
