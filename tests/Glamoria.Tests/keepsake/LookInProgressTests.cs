/*
 * Each test plays a real headless game, ends it, and usually starts a second one to see what
 * Continue restores. StoredSettings over one temporary folder carries the look from the first run
 * to the second, so the first game has to be disposed before the second is built. The tests
 * compare the manager's look fields, the panel stack and the sprites on screen, because a field
 * can be right while the picture is stale, or the other way round. Others edit or spoil the stored
 * text to see what is tolerated and what is dropped, and the helpers at the end turn fields and
 * widgets into plain strings for comparison.
 */
using Glamoria.CopyMode;
using Glamoria.DressUp;
using Glamoria.Keepsake;
using Glamoria.Look;
using Glamoria.Makeover;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Settings;
using Glamoria.Platform.UI;
using Glamoria.Shell;
using Glamoria.Tests.CopyMode;

namespace Glamoria.Tests.Keepsake;

/// <summary>
/// The look in progress on the real game: quit in the middle of it, start again from the settings file,
/// and Continue brings back every field on the panel she left; a stored look that cannot be read is dropped.
/// </summary>
public sealed class LookInProgressTests : IDisposable
{
    /// <summary>
    /// The folder is shared by the games of one test. Giving it to a game through InFolder keeps
    /// PhotoGame from making and deleting one of its own, so settings.json survives between runs.
    /// </summary>
    private readonly TempFolder _temp = new("glamoria-look");

    /// <summary>
    /// xUnit builds a new instance for each case and disposes it afterwards, so cases never see
    /// each other's stored look. Games opened inside the test method are already disposed by then.
    /// </summary>
    public void Dispose() => _temp.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_in_the_middle_of_a_make_over_and_continuing_restores_every_field(bool copyMode)
    {
        // Declared outside the using block so that the snapshot outlives the first game.
        Dictionary<string, string> left;
        using (var game = GameFixture.Start().WithSettings(Settings()).InFolder(_temp.Path).Photo())
        {
            game.Game.Click("@PlayButtonClicked");
            game.Game.Click("@onClickFreeMode");
            game.Host.RunFrames(2);
            HalfMadeLook(game.Look);
            // Both cases enter through free mode and only the flag is set by hand, so the route is
            // the same and the restored difference can only come from the stored flag.
            game.Look.isCopyModePress = copyMode;
            game.Look.characterNumber = "5";
            game.Host.Wait(3);

            // Stored a few seconds after the change, before any quitting.
            Assert.Contains(LookInProgress.Key, File.ReadAllText(Path.Combine(_temp.Path, "settings.json")), StringComparison.Ordinal);
            // Copies the strings into a dictionary, so nothing done to the manager afterwards can
            // alter the expected values.
            left = Fields(game.Look);
        }

        // A second StoredSettings over the same folder shares no object with the first, so
        // whatever Continue restores must have been read from the file.
        using var again = GameFixture.Start().WithSettings(Settings()).InFolder(_temp.Path).Photo();
        Assert.True(again.Host.Find("**/ContinueButton").ActiveInHierarchy);
        again.Game.Click("**/ContinueButton");
        again.Host.RunFrames(3);

        Assert.Equal(left, Fields(again.Look));
        // These two are asserted by name because the stored form holds copyMode and target beside
        // the look, not inside it.
        Assert.Equal((copyMode, "5"), (again.Look.isCopyModePress, again.Look.characterNumber));
        // Continue is clicked on the main menu, yet SelectionScene lies beneath GamePlay, so going
        // back takes the same steps as after a normal start.
        Assert.Equal(["MainMenu", "SelectionScene", "GamePlay"], again.Game.Stack);
        // Instance is static, so it is read only after Continue has brought up the second game's
        // make-over.
        var makeover = Game_Play.Instance!;
        Assert.Equal("lips/12", makeover.Lips!.Sprite!.Path);
        // The path is built from state and step: HalfMadeLook sets the front left lock to state 2
        // and step 1, which gives hair/FrontLeft/2/1.
        Assert.Equal("hair/FrontLeft/2/1", makeover.girlsHair.Single(h => h!.SceneObject.Name == "FrontLeft")!.Sprite!.Path);

        // The cut locks carry on from where they were cut: the spray can grow them back, the scissor cuts on.
        Assert.Equal([("BackHairs", 2), ("FrontLeft", 1), ("FrontRight", 0), ("mainFrontLeft", 0), ("mainFrontRight", 3)], CutSteps(makeover));
        Assert.Equal("neclacess/4", makeover.Necklace!.Sprite!.Path);
        // The thumbnail container follows the restored copy mode flag: on in the copy case, off in
        // the free one.
        Assert.Equal(copyMode, makeover.thumbnailContainer!.ActiveSelf);

        // Play starts afresh and forgets it.
        again.Game.Click("**/GamePlay/BackButton");
        again.Host.RunFrames(2);
        again.Game.Controller.PopMenuToState(GameNavigationController.GameState.MainMenu);
        again.Host.RunFrames(2);
        again.Game.Click("@PlayButtonClicked");
        Assert.Equal("", again.Settings.GetString(LookInProgress.Key));
    }

