/*
 * Tests in which order panels open and close through CommandHandler, and how PauseHandler lets
 * several causes stop time together. Recorder stands in for a panel and writes each call into a
 * list, so that a whole sequence can be compared as one line of text.
 */
namespace Blokhaven.Tests;

public sealed class PanelStackTests : EngineTest
{
    /// <summary>A step is a panel's letter and how it opens (! closeAll, &gt; closeLast, = noClose), or &lt; for back.</summary>
    [Theory]
    [InlineData("a! a>", "+a")]
    [InlineData("a! <", "+a")]
    [InlineData("a! b> <", "+a -a +b -b' +a'")]
    [InlineData("a! b= <", "+a +b -b'")]
    [InlineData("a> < <", "+a -a'")]
    [InlineData("a! b> c!", "+a -a +b -a -b +c")]
    [InlineData("a! b> c> b> < < <", "+a -a +b -b +c -c +b -b' +c' -c' +a'")]
    public void OpensAndClosesAsTheCloseTypesSay(string steps, string expected)
    {
        List<string> calls = [];
        var panels = "abc".ToDictionary(name => name, name => new Recorder(name, calls));

        foreach (string step in steps.Split(' '))
        {
            // The place of the sign in "=!>" is the enum's value: 0 for noClose, 1 for closeAll, 2
            // for closeLast. In "a! b> <", b closes a, and going back closes b and opens a again;
            // the stroke marks calls made with back set.
            if (step == "<")
                CommandHandler.Back();
            else
                CommandHandler.NewComand(panels[step[0]], (CloseType)"=!>".IndexOf(step[1], StringComparison.Ordinal));
        }

        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void GoingBackFromAButtonPausePanelAlsoClosesThePanelUnderIt()
    {
        Panel[] panels = [new() { panel = new() }, new() { panel = new() }, new ButtonPausePanel { panel = new() }];
        // Opened with noClose, so all three are shown at once before the step back.
        Array.ForEach(panels, panel => panel.Open(CloseType.noClose));

        CommandHandler.Back();

        Assert.Equal([true, false, false], panels.Select(panel => panel.panel.Shown));
    }

    [Fact]
    public void TimeRunsAgainWithTheLastCloseAndAStrayCloseOwesNothing()
    {
        Spawn(new PauseHandler());
        GlobalEvent.openPauseGamePanel.Raise();
        Assert.Equal(1, Time.Scale);

        GlobalData.openGame = true;
        // Nothing is paused yet, so this close has no partner. Were it counted as minus one, the
        // open after it would only reach zero and time would run on.
        GlobalEvent.closePauseGamePanel.Raise();
        GlobalEvent.openPauseGamePanel.Raise();
        GlobalEvent.startAds.Raise();
        // The reel's end lifts its own stop only; the pause panel is still open and keeps time at
        // 0.
        GlobalEvent.endAds.Raise();
        Assert.Equal(0, Time.Scale);

        GlobalEvent.closePauseGamePanel.Raise();
        Assert.Equal(1, Time.Scale);
    }

    private sealed class Recorder(char name, List<string> calls) : Command
    {
        public void OnOpen(bool back) => calls.Add(back ? $"+{name}'" : $"+{name}");

        public void OnClose(bool back) => calls.Add(back ? $"-{name}'" : $"-{name}");
    }
}
