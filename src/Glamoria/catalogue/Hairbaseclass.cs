namespace Glamoria.Catalogue;

/// <summary>
/// The hair half of a copy-mode target look: State, Step and Color of each of the five locks and the
/// fringe piece, all as text. "-1" in all three fields of a lock means the lock is not part of the look;
/// colours are eight hexadecimal digits with alpha.
/// </summary>
public class Hairbaseclass
{
    public string id = "";
    public string BackHair_Step = "";
    public string BackHair_State = "";
    public string BackHair_Color = "";
    public string Front_Left_Step = "";
    public string Front_Left_State = "";
    public string Front_Left_Color = "";
    public string Front_Right_Step = "";
    public string Front_Right_State = "";
    public string Front_Right_Color = "";
    public string Main_Front_Right_Step = "";
    public string Main_Front_Right_Color = "";
    public string Main_Front_Right_State = "";
    public string Main_Front_Left_Step = "";
    public string Main_Front_Left_Color = "";
    public string Main_Front_Left_State = "";
    public string Artifical_Hair = "";
    public string artifical_Hair_color = "";

    public Hairbaseclass()
    {
    }

    public Hairbaseclass(
        string id,
        string BackHair_Step,
        string BackHair_State,
        string BackHair_Color,
        string Front_Left_Step,
        string Front_Left_State,
        string Front_Left_Color,
        string Front_Right_Step,
        string Front_Right_State,
        string Front_Right_Color,
        string Main_Front_Right_Step,
        string Main_Front_Right_Color,
        string Main_Front_Right_State,
        string Main_Front_Left_Step,
        string Main_Front_Left_Color,
        string Main_Front_Left_State,
        string Artifical_Hair,
        string artifical_Hair_color)
    {
        this.id = id;
        this.BackHair_Step = BackHair_Step;
        this.BackHair_State = BackHair_State;
        this.BackHair_Color = BackHair_Color;
        this.Front_Left_Step = Front_Left_Step;
        this.Front_Left_State = Front_Left_State;
        this.Front_Left_Color = Front_Left_Color;
        this.Front_Right_Step = Front_Right_Step;
        this.Front_Right_State = Front_Right_State;
        this.Front_Right_Color = Front_Right_Color;
        this.Main_Front_Right_Step = Main_Front_Right_Step;
        this.Main_Front_Right_Color = Main_Front_Right_Color;
        this.Main_Front_Right_State = Main_Front_Right_State;
        this.Main_Front_Left_Step = Main_Front_Left_Step;
        this.Main_Front_Left_Color = Main_Front_Left_Color;
        this.Main_Front_Left_State = Main_Front_Left_State;
        this.Artifical_Hair = Artifical_Hair;
        this.artifical_Hair_color = artifical_Hair_color;
    }

    /// <summary>A copy that keeps these values however this look changes later.</summary>
    public Hairbaseclass Copy() => (Hairbaseclass)MemberwiseClone();
}
