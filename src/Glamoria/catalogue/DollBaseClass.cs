namespace Glamoria.Catalogue;

/// <summary>
/// The make-up, accessory and skin half of a copy-mode target look. Every value is text: an item key of
/// its category's catalogue, or "-1" for nothing worn. Readers compare values as text.
/// It is a component type, but the catalogue creates its records directly and never attaches them.
/// </summary>
public class DollBaseClass : Component
{
    public string Doll_id = "";
    public string lens_number = "";
    public string blushon_number = "";
    public string glasses_number = "";
    public string eye_shadenumber = "";
    public string eye_lashnumber = "";
    public string eye_brownumber = "";
    public string Lips_number = "";
    public string Dress_number = "";
    public string necklace_number = "";
    public string eyelid_number = "";
    public string head_number = "";
    public string body_number = "";
    public string cap_number = "";
    public string earing_number = "";

    /// <summary>Never given a value; a target's back hair lives in its hair look.</summary>
    public string Back_Hairs = "";

    public DollBaseClass()
    {
    }

    public DollBaseClass(
        string id,
        string Lens_number,
        string Blushon_number,
        string Glasses_numner,
        string Eye_Shadenumber,
        string Eye_lashnumber,
        string Eyebrow_number,
        string Lips_number,
        string Dress_number,
        string Necklace_number,
        string Eyelid_number,
        string Head_number,
        string Body_number,
        string Cap_number,
        string Earing_number)
    {
        Doll_id = id;
        lens_number = Lens_number;
        blushon_number = Blushon_number;
        glasses_number = Glasses_numner;
        eye_shadenumber = Eye_Shadenumber;
        eye_lashnumber = Eye_lashnumber;
        eye_brownumber = Eyebrow_number;
        this.Lips_number = Lips_number;
        this.Dress_number = Dress_number;
        necklace_number = Necklace_number;
        eyelid_number = Eyelid_number;
        head_number = Head_number;
        body_number = Body_number;
        cap_number = Cap_number;
        earing_number = Earing_number;
    }
}