    /// <summary>
    /// Unlike the make-over test, there is no wait of some seconds before the game is disposed. The
    /// last choices must reach the file within the few frames that run or while the game shuts
    /// down.
    /// </summary>
    [Fact]
    public void Continue_brings_the_player_back_to_the_dress_up_panel_dressed_as_she_left()
    {
        Dictionary<string, string> left;
        using (var game = GameFixture.Start().WithSettings(Settings()).InFolder(_temp.Path).Photo())
        {
            game.OpenDressUp();
            game.Press("Tabs/2");
            game.Press("fullscrollview/Grid/4");
            game.Press("Tabs/6");
            game.Press("shoescrollview/Grid/2");
            // Three presses end on bgs/2. The room is therefore not one a fresh panel would show
            // by chance, and the fourth press after Continue has to give bgs/3.
            game.Press("BgButton");
            game.Press("BgButton");
            game.Press("BgButton");
            game.Host.RunFrames(1);
            left = Fields(game.Look);
        }

        using var again = GameFixture.Start().WithSettings(Settings()).InFolder(_temp.Path).Photo();
        again.Game.Click("**/ContinueButton");
        again.Host.RunFrames(4);

        Assert.Equal(left, Fields(again.Look));
        Assert.Equal(["MainMenu", "SelectionScene", "GamePlay", "DressUp"], again.Game.Stack);
        var panel = again.DressUp;
        Assert.Equal("shown Full Dress/4", Describe(panel.Full_Dress));
        // A full dress leaves no separate trousers on, so Pant must be hidden and also hold no
        // sprite.
        Assert.Equal("hidden nothing", Describe(panel.Pant));
        Assert.Equal("shown shoe1/2", Describe(panel.shoes));

        // Her room too, and the background button goes on from it.
        Assert.Equal("bgs/2", panel.bg!.Sprite!.Path);
        again.Press("BgButton");
        Assert.Equal("bgs/3", panel.bg.Sprite!.Path);
    }

    /// <summary>
    /// This stays within one run: it checks that the look survives moving between the panels, where
    /// the other tests go through a restart.
    /// </summary>
    [Fact]
    public void Back_from_the_dress_up_brings_the_make_over_with_her_look_and_next_brings_her_clothes_again()
    {
        using var game = GameFixture.Start().WithSettings(Settings()).InFolder(_temp.Path).Photo();
        game.Game.Click("@PlayButtonClicked");
        game.Game.Click("@onClickFreeMode");
        game.Host.RunFrames(2);
        HalfMadeLook(game.Look);
        // The make-over shows its Next only after about five seconds, so the click below needs
        // this wait. The same wait is repeated after coming back.
        game.Host.Wait(5.1);
        game.Game.Click("**/GamePlay/Nextbtn");
        game.Host.RunFrames(2);
        game.Press("Tabs/6");
        game.Press("shoescrollview/Grid/2");
        var left = Fields(game.Look);

        game.Game.Click("**/DressUp/BackButton");
        game.Host.RunFrames(3);

        Assert.Equal(["MainMenu", "SelectionScene", "GamePlay"], game.Game.Stack);
        // The snapshot was taken after the shoes were chosen, so this also shows that going back
        // does not drop what was picked on the dress-up.
        Assert.Equal(left, Fields(game.Look));
        var makeover = Game_Play.Instance!;
        Assert.Equal("lips/12", makeover.Lips!.Sprite!.Path);
        Assert.Equal("hair/FrontLeft/2/1", makeover.girlsHair.Single(h => h!.SceneObject.Name == "FrontLeft")!.Sprite!.Path);

        // A change on the make-over goes on with the rest of her look to the dress-up, shoes and all.
        game.Game.Click("**/GamePlay/UIPanel/Categories/6");
        game.Game.Click("**/lipsscrollview/View/Grid/3");
        game.Host.Wait(5.1);
        game.Game.Click("**/GamePlay/Nextbtn");
        game.Host.RunFrames(2);
        // Only the lips changed, from 12 to 3. Shoes 2 come from the earlier visit to the dress-up
        // and must not be reset by the second Next.
        Assert.Equal(("3", "2"), (game.Look.CurrentlipsName, game.Look.CurrentshoesName));
        Assert.Equal("shown shoe1/2", Describe(game.DressUp.shoes));
    }

