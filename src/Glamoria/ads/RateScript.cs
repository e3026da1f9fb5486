using Glamoria.Frame;

namespace Glamoria.Ads;

/// <summary>The rating dialog (state <c>RateUS</c>); its back button closes it.</summary>
public class RateScript : BasePanel
{
}
