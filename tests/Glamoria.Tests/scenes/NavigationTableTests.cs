/*
 * Runs a table of click paths through the real game and compares the final navigation stack with
 * the expected one. The constants are path fragments that the rows in `Ways` join with "|"; the
 * test splits each row again and plays it step by step. Rows are independent, since each starts a
 * new game at the main menu. A fragment counts on the screen that the fragments before it have
 * reached, so their order within a row matters.
 */
using System.Globalization;

namespace Glamoria.Tests.Scenes;

/// <summary>
/// Every back and close of every screen a child reaches in two rounds, clicked on the real "MainScene":
/// each leads back the way she came, and the main menu is where every way ends.
/// </summary>
public sealed class NavigationTableTests
{
    private const string Play = "**/PlayButton";
    private const string Free = "**/FreeModeButton";
    private const string Copy = "**/CopyModeButton";
    private const string Girl = "**/CopyModeState/Girls/3";
    private const string ChooserClose = "**/CopyModeState/CloseButton";
    private const string DetailClose = "**/CopyDetailState/BackButton";
    private const string DetailNext = "**/CopyDetailState/NextButton";
    private const string ModeBack = "**/SelectionScene/BackButton";
    private const string MakeoverBack = "**/GamePlay/BackButton";
    /// <summary>
    /// This fragment holds two steps, because its own "|" is split along with the row's. The wait
    /// comes first, as the click needs the button to be there by then.
    /// </summary>
    private const string MakeoverNext = "wait 5.1|**/GamePlay/Nextbtn";
    private const string MenuHome = "**/GamePlay/DropDownMenuButton|**/GamePlay/Home";
    /// <summary>
    /// Goes on from the make-over's next button and waits 2.1 s more, after which copy mode rows
    /// click on the comparison panel.
    /// </summary>
    private const string Result = MakeoverNext + "|wait 2.1";
    /// <summary>
    /// The half second lets the menu open before a row clicks one of its buttons.
    /// </summary>
    private const string GearMenu = "**/GamePlay/ButtonsMenu/MenuButton|wait 0.5";
    /// <summary>
    /// Passes two next buttons, the make-over's and the dress-up's, each after its own wait of 5.1
    /// s.
    /// </summary>
    private const string Closing = MakeoverNext + "|wait 5.1|**/DressUp/Nextbtn";