    /// <summary>
    /// No room, or a path that is not one of the six backgrounds, falls back to bgs/0. bgs/4 is a
    /// real room and is kept, which shows that the fallback is not applied to everything.
    /// </summary>
    [Theory]
    [InlineData(null, "bgs/0")]
    [InlineData("bgs/4", "bgs/4")]
    [InlineData("bgs/9", "bgs/0")]
    [InlineData("../ui/logo", "bgs/0")]
    public void A_look_kept_without_a_room_or_with_none_of_the_rooms_ends_in_the_bedroom(string? room, string closingRoom)
    {
        // A real run writes the look first, so every part except the room is genuine and the
        // outcome depends on the room alone.
        using (var game = GameFixture.Start().WithSettings(Settings()).InFolder(_temp.Path).Photo())
        {
            game.OpenDressUp();
            game.Press("Tabs/2");
            game.Host.Wait(3);
        }

        // As a look was kept before rooms were: no "room" at all, or a room that is none of the six.
        var settings = Settings();
        var kept = System.Text.Json.Nodes.JsonNode.Parse(settings.GetString(LookInProgress.Key))!.AsObject();
        // Removed in every case, so the null case truly has no such key, and the others then add
        // their own value.
        kept.Remove("room");
        if (room is not null)
        {
            kept["room"] = room;
        }

        settings.SetString(LookInProgress.Key, kept.ToJsonString());
        // The edited settings object is handed over directly, so no folder is named here and
        // PhotoGame makes its own.
        using var again = GameFixture.Start().WithSettings(settings).Photo();
        again.Game.Click("**/ContinueButton");
        again.Host.Wait(5.2);
        again.Press("Nextbtn");

        Assert.Equal(["MainMenu", "SelectionScene", "GamePlay", "DressUp"], again.Game.Stack);
        // Read after Next was pressed, so this is the room behind the closing screen and not only
        // the one on the restored panel.
        Assert.Equal(closingRoom, again.DressUp.bg!.Sprite!.Path);
        Assert.Empty(again.Engine.Log.Errors);
    }

    /// <summary>
    /// The two cases are the two ways a round can end: copy mode at its comparison, free mode at
    /// the closing screen after the dress-up's Next.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_round_that_reached_its_comparison_or_closing_screen_is_not_offered_to_continue(bool copyMode)
    {
        using (var game = GameFixture.Start().WithSettings(Settings()).InFolder(_temp.Path).Photo())
        {
            if (copyMode)
            {
                game.CopyToComparison();
            }
            else
            {
                game.OpenDressUp();
                game.Press("Tabs/2");
                game.Press("Nextbtn");
            }

            // Three seconds are enough for a changed look to be stored, as the first test shows,
            // so an empty key here means the finished round was not written again.
            game.Host.Wait(3);
            Assert.Equal("", game.Settings.GetString(LookInProgress.Key));
            game.Game.Controller.PopMenuToState(GameNavigationController.GameState.MainMenu);
            game.Host.RunFrames(3);
            Assert.Empty(game.Host.FindAll("**/ContinueButton"));

            // The next round is kept again.
            game.OpenDressUp();
            game.Press("Tabs/2");
            game.Host.Wait(0.5);
            Assert.NotEqual("", game.Settings.GetString(LookInProgress.Key));
            // Finishing this round too leaves nothing to continue, so the restart below must find
            // no button even though a look was stored half a second in.
            game.Press("Nextbtn");
            game.Host.Wait(3);
        }

        using var again = GameFixture.Start().WithSettings(Settings()).InFolder(_temp.Path).Photo();
        Assert.Empty(again.Host.FindAll("**/ContinueButton"));
    }

