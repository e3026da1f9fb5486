using Glamoria.Frame;

namespace Glamoria.DressUp;

/// <summary>The dress-up panel of free mode (state <c>DressUp</c>).</summary>
public class DressUpPanel : BasePanel
{
}