    /// <summary>
    /// The way there (steps joined by "|": a selector to click, "wait" and seconds, or "gate" for a grown-up
    /// answering the gate), then the stack it leaves, bottom first.
    /// </summary>
    public static TheoryData<string, string> Ways => new()
    {
        // One round: each back and close.
        { $"{Play}|{ModeBack}", "MainMenu" },
        { $"{Play}|{Free}|{MakeoverBack}", "MainMenu SelectionScene" },
        { $"{Play}|{Free}|{MenuHome}", "MainMenu" },
        { $"{Play}|{Free}|{MakeoverNext}|**/DressUp/HomeButton", "MainMenu" },
        { $"{Play}|{Free}|{MakeoverNext}|**/DressUp/BackButton", "MainMenu SelectionScene GamePlay" },
        { $"{Play}|{Copy}|{ChooserClose}", "MainMenu SelectionScene" },
        { $"{Play}|{Copy}|{Girl}|{DetailClose}", "MainMenu SelectionScene CopyModeState" },
        { $"{Play}|{Copy}|{Girl}|{DetailNext}|{MakeoverBack}", "MainMenu SelectionScene CopyModeState" },
        { $"{Play}|{Copy}|{Girl}|{DetailNext}|{MenuHome}", "MainMenu" },
        { $"{Play}|{Copy}|{Girl}|{DetailNext}|{Result}|**/comparisonPanel/HomeButton", "MainMenu" },
        { $"{Play}|{Free}|{GearMenu}|**/GamePlay/ButtonsMenu/HomeButton", "MainMenu" },
        { $"{Play}|{Free}|{GearMenu}|**/GamePlay/ButtonsMenu/ReplayButton", "MainMenu SelectionScene" },
        { $"{Play}|{Copy}|{Girl}|{DetailNext}|{GearMenu}|**/GamePlay/ButtonsMenu/ReplayButton", "MainMenu SelectionScene" },
        { $"{Play}|{Free}|{Closing}|**/ClosingScreen/homeButton", "MainMenu" },
        { $"{Play}|{Free}|{Closing}|**/rateUsButton|gate|**/RateUS/BackButton", "MainMenu SelectionScene GamePlay DressUp" },

        // The ways back from the first round lead on to the main menu in the second.
        { $"{Play}|{Copy}|{ChooserClose}|{ModeBack}", "MainMenu" },
        { $"{Play}|{Copy}|{Girl}|{DetailClose}|{ChooserClose}|{ModeBack}", "MainMenu" },
        { $"{Play}|{Copy}|{Girl}|{DetailNext}|{MakeoverBack}|{ChooserClose}|{ModeBack}", "MainMenu" },
        { $"{Play}|{Copy}|{Girl}|{DetailNext}|{Result}|**/comparisonPanel/ChooserButton|{ChooserClose}|{ModeBack}", "MainMenu" },
        { $"{Play}|{Copy}|{Girl}|{DetailNext}|{Result}|**/comparisonPanel/ChooserButton|{Girl}|{DetailClose}", "MainMenu SelectionScene CopyModeState" },
        { $"{Play}|{Copy}|{Girl}|{DetailNext}|{Result}|**/comparisonPanel/ReplayButton|{MakeoverBack}", "MainMenu SelectionScene CopyModeState" },
        { $"{Play}|{Copy}|{Girl}|{DetailNext}|{Result}|**/comparisonPanel/ReplayButton|{Result}|**/comparisonPanel/HomeButton", "MainMenu" },
        { $"{Play}|{Free}|{MenuHome}|{Play}|{ModeBack}", "MainMenu" },
        { $"{Play}|{Free}|{MakeoverNext}|**/DressUp/BackButton|{MakeoverNext}|**/DressUp/BackButton|{MakeoverBack}|{ModeBack}", "MainMenu" },
        { $"{Play}|{Free}|{MakeoverBack}|{Copy}|{Girl}|{DetailNext}|{MakeoverBack}|{ChooserClose}", "MainMenu SelectionScene" },
        { $"{Play}|{Copy}|{Girl}|{DetailNext}|{MenuHome}|{Play}|{Copy}|{ChooserClose}|{ModeBack}", "MainMenu" },
    };

    /// <summary>
    /// For example, the row Play, Free, MakeoverBack becomes three clicks: the stack grows to
    /// MainMenu SelectionScene GamePlay, then the back button takes off GamePlay and leaves
    /// "MainMenu SelectionScene".
    /// </summary>
    [Theory]
    [MemberData(nameof(Ways))]
    public void Every_back_and_close_leads_back_the_way_the_child_came(string way, string stack)
    {
        using var game = GameFixture.Start().AtMainMenu();

        foreach (var step in way.Split('|'))
        {
            if (step == "gate")
            {
                game.PassGate();
            }
            else if (step.StartsWith("wait ", StringComparison.Ordinal))
            {
                // The prefix "wait " is five characters long, so "wait 5.1" leaves "5.1". The
                // invariant culture keeps the point a decimal separator on machines that use a
                // comma.
                game.Host.Wait(double.Parse(step[5..], CultureInfo.InvariantCulture));
            }
            else
            {
                game.Click(step);
            }
        }

        Assert.Equal(stack.Split(' '), game.Stack);
        // A right stack is not enough: exactly one panel may be left, and its state must be the
        // one on top. A panel left behind by an earlier screen fails here.
        Assert.Equal([game.Stack[^1]], game.Engine.FindComponents<Glamoria.Shell.BasePanel>().Select(p => p.state.ToString()));
        Assert.Empty(game.Engine.Log.Errors);
    }
}
