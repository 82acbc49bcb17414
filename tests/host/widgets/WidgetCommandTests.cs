/*
 * Runs text commands against an open scene, as a script would, and checks what they click, scroll
 * to or refuse. The scene holds a long list of captioned rows and a hidden window with a button
 * that shares the name row0. Clicked captions are gathered in one list, and a command that cannot
 * be carried out throws a DriverException whose message is checked.
 */
namespace SlimeToy.Host.Tests;

public sealed class WidgetCommandTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly List<string> clicks = [];

    public WidgetCommandTests()
    {
        // Thirty rows of 180 do not fit in a view of 800, so row20 starts out of sight.
        var rows = new Grid("rows", [.. Enumerable.Range(0, 30).Select(i => Row($"row{i}"))]) { LineLimit = 1 };
        game.Open(() =>
        [
            new ScrollView("list", Axis.Vertical, rows).Sized(600, 800),
            new Widget("window", new Widget("panel", Row("row0", "Close"))).FillingParent().Blocking().Hidden(),
        ]);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TapsScrollToTheirWidget_AndPreferTheOneInFront()
    {
        // The tap itself scrolls row20 into view, which is why its text is found afterwards. A
        // quoted argument picks a widget by its text.
        game.Run("""
            expect-hidden row20
            tap row20
            expect-text "Item row20"
            tap "Item row3"
            """);
        game.Find<Widget>("window").Active = true;
        // Both names lead to the window's button: the bare one because it is in front of the
        // list's row0, the other by its path.
        game.Run("""
            tap row0
            tap window/row0
            """);

        Assert.Equal(["Item row20", "Item row3", "Close", "Close"], clicks);
    }

    /// <summary>
    /// The last case expects the failure to quote a text that is in view, such as that of row0.
    /// </summary>
    [Theory]
    [InlineData(false, "tap nothing", "there is no widget nothing")]
    [InlineData(false, "tap \"Close\"", "is hidden")]
    [InlineData(true, "tap row1", "covered by window")]
    [InlineData(false, "expect-text \"Item row20\"", "\"Item row0\"")]
    public void WhatIsOutOfReachFails(bool windowOpen, string command, string message)
    {
        game.Find<Widget>("window").Active = windowOpen;

        Assert.Contains(message, Assert.Throws<DriverException>(() => game.Run(command)).Message);
        Assert.Empty(clicks);
    }

    [Fact]
    public void ATextShrinksToFit_AndIsReportedOnceItCannot()
    {
        var label = game.Find<Label>("row0/caption").Sized(200, 50);
        label.Text = "Уровень пройден";
        game.Run("expect-fit");
        Assert.True(label.FittedFontSize < label.FontSize);

        // At 40 wide the text no longer fits even when shrunk, and the error gives the label's
        // path.
        label.Width = 40;
        Assert.Contains("row0/caption", Assert.Throws<DriverException>(() => game.Run("expect-fit")).Message);
    }

    private Button Row(string name, string? caption = null)
    {
        var text = caption ?? $"Item {name}";
        return new Button(name, new Label("caption", text)).Sized(500, 180).OnClick(() => clicks.Add(text));
    }
}
