using Glamoria.Platform.UI;

namespace Glamoria.Shell;

/// <summary>
/// Pages a horizontal list of item buttons: it sits on the list's grid inside a scroll view, and its two
/// arrows spring the list a page of <see cref="elementsPerPage"/> items at a time, never before the first
/// item and never past the last full page. A page is counted from where the list stands, so paging after
/// a drag goes on from what the player sees.
/// </summary>
public class MyScrollViewReal : Component
{
    public enum Movement
    {
        Horizontal = 0,
        Vertical = 1,
        Unrestricted = 2,
        Custom = 3,
    }

    public float springStrength = 8f;
    private ScrollView? scrollView;
    public int elementsPerPage;
    public int currentScrolledElements;
    private Vector3 startingScrollPosition;
    private Grid? grid;
    public Movement movement;

    // Scene data that no behaviour reads: paging needs only the list's start and the cell width.
#pragma warning disable CS0169
    private Vector3 firstItemPosition;
    private Vector3 lastItemPosition;
    private Vector3 previousArrowPosition;
    private Vector3 nextArrowPosition;
#pragma warning restore CS0169
    private Camera? SceneCamera;

    /// <summary>Springs the list one page forward; bound to the next arrow.</summary>
    public void NextPage()
    {
        ManagerLink.Use(SoundManager.Instance, "the click sound")?.PlayButtonClickSound();
        if (ListObject() is null)
        {
            return;
        }

        var last = Math.Max(0, ItemCount - elementsPerPage);
        currentScrolledElements = Math.Clamp(PageStart() + elementsPerPage, 0, last);
        MoveBy(new Vector3(CellWidth * currentScrolledElements, 0f, 0f));
    }

    /// <summary>Springs the list one page back; bound to the previous arrow.</summary>
    public void PreviousPage()
    {
        ManagerLink.Use(SoundManager.Instance, "the click sound")?.PlayButtonClickSound();
        if (ListObject() is null)
        {
            return;
        }

        currentScrolledElements = Math.Max(0, PageStart() - elementsPerPage);
        MoveBy(new Vector3(CellWidth * currentScrolledElements, 0f, 0f));
    }

    protected override void OnFirstFrame()
    {
        SceneCamera = Engine.FindComponent<Camera>();
        scrollView = SceneObject.GetComponentInParent<ScrollView>();
        if (scrollView is null)
        {
            Engine.Log.Warning($"{GetType().Name} requires {nameof(ScrollView)} object in order to work", this);
            Enabled = false;
            return;
        }

        grid = GetComponent<Grid>();
        if (grid is null)
        {
            Engine.Log.Error($"{GetType().Name}: '{SceneObject.Path}' carries no Grid; the arrows cannot tell how wide an item is.", this);
        }

        currentScrolledElements = 0;
        startingScrollPosition = ListObject()?.LocalPosition ?? Vector3.Zero;
    }

    private int ItemCount => SceneObject.ChildCount;

    private float CellWidth => grid?.CellWidth ?? 0f;

    /// <summary>The object the scroll view moves, when the view has its clipping panel.</summary>
    private SceneObject? ListObject() =>
        scrollView is { IsDestroyed: false, Panel: not null, ContentObject: { IsDestroyed: false } content } ? content : null;

    /// <summary>
    /// The first item of the page on screen: the one an arrow chose while its spring is under way, else the
    /// item nearest the list's position, which a drag may have changed.
    /// </summary>
    private int PageStart()
    {
        var list = ListObject()!;
        if (list.GetComponent<SpringPanel>() is { IsMoving: true } || CellWidth <= 0f)
        {
            return currentScrolledElements;
        }

        var nearest = (int)MathF.Round((startingScrollPosition.X - list.LocalPosition.X) / CellWidth);
        return Math.Clamp(nearest, 0, Math.Max(0, ItemCount - 1));
    }

    private void MoveBy(Vector3 target)
    {
        if (ListObject() is { } list)
        {
            SpringPanel.Begin(list, startingScrollPosition - target, springStrength);
        }
    }
}
