using Glamoria.Platform.Assets;
using Glamoria.Platform.Copying;

namespace Glamoria.Platform.UI;

/// <summary>
/// Shows the sprite named <see cref="SpriteName"/> in the folder <see cref="Atlas"/> (the asset "atlas/name").
/// A name that finds no picture shows nothing.
/// </summary>
public sealed class SpriteNameWidget : PictureWidget
{
    [SceneValue]
    private string _atlas = "";

    [SceneValue]
    private string _spriteName = "";

    private Sprite? _resolved;
    private bool _isResolved;

    /// <summary>The folder the sprites come from ("ui", "Dresses").</summary>
    public string Atlas
    {
        get => _atlas;
        set
        {
            _atlas = value ?? "";
            _isResolved = false;
        }
    }

    /// <summary>The sprite's name inside <see cref="Atlas"/>.</summary>
    public string SpriteName
    {
        get => _spriteName;
        set
        {
            _spriteName = value ?? "";
            _isResolved = false;
        }
    }

    /// <summary>The asset path shown: the atlas, "/" and the name (just the name without an atlas).</summary>
    public string SpritePath =>
        _atlas.Length == 0 ? _spriteName : _atlas.EndsWith('/') ? _atlas + _spriteName : $"{_atlas}/{_spriteName}";

    /// <inheritdoc/>
    public override Sprite? CurrentSprite
    {
        get
        {
            if (!_isResolved)
            {
                _resolved = _spriteName.Length == 0 ? null : Engine.Assets.GetSprite(SpritePath);
                _isResolved = true;
            }

            return _resolved;
        }
    }
}
