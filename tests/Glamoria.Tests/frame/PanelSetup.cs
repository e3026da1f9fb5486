using static Glamoria.Shell.GameNavigationController;

namespace Glamoria.Tests.Shell;

/// <summary>A panel of the test scene: its object's name, the state it serves, whether it is a popup.</summary>
internal sealed record PanelSetup(string Name, GameState State, bool IsPopup = false);
