using Glamoria.Frame;

namespace Glamoria.CopyMode;

/// <summary>The target girl shown full size before the make-over (state <c>CopyDetailState</c>).</summary>
public class CopyDetailPanel : BasePanel
{
}
