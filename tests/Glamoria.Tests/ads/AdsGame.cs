/*
 * Runs a headless game whose "MainScene" is built in code, with a house ad network that the engine
 * pumps frame by frame. The constructor only wires the host, the network and the scene builder.
 * The scene's objects exist once Start or a direct LoadNow has run Build, which fills Controller,
 * AdObject, Ads, Privacy, List and Items. Reload runs Build again and replaces them, so a
 * reference kept from before a reload points at the old scene. Tests act through clicks on the
 * host and read the outcome from the network's records, the settings, the log and the opened
 * links.
 */
using Glamoria.Ads;
using Glamoria.Platform;
using Glamoria.Platform.Ads;
using Glamoria.Platform.Assets;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.Logging;
using Glamoria.Platform.Opening;
using Glamoria.Platform.Physics;
using Glamoria.Platform.Settings;
using Glamoria.Platform.UI;
using Glamoria.Scenes;
using Glamoria.Shell;
using Glamoria.Tests.Scenes;
using Glamoria.Tests.Shell;
using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.Tests.Ads;

/// <summary>
/// A headless game with the stand-in "MainScene" (<see cref="MainSceneStandIn"/>): a camera, the navigation controller with a main
/// menu and the rate dialog, the privacy manager with its dialog, the advertising object (inactive) and an
/// item list "lipsscrollview" of ten items whose last five carry padlocks. The house network runs on game
/// time. A new <see cref="AdsGame"/> over the same settings is the program's next start.
/// </summary>
internal sealed class AdsGame : IDisposable
{
    public const string MainScene = MainSceneStandIn.Name;
    public const string DefaultList = "lipsscrollview";
    public const int ItemCount = 10;
    public const int FirstLocked = 5;

    private readonly HouseAdNetwork _network;
    /// <summary>
    /// Set again by each scene build; Rate falls back on it while the engine finds no rate dialog.
    /// </summary>
    private RateScript _rateTemplate = null!;

    /// <summary>The deployment these games run with unless told otherwise: every interstitial the game offers shows.</summary>
    public static readonly Deployment Unpaced = Deployment.Defaults with { InterstitialMinimumSeconds = 0 };

    public AdsGame(IStoredSettings? settings = null, string listName = DefaultList, Deployment? deployment = null)
        : this(GameFixture.Start().WithSettings(settings), listName, deployment)
    {
    }

    /// <summary>
    /// Settings and Log are settled here first, so the host and the test hold the same objects.
    /// Settings passed in by the caller are used as they are, which is how a second game sees what
    /// the first one stored.
    /// </summary>
    internal AdsGame(GameFixture fixture, string listName, Deployment? deployment)
    {
        ListName = listName;
        Settings = fixture.Settings ?? new MemorySettings();
        Log = fixture.Log ?? new GameLog();
        // With a pumped clock the network moves only as frames run, so a load finishes during
        // Host.Wait and not by real time passing.
        _network = new HouseAdNetwork(new HouseAdOptions { Clock = AdClockMode.Pumped }, Log);
        Host = fixture.WithSettings(Settings).WithLog(Log).WithAdNetwork(_network).Host();
        _network.PumpEveryFrame(Engine);
        // Set on each construction, with null meaning Unpaced, so a deployment chosen for an
        // earlier game does not carry over into this one.
        Deployment.Current = deployment ?? Unpaced;
        Engine.Scenes.Register(MainScene, Build);
    }

    public HeadlessHost Host { get; }

    public Engine Engine => Host.Engine;

    public IStoredSettings Settings { get; }

    public GameLog Log { get; }

    public HouseAdNetwork Network => _network;

    public string ListName { get; }

    /// <summary>
    /// Null until Build has run, like the other properties with a private setter; read it again
    /// after Reload.
    /// </summary>
    public GDPRManager Privacy { get; private set; } = null!;

    public SceneObject AdObject { get; private set; } = null!;

    public AdManager Ads { get; private set; } = null!;

    /// <summary>The rate dialog on screen (the navigation shows copies of its panels), else the template.</summary>
    public RateScript Rate => Engine.FindComponent<RateScript>() ?? _rateTemplate;

    public GameNavigationController Controller { get; private set; } = null!;

    public SceneObject List { get; private set; } = null!;

    /// <summary>
    /// One list for the life of the game, emptied and refilled by each build. An item's index is
    /// also its object name.
    /// </summary>
    public List<SceneObject> Items { get; } = [];

    public IReadOnlyList<AdRequestRecord> Requests => _network.AdLog.Requests;

    public IReadOnlyList<AdShowRecord> Shows => _network.AdLog.Shows;

    /// <summary>
    /// The cast holds only while the engine's opener is the recording one; any other opener would
    /// throw here.
    /// </summary>
    public IReadOnlyList<string> Opened => ((RecordingUrlOpener)Engine.Opener).Opened;

    public ParentalGate Gate => AdOverlay.Ensure(Engine).Gate;