    /// <summary>
    /// Guards against the first round leaking into the second. The bag, bracelet, shoes and gown
    /// must be gone from the new panel, from the restored one and from the fields behind it.
    /// </summary>
    [Fact]
    public void Continue_after_an_earlier_finished_round_brings_back_only_what_the_latest_round_wore()
    {
        using (var game = GameFixture.Start().WithSettings(Settings()).InFolder(_temp.Path).Photo())
        {
            // The first round: a bag, a bracelet, shoes and a ball gown, all the way to the closing screen.
            game.OpenDressUp();
            game.Press("Tabs/7");
            game.Press("bagscrollview/Grid/3");
            game.Press("Tabs/5");
            game.Press("braclescrollview/Grid/2");
            game.Press("Tabs/6");
            game.Press("shoescrollview/Grid/4");
            game.Press("Tabs/2");
            game.Press("fullscrollview/Grid/4");
            game.Press("Nextbtn");
            game.Game.Controller.PopMenuToState(GameNavigationController.GameState.MainMenu);
            game.Host.RunFrames(3);

            // The second round wears a top only, and she leaves in the middle of it.
            var panel = game.OpenDressUp();
            Assert.Equal(["nothing", "nothing", "nothing", "nothing"], Garments(panel));
            game.Press("Tabs/0");
            game.Press("Drscrollview/Grid/1");
            game.Host.Wait(3);
        }

        using var again = GameFixture.Start().WithSettings(Settings()).InFolder(_temp.Path).Photo();
        again.Game.Click("**/ContinueButton");
        again.Host.RunFrames(4);

        Assert.Equal(["MainMenu", "SelectionScene", "GamePlay", "DressUp"], again.Game.Stack);
        Assert.Equal(["nothing", "nothing", "nothing", "nothing"], Garments(again.DressUp));
        Assert.Equal("shown top1/1", Describe(again.DressUp.Top));
        // The widgets were checked above. The fields are checked as well, because they are what
        // gets stored, and a stale name there would return with the next Continue.
        Assert.Equal(
            [LookItems.NoChoice, LookItems.NoChoice, LookItems.NoChoice, LookItems.NoChoice],
            new[] { again.Look.CurrentbagName, again.Look.CurrentbracletName, again.Look.CurrentshoesName, again.Look.CurrentFullDressName });
    }

    /// <summary>
    /// Replay starts a new round without passing through the main menu or Play, so keeping has to
    /// resume on this path too.
    /// </summary>
    [Fact]
    public void A_copy_round_played_again_from_its_result_is_kept_from_its_first_change()
    {
        using var game = GameFixture.Start().WithSettings(Settings()).InFolder(_temp.Path).Photo();
        CopyGame.MakeOver(game.Game, "2");
        CopyGame.Finish(game.Game);
        game.Game.Click("**/comparisonPanel/ReplayButton");
        game.Host.RunFrames(3);
        // One field is set directly and two frames follow, so a single change must be enough for
        // the look to be kept.
        game.Look.CurrentlipsName = "12";
        game.Host.RunFrames(2);

        var kept = LookInProgress.Parse(game.Settings.GetString(LookInProgress.Key), out _);
        // If the stored text cannot be parsed, kept is null and the comparison with "12" fails, so
        // no separate null check is needed.
        Assert.Equal("12", kept?.Fields[nameof(GameManager.CurrentlipsName)]);
    }

    /// <summary>
    /// In order: broken JSON, an array instead of an object, a look with only skinNumber, the panel
    /// RateUS, a repeated panel, and a name repeated inside the look. All must end the same way,
    /// with no Continue and no half-restored look.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("{\"panel\":\"DressUp\",\"copyMode\":false,\"target\":\"\",\"look\":{\"skinNumber\":\"0\"}}")]
    [InlineData("{\"panel\":\"RateUS\",\"copyMode\":false,\"target\":\"\",\"look\":{}}")]
    [InlineData("{\"panel\":\"GamePlay\",\"panel\":\"DressUp\",\"copyMode\":false,\"target\":\"\",\"look\":{}}")]
    [InlineData("{\"panel\":\"GamePlay\",\"copyMode\":false,\"target\":\"\",\"look\":{\"skinNumber\":\"1\",\"skinNumber\":\"2\"}}")]
    public void A_stored_look_that_cannot_be_read_is_dropped_with_a_warning(string stored)
    {
        var settings = new MemorySettings();
        settings.SetString(LookInProgress.Key, stored);
        using var game = GameFixture.Start().WithSettings(settings).Photo();

        Assert.Empty(game.Host.FindAll("**/ContinueButton"));
        // The key is emptied as well as ignored, so the same text is not met again at the next
        // start.
        Assert.Equal("", settings.GetString(LookInProgress.Key));
        Assert.Contains(game.Engine.Log.Warnings, w => w.Message.StartsWith("LookKeeper: the stored look in progress cannot be read", StringComparison.Ordinal));
        Assert.Empty(game.Engine.Log.Errors);
    }

