/*
 * Tests the arrow paging of MyScrollViewReal in a small scene on a headless host. Build registers
 * and loads that scene and fills the list and paging fields; Press then works one arrow and waits
 * for the spring to finish. Results are read from the index of the first visible item and from how
 * far the list has moved, and every press must also sound a click.
 */
using Glamoria.Platform.Audio;
using Glamoria.Platform.Hosting;
using Glamoria.Platform.Physics;
using Glamoria.Shell;

namespace Glamoria.Tests.Shell;

public sealed class PagingTests : IDisposable
{
    /// <summary>
    /// Width of one item, so a list showing item n first stands n times 100 units left of its
    /// start.
    /// </summary>
    private const float Cell = 100f;

    private readonly HeadlessHost _host = new(new EngineOptions { Settings = new MemorySettings(), Seed = 1 });
    /// <summary>
    /// Set while the scene is being built, so this and the paging field are usable only after
    /// Build.
    /// </summary>
    private SceneObject _list = null!;
    private MyScrollViewReal _paging = null!;

    /// <summary>Arrow presses (N next, P previous) and the first item of the page after each.</summary>
    [Theory]
    [InlineData(10, 4, "NNNPPP", new[] { 4, 6, 6, 2, 0, 0 })]
    [InlineData(3, 4, "NNP", new[] { 0, 0, 0 })]
    [InlineData(4, 4, "NP", new[] { 0, 0 })]
    [InlineData(7, 3, "NNNP", new[] { 3, 4, 4, 1 })]
    public void Each_arrow_springs_a_page_never_before_the_first_item_nor_past_the_last_full_page(int items, int perPage, string presses, int[] pages)
    {
        Build(items, perPage);
        var start = _list.LocalPosition;
        var seen = new List<int>();
        // With 10 items and 4 per page, the last full page starts at item 6. Next goes 4, then 8
        // cut to 6, then stays at 6; previous goes 2, then -2 raised to 0, then stays at 0. With 3
        // items there is no full page and the index remains 0.
        foreach (var press in presses)
        {
            Press(press);
            seen.Add(_paging.currentScrolledElements);
            Assert.Equal(start.X - (Cell * _paging.currentScrolledElements), _list.LocalPosition.X, 0.5f);
        }

        Assert.Equal(pages, seen);
        Assert.Equal(presses.Length, _host.Engine.Audio.History.Count(s => s.Clip == "click"));
    }

    [Fact]
    public void After_a_drag_an_arrow_pages_on_from_the_item_nearest_where_the_list_stands()
    {
        Build(10, 4);
        var start = _list.LocalPosition;
        var grab = _host.Engine.WorldToScreen(new Vector2(150f, 0f));
        _host.Press(grab);
        _host.Move(grab - new Vector2(480f, 0f), frames: 40);
        // Holds the pointer still for a while, so the list is let go from rest.
        _host.RunFrames(15);
        _host.Release(grab - new Vector2(480f, 0f));
        _host.Wait(2);
        // The list moves left as it advances, hence start minus present place; 480 units would
        // give 4.8 and round to item 5.
        var nearest = (int)MathF.Round((start.X - _list.LocalPosition.X) / Cell);
        Assert.Equal(5, nearest);

        // From item 5 the arrows reach 1, then 5 again, then 9 cut to 6, the last full page.
        Press('P');
        Assert.Equal(nearest - 4, _paging.currentScrolledElements);
        Press('N');
        Assert.Equal(nearest, _paging.currentScrolledElements);
        Press('N');
        Assert.Equal(6, _paging.currentScrolledElements);
    }

    [Fact]
    public void A_spring_strength_set_in_the_scene_is_the_one_used()
    {
        Build(10, 4, strength: 2f);
        // Called directly, not through Press, whose two-second wait would let the spring run its
        // course before its strength is read.
        _paging.NextPage();
        _host.RunFrame();
        Assert.Equal(2f, _list.GetComponent<SpringPanel>()!.Strength);
    }

    [Fact]
    public void Without_a_scroll_view_it_warns_switches_off_and_its_arrows_only_click()
    {
        Build(10, 4, withScrollView: false);
        var start = _list.LocalPosition;

        Press('N');
        Press('P');

        var warning = Assert.Single(_host.Engine.Log.Warnings);
        Assert.Equal("MyScrollViewReal requires ScrollView object in order to work", warning.Message);
        // Switching itself off does not stop direct calls to its paging methods, so both clicks
        // are still heard.
        Assert.False(_paging.Enabled);
        Assert.Equal(start, _list.LocalPosition);
        Assert.Equal(0, _paging.currentScrolledElements);
        Assert.Equal(2, _host.Engine.Audio.History.Count(s => s.Clip == "click"));
    }

    public void Dispose() => _host.Dispose();

    private void Press(char arrow)
    {
        if (arrow == 'N')
        {
            _paging.NextPage();
        }
        else
        {
            _paging.PreviousPage();
        }

        _host.Wait(2);
    }

    /// <summary>A list of items in a clipped view one page wide whose left edge is the first item's.</summary>
    private void Build(int items, int perPage, bool withScrollView = true, float strength = 8f)
    {
        var engine = _host.Engine;
        engine.Scenes.Register("Paging", e =>
        {
            var camera = e.CreateObject("Camera");
            camera.Tag = Camera.MainTag;
            camera.AddComponent<Camera>();
            var sound = e.CreateObject("SoundManager");
            sound.AddComponent<AudioSource>();
            var loop = e.CreateObject("Loop", sound).AddComponent<AudioSource>();
            // The clip's name is what the tests count in the audio history.
            sound.AddComponent<SoundManager>(m => (m.inGameLoopAudioSource, m.buttonClickSound) = (loop, AudioClip.FromData("click", new Platform.Assets.SoundData(100, 1, new float[100]))));

            var view = e.CreateObject("View");
            view.LocalPosition = new Vector3(-200f, 0f, 0f);
            var page = new Vector2(perPage * Cell, Cell);
            // Items are centred on their positions, so the first spans -50 to 50. For four items
            // the centre is 200 - 50 = 150, which puts the view's left edge at -50.
            var centre = new Vector2((page.X / 2f) - (Cell / 2f), 0f);
            if (withScrollView)
            {
                view.AddComponent<Panel>(p => (p.Clipping, p.ClipSize, p.ClipCenter) = (true, page, centre));
                view.AddComponent<TriggerArea>(a => (a.Size, a.Center) = (page, centre));
                view.AddComponent<ScrollView>(s => s.Movement = ScrollMovement.Horizontal);
            }

            _list = e.CreateObject("Grid", view);
            for (var i = 0; i < items; i++)
            {
                e.CreateObject($"{i}", _list).AddComponent<SpriteWidget>(w => (w.Sprite, w.Width, w.Height) = (null, Cell, Cell));
            }

            _list.AddComponent<Grid>(g => g.CellWidth = Cell);
            _paging = _list.AddComponent<MyScrollViewReal>(p => (p.elementsPerPage, p.springStrength) = (perPage, strength));
        });
        _host.LoadScene("Paging");
        // Runs one frame so that the components have started before a test notes the list's
        // position.
        _host.RunFrame();
    }
}