    public AdCardView Card => AdOverlay.Ensure(Engine).CardView!;

    public UnlockQuestion Question => AdOverlay.Ensure(Engine).Unlock;

    /// <summary>
    /// Null leaves the stored answer as it is, so the privacy question depends on what the settings
    /// already hold.
    /// </summary>
    public AdsGame Start(int? agreed = null)
    {
        if (agreed is { } value)
        {
            Settings.SetInt(AdManager.ConsentKey, value);
        }

        // The answer has to be stored before this load, because it decides whether the question or
        // the ads come up. The single frame afterwards lets the new components do their first
        // work, such as the badges taking their keys.
        Engine.Scenes.LoadNow(MainScene);
        Host.RunFrames(1);
        return this;
    }

    /// <summary>Starts and answers the privacy question no (or finds ads on already), then lets the three loads settle.</summary>
    public AdsGame StartWithAdsLoaded(int? agreed = null)
    {
        Start(agreed);
        // The question is hidden when an earlier answer already settles it, and then there is no
        // button to click.
        if (Privacy.PrivacyMenu!.ActiveSelf)
        {
            Host.Click("@disagreetoPrivacy");
        }

        Host.Wait(2);
        return this;
    }

    public void Reload()
    {
        Engine.Scenes.Load(MainScene);
        Host.RunFrames(2);
    }

    public SceneObject Item(int index) => Items[index];

    public RewardFinalRemover Badge(int index) => Items[index].GetComponent<RewardFinalRemover>()!;

    /// <summary>
    /// Child 0 is the "Picture" that BuildList makes; child 1 is the "Image" that the badge adds.
    /// So this works only for items 5 to 9, and only after the badge's first frame.
    /// </summary>
    public SceneObject Padlock(int index) => Items[index].GetChild(1);

    /// <summary>
    /// The lock is read from what the player sees: an unlocked badge has its padlock sprite
    /// switched off.
    /// </summary>
    public bool IsLocked(int index) => Padlock(index).GetComponent<SpriteWidget>()!.Enabled;

    /// <summary>
    /// Item 5 of the default list is clicked at "lipsscrollview/Grid/5/Image".
    /// </summary>
    public void ClickPadlock(int index) => Host.Click($"{ListName}/Grid/{Items[index].Name}/Image");

    /// <summary>Yes or No (OK when no video is ready) on the card a padlock opened.</summary>
    public void Answer(bool yes) =>
        Host.Click($"AdOverlay/{UnlockQuestion.ObjectName}/Dialog/{(Question.OffersVideo ? (yes ? "Yes" : "No") : "OK")}");

    /// <summary>Taps the padlock and says yes to its video.</summary>
    public void WatchVideoFor(int index)
    {
        ClickPadlock(index);
        Answer(yes: true);
    }

    /// <summary>Presses and releases at an object's position through hit-testing, whoever is on top there.</summary>
    public void TapAt(SceneObject target)
    {
        // The click goes to a screen point and not to a named object, so something lying over the
        // target receives it instead.
        var point = Engine.WorldToScreen(new Vector2(target.Position.X, target.Position.Y));
        Host.Press(point);
        Host.Release(point);
    }

    public void AnswerGate(bool right)
    {
        // The gate asks for a product, typed as two digits: 6 and 7 give 42, so Key4 and then
        // Key2. A wrong answer is one more, here 43, except that 81 becomes 80. Products from 10
        // to 81 keep two digits either way.
        var answer = Gate.First * Gate.Second;
        if (!right)
        {
            answer = answer == 81 ? 80 : answer + 1;
        }

        Host.Click($"AdOverlay/ParentalGate/Dialog/Key{answer / 10}");
        Host.Click($"AdOverlay/ParentalGate/Dialog/Key{answer % 10}");
    }

    public void Dispose()
    {
        // The host goes first, since its engine is what pumps the network.
        Host.Dispose();
        _network.Dispose();
    }

    private void Build(Engine engine)
    {
        MainSceneStandIn.Camera(engine);
        Controller = MainSceneStandIn.Controller(engine, holder => BuildPanels(engine, holder), c => c.initialState = GameState.MainMenu);

        AdObject = engine.CreateObject("AdManager");
        // Switched off before the manager is added, so no ad is requested until the privacy
        // manager activates this object.
        AdObject.SetActive(false);
        Ads = AdObject.AddComponent<AdManager>();

        var privacyObject = engine.CreateObject("GDPRManager");
        var dialog = engine.CreateObject("PrivacyMenu", privacyObject);
        dialog.SetActive(false);
        // The dialog and the ad object must exist by now, because the manager is given both while
        // it is being added.
        Privacy = privacyObject.AddComponent<GDPRManager>(g =>
        {
            g.PrivacyMenu = dialog;
            g.AdManagerObject = AdObject;
        });
        Button(engine, dialog, "Agree", new Vector3(-150f, -200f, 0f), 300, Privacy, nameof(GDPRManager.agreetoPrivacy));
        Button(engine, dialog, "Disagree", new Vector3(150f, -200f, 0f), 300, Privacy, nameof(GDPRManager.disagreetoPrivacy));
        Button(engine, dialog, "Policy", new Vector3(0f, -280f, 0f), 300, Privacy, nameof(GDPRManager.OpenLink));
        Button(engine, dialog, "PlayNow", new Vector3(0f, -100f, 0f), 300, Privacy, nameof(GDPRManager.PlayWithoutAnswer));

        BuildList(engine);
    }

