using Glamoria.Platform.Input;

namespace Glamoria.Platform.Tests.Hosting;

/// <summary>Asks the game to quit when clicked.</summary>
public sealed class QuitOnClick : Component, IClickHandler
{
    public void OnClick() => Engine.Quit();
}
