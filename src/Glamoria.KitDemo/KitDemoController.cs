namespace Glamoria.KitDemo;

/// <summary>The demo scene's handlers, bound to its buttons in the scene like the game's own.</summary>
public sealed class KitDemoController : Component
{
    /// <summary>The label that tells what was clicked.</summary>
    public Label? Status { get; set; }

    /// <summary>The star whose tweens the buttons play.</summary>
    public TweenScale? StarPulse { get; set; }

    /// <summary>The panel the fade button fades.</summary>
    public TweenAlpha? ListFade { get; set; }

    /// <summary>The bar that fills over time.</summary>
    public ProgressBar? Progress { get; set; }

    private bool _starGrown;
    private bool _listFaded;

    /// <summary>Grows the star, or shrinks it back.</summary>
    public void OnStarClicked()
    {
        _starGrown = !_starGrown;
        if (_starGrown)
        {
            StarPulse?.PlayForward();
        }
        else
        {
            StarPulse?.PlayReverse();
        }

        SetStatus(_starGrown ? "Star grows" : "Star shrinks");
    }

    /// <summary>Fades the list out, or back in.</summary>
    public void OnFadeClicked()
    {
        _listFaded = !_listFaded;
        ListFade?.Play(forward: _listFaded);
        SetStatus(_listFaded ? "List fades out" : "List fades in");
    }

    /// <summary>An item of the list was clicked.</summary>
    public void OnItemClicked(SceneObject item) => SetStatus($"Item {item.Name} clicked");

    protected override void OnFrame()
    {
        if (Progress is { } bar)
        {
            var next = bar.Value + (Engine.Time.DeltaTime * 0.2f);
            bar.Value = next >= 1f ? 0f : next;
        }
    }

    private void SetStatus(string text)
    {
        if (Status is { } label)
        {
            label.Text = text;
        }
    }
}
