using Glamoria.Catalogue;

namespace Glamoria.Shell;

/// <summary>
/// The one object that lives for the whole run: the catalogue set, the look the player is making, the
/// chosen target and the flags that pass between panels. Panels and tools read and write its fields directly.
/// </summary>
public class GameManager : Component
{
    private static readonly EngineInstance<GameManager> Registered = new();

    /// <summary>The registered manager of the running game; none until its first one is created.</summary>
    public static GameManager? Instance
    {
        get => Registered.Value;
        set => Registered.Value = value;
    }

    public bool isCopyModePress;
    public bool isMoving;
    public string characterNumber = "";
    public string rightHairNumber = "";
    public string leftHairNumber = "";

    // The catalogue set: built once in the creation step, never replaced.
    public Dictionary<string, BaseItem> LipsDictionary = [];
    public Dictionary<string, BaseItem> EyeLenseDictionary = [];
    public Dictionary<string, BaseItem> EyeBrowDictionary = [];
    public Dictionary<string, BaseItem> EyeLashesDictionary = [];
    public Dictionary<string, Hairbaseclass> HairsDictionary = [];
    public Dictionary<string, BaseItem> BlushOnDictionary = [];
    public Dictionary<string, BaseItem> GlassesDictionary = [];
    public Dictionary<string, BaseItem> DreessDictionary = [];
    public Dictionary<string, BaseItem> EaringDictionary = [];
    public Dictionary<string, BaseItem> CapsDictionary = [];
    public Dictionary<string, BaseItem> EyeshadeDictionary = [];
    public Dictionary<string, BaseItem> NecklaceDictionary = [];
    public Dictionary<string, DollBaseClass> DollDictionary = [];
    public Dictionary<string, BaseItem> PantsDictionary = [];
    public Dictionary<string, BaseItem> ShoesDictionary = [];
    public Dictionary<string, BaseItem> FullDressDictionary = [];
    public Dictionary<string, BaseItem> BraceletDictionary = [];
    public Dictionary<string, BaseItem> BagDictionary = [];
    public Dictionary<string, BaseItem> TopDictionary = [];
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

    /// <summary>The player-progress component, linked in the scene; nothing reads it.</summary>
    public Player? player;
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
        if (Registered.Get(Engine) is { IsDestroyed: false } registered && registered != this)
        {
            // A reloaded scene brings its own manager: the first one keeps the run's state.
            Engine.Destroy(SceneObject);
        }
        else
        {
            Registered.Set(Engine, this);
            SceneObject.SurviveSceneLoads();
        }

        BuildCatalogueSet();
        isSoundPaused = false;
    }

    /// <summary>
    /// Builds the nineteen catalogues once per manager, a duplicate included (its item builders rewrite the
    /// stored lock values, in the set's build order).
    /// </summary>
    private void BuildCatalogueSet()
    {
        var set = CatalogueSet.Build();
        LipsDictionary = set.LipsDictionary;
        EyeLenseDictionary = set.EyeLenseDictionary;
        EyeBrowDictionary = set.EyeBrowDictionary;
        EyeLashesDictionary = set.EyeLashesDictionary;
        HairsDictionary = set.HairsDictionary;
        BlushOnDictionary = set.BlushOnDictionary;
        GlassesDictionary = set.GlassesDictionary;
        DreessDictionary = set.DreessDictionary;
        EaringDictionary = set.EaringDictionary;
        CapsDictionary = set.CapsDictionary;
        EyeshadeDictionary = set.EyeshadeDictionary;
        NecklaceDictionary = set.NecklaceDictionary;
        DollDictionary = set.DollDictionary;
        PantsDictionary = set.PantsDictionary;
        ShoesDictionary = set.ShoesDictionary;
        FullDressDictionary = set.FullDressDictionary;
        BraceletDictionary = set.BraceletDictionary;
        BagDictionary = set.BagDictionary;
        TopDictionary = set.TopDictionary;
    }
}
