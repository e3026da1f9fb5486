namespace Glamoria.Frame;

/// <summary>Addresses the game is deployed with.</summary>
public static class DeploymentSettings
{
    /// <summary>The developer's page on the app store, opened by the main menu's more-games button.</summary>
    public const string DeveloperPageUrl = "https://store.example.com/developer/glamoria-studio";
}
