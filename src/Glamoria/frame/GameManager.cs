namespace Glamoria.Frame;

/// <summary>
/// The one object that lives for the whole run: the catalogue set, the look the player is making, the
/// chosen target and the flags that pass between panels. Panels and tools read and write its fields directly.
/// </summary>
public class GameManager : Component
{
    /// <summary>The registered manager; none until the first one is created.</summary>
    public static GameManager? Instance;

    public bool isCopyModePress;
    public bool isMoving;
    public string characterNumber = "";
    public string rightHairNumber = "";
    public string leftHairNumber = "";

    // The nineteen catalogue fields go here, between leftHairNumber and key, once the catalogue types exist.
    public int key;
    public string skinNumber = "";

    public string CurrentBackHair_State = "";
    public string CurrentBackHair_Step = "";
    public string CurrentBackHair_Color = "";
    public string CurrentFront_Left_Step = "";
    public string CurrentFront_Left_State = "";
    public string CurrentFront_Left_Color = "";
    public string CurrentFront_Right_Color = "";
    public string CurrentFront_Right_State = "";
    public string CurrentFront_Right_Step = "";
    public string CurrentMain_Front_Left_Step = "";
    public string CurrentMain_Front_Left_State = "";
    public string CurrentMain_Front_Left_Color = "";
    public string CurrentMain_Front_Right_State = "";
    public string CurrentMain_Front_Right_Step = "";
    public string CurrentMain_Front_Right_Color = "";
    public string CurrentArtifical_Hair = "";
    public string Currentartifical_Hair_color = "";
    public string CurrentBlushOn = "";
    public string Currentlense = "";
    public string CurrentnecklaceName = "";
    public string CurrentdressName = "";
    public string CurrentlipsName = "";
    public string CurrentglassesName = "";
    public string CurrentearirngsName = "";
    public string CurrentcapsName = "";
    public string CurrenteyeBrowName = "";
    public string CurrenteyeShadeName = "";
    public string CurrenteyeLashesName = "";
    public string CurrentpantName = "";
    public string CurrentFullDressName = "";
    public string CurrentbracletName = "";
    public string CurrentshoesName = "";
    public string CurrentbagName = "";

    // The link to the player-progress component goes here, once that component exists.
    public bool isPaused;
    public bool isSoundPaused;

    /// <summary>Stops game time; bound to buttons in the scene.</summary>
    public void PauseGame()
    {
        isPaused = true;
        Engine.Time.TimeScale = 0f;
    }

    /// <summary>Lets game time run again; bound to buttons in the scene.</summary>
    public void UnPauseGame()
    {
        isPaused = false;
        Engine.Time.TimeScale = 1f;
    }

    protected override void OnCreate()
    {
        if (Instance is { IsDestroyed: false } registered && registered != this)
        {
            // A reloaded scene brings its own manager: the first one keeps the run's state.
            Engine.Destroy(SceneObject);
        }
        else
        {
            Instance = this;
            SceneObject.SurviveSceneLoads();
        }

        BuildCatalogueSet();
        isSoundPaused = false;
    }

    /// <summary>
    /// Builds the nineteen catalogues once per manager, a duplicate included (its item builders rewrite the
    /// stored lock values). The builders come with the catalogue code; until then there is nothing to build.
    /// </summary>
    private void BuildCatalogueSet()
    {
    }
}
