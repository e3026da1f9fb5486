using Glamoria.Platform.Copying;

namespace Glamoria.Platform.UI;

/// <summary>
/// Shows a <see cref="Value"/> from 0 to 1 on its <see cref="Foreground"/>: the fill amount of a
/// <see cref="FillImage"/>, or else the width of another widget (<see cref="FullWidth"/> at 1).
/// </summary>
public sealed class ProgressBar : Component
{
    [SceneValue]
    private float _value;

    /// <summary>The widget that shows the value; null: the widget on this object.</summary>
    [field: SceneValue]
    public Widget? Foreground { get; set; }

    /// <summary>The foreground's width at value 1; 0: its width when first shown.</summary>
    [field: SceneValue]
    public float FullWidth { get; set; }

    /// <summary>The value shown, from 0 to 1.</summary>
    public float Value
    {
        get => _value;
        set
        {
            _value = KitLog.Clamp(this, nameof(Value), value, 0f, 1f, 0f);
            Show();
        }
    }

    protected override void OnEnable() => Show();

    private void Show()
    {
        if (!IsActiveAndEnabled || (Foreground ?? GetComponent<Widget>()) is not { } widget)
        {
            return;
        }

        if (widget is FillImage fill)
        {
            fill.FillAmount = _value;
            return;
        }

        if (FullWidth <= 0f)
        {
            FullWidth = widget.Width;
        }

        widget.Width = FullWidth * _value;
    }
}