    /// <summary>
    /// Both panels are made inactive under the holder; the navigation decides which one is shown.
    /// </summary>
    private BasePanel[] BuildPanels(Engine engine, SceneObject holder)
    {
        var menuObject = engine.CreateObject("MainMenu", holder);
        menuObject.SetActive(false);
        var menu = menuObject.AddComponent<BasePanel>(p => p.state = GameState.MainMenu);
        var rateObject = engine.CreateObject("RateUS", holder);
        rateObject.SetActive(false);
        var starsRoot = engine.CreateObject("Stars", rateObject);
        var rate = _rateTemplate = rateObject.AddComponent<RateScript>(r =>
        {
            r.state = GameState.RateUS;
            r.isPopup = true;
            r.starsRoot = starsRoot;
            r.emptyStar = new Picture(1, 1, new byte[4], Vector2.Zero);
            r.fullStar = new Picture(1, 1, [255, 255, 255, 255], Vector2.Zero);
        });
        for (var count = 1; count <= 5; count++)
        {
            // Stars are named "1" to "5" and stand 100 apart, from x = -100 to x = 300. Each
            // passes itself to btnStarClicked, which is how the handler can tell them apart.
            var star = Widget(engine, starsRoot, count.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector3(-200f + (100f * count), 0f, 0f), 200);
            star.AddComponent<TextureWidget>(w => w.Depth = 200);
            star.GetComponent<Button>()!.AddBinding(rate, nameof(RateScript.btnStarClicked), star);
        }

        Button(engine, rateObject, "NotNow", new Vector3(-100f, -150f, 0f), 200, rate, nameof(RateScript.btnNotNow), pass: true);
        Button(engine, rateObject, "Rate", new Vector3(100f, -150f, 0f), 200, rate, nameof(RateScript.btnRate), pass: true);
        return [menu, rate];
    }

    private void BuildList(Engine engine)
    {
        List = engine.CreateObject(ListName);
        List.LocalPosition = new Vector3(0f, 150f, 0f);
        var grid = engine.CreateObject("Grid", List);
        List.AddComponent<ScrollView>(v =>
        {
            v.Movement = ScrollMovement.Horizontal;
            v.Content = grid;
        });
        // Without this a reload would leave the old scene's items at the front, and index 5 would
        // still mean the old item.
        Items.Clear();
        for (var i = 0; i < ItemCount; i++)
        {
            var item = engine.CreateObject(i.ToString(System.Globalization.CultureInfo.InvariantCulture), grid);
            // Ten items run from x = -450 to 450. They are 80 wide and 100 apart, so a tap on one
            // cannot land on its neighbour.
            item.LocalPosition = new Vector3(-450f + (100f * i), 0f, 0f);
            item.AddComponent<TriggerArea>(a => a.Size = new Vector2(80f, 80f));
            // Counts the clicks that reach the item itself, so a test can tell a usable item from
            // a padlocked one.
            var probe = item.AddComponent<ItemProbe>();
            item.AddComponent<Button>().AddBinding(probe, nameof(ItemProbe.Clicked));
            engine.CreateObject("Picture", item).AddComponent<SpriteWidget>(w =>
            {
                w.Depth = 10;
                w.Width = 80f;
                w.Height = 80f;
            });
            if (i >= FirstLocked)
            {
                item.AddComponent<RewardFinalRemover>();
            }

            Items.Add(item);
        }
    }

    /// <summary>
    /// The button is left without a binding; callers add their own.
    /// </summary>
    private static SceneObject Widget(Engine engine, SceneObject parent, string name, Vector3 position, int depth)
    {
        var obj = engine.CreateObject(name, parent);
        obj.LocalPosition = position;
        obj.AddComponent<TriggerArea>(a => a.Size = new Vector2(80f, 60f));
        obj.AddComponent<Button>();
        obj.AddComponent<SpriteWidget>(w =>
        {
            w.Depth = depth;
            w.Width = 80f;
            w.Height = 60f;
        });
        return obj;
    }

    /// <summary>
    /// With pass set, the operation receives the clicked object as its argument, as the rate
    /// dialog's buttons need; otherwise it receives null.
    /// </summary>
    private static void Button(Engine engine, SceneObject parent, string name, Vector3 position, int depth, Component target, string operation, bool pass = false)
    {
        var obj = Widget(engine, parent, name, position, depth);
        obj.GetComponent<Button>()!.AddBinding(target, operation, pass ? obj : null);
    }
}
