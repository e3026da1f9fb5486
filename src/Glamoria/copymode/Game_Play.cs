using Glamoria.Frame;

namespace Glamoria.CopyMode;

/// <summary>The make-over panel (state <c>GamePlay</c>), used by both modes.</summary>
public class Game_Play : BasePanel
{
}