    /// <summary>
    /// Builds a new reader over the folder on every call, so two games in a test share values only
    /// through the file.
    /// </summary>
    private StoredSettings Settings()
    {
        var log = new GameLog();
        return new StoredSettings(new SettingsFile(_temp.Path, log), log);
    }

    /// <summary>
    /// Writes the fields straight to the manager instead of clicking through the panels. The
    /// make-over assertions depend on these numbers: lips 12, necklace 4, front left 2 and 1, back
    /// hair step 2, main front right step 3. Locks not set here are expected at step 0.
    /// </summary>
    private static void HalfMadeLook(GameManager l)
    {
        (l.skinNumber, l.CurrentlipsName, l.Currentlense, l.CurrentBlushOn, l.CurrenteyeShadeName) = ("2", "12", "7", "3", "5");
        (l.CurrenteyeLashesName, l.CurrenteyeBrowName, l.CurrentglassesName, l.CurrentearirngsName, l.CurrentcapsName) = ("4", "2", "1", "2", "3");
        (l.CurrentnecklaceName, l.CurrentdressName, l.CurrentArtifical_Hair, l.Currentartifical_Hair_color) = ("4", "6", "4", "F2C14E");
        (l.CurrentFront_Left_State, l.CurrentFront_Left_Step, l.CurrentBackHair_State, l.CurrentBackHair_Step) = ("2", "1", "3", "2");
        (l.CurrentMain_Front_Right_State, l.CurrentMain_Front_Right_Step) = ("5", "3");
        (l.CurrentBackHair_Color, l.CurrentFront_Left_Color, l.CurrentMain_Front_Right_Color) = ("C23B7A", "F2C14E", "3366CC");
    }

    /// <summary>
    /// Keeps the order of girlsHair, so the expected list fails on a changed order as well as on a
    /// wrong step.
    /// </summary>
    private static List<(string, int)> CutSteps(Game_Play makeover) =>
        [.. makeover.girlsHair.Select(h => h!.GetComponent<Glamoria.Styling.Hair>()!).Select(l => (l.SceneObject.Name, l.HairCuttingStep))];

    /// <summary>
    /// Goes through LookFields by reflection, so a field added there is compared without touching
    /// these tests. The cast means each of them must hold a string.
    /// </summary>
    private static Dictionary<string, string> Fields(GameManager manager) =>
        LookInProgress.LookFields.ToDictionary(f => f.Name, f => (string)f.GetValue(manager)!);

    /// <summary>
    /// The order is bag, bracelet, shoes, full dress, and the expected arrays rely on it.
    /// </summary>
    private static string[] Garments(DressUpPanel panel) => [.. new[] { panel.bag, panel.Bracelet, panel.shoes, panel.Full_Dress }.Select(Worn)];

    /// <summary>
    /// Gives "nothing" for a missing widget, for one hidden by itself or by a parent, and for one
    /// without a sprite, so it tells only what can be seen.
    /// </summary>
    private static string Worn(SpriteWidget? widget) => widget is { SceneObject.ActiveInHierarchy: true, Sprite: { } sprite } ? sprite.Path : "nothing";

    /// <summary>
    /// Unlike Worn, this looks at the widget's own switch and still names the sprite of a hidden
    /// one. A leftover picture would read "hidden shoe1/2" and not "hidden nothing".
    /// </summary>
    private static string Describe(SpriteWidget? widget) =>
        widget is null ? "missing" : $"{(widget.SceneObject.ActiveSelf ? "shown" : "hidden")} {widget.Sprite?.Path ?? "nothing"}";
}
