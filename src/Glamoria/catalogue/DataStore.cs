namespace Glamoria.Catalogue;

/// <summary>The make-up and accessory halves of the twenty copy-mode targets, keyed "0" to "19".</summary>
public class DataStore : Component
{
    /// <summary>Builds a fresh map with fresh records on every call.</summary>
    public static Dictionary<string, DollBaseClass> GetDollDictionary()
    {
        var map = new Dictionary<string, DollBaseClass>(20);

        // Key, lens, blush-on, glasses, eye shade, eyelashes, eyebrow, lipstick, dress, necklace, skin, headwear, earrings.
        // Look "14" wears dress "49" and look "1" earrings "24": neither has a catalogue entry, so the player
        // can never match them.
        Add(map, "0", "0", "1", "10", "32", "0", "2", "32", "17", "7", "0", "-1", "12");
        Add(map, "1", "24", "1", "-1", "14", "12", "14", "14", "5", "24", "0", "-1", "24");
        Add(map, "2", "68", "1", "-1", "13", "0", "0", "25", "4", "28", "0", "-1", "-1");
        Add(map, "3", "19", "1", "-1", "16", "17", "3", "23", "35", "-1", "2", "-1", "19");
        Add(map, "4", "0", "1", "-1", "18", "16", "4", "5", "48", "5", "0", "12", "1");
        Add(map, "5", "11", "1", "3", "-1", "1", "2", "34", "24", "2", "1", "-1", "15");
        Add(map, "6", "44", "1", "-1", "21", "13", "5", "1", "18", "-1", "0", "-1", "-1");
        Add(map, "7", "7", "1", "-1", "14", "12", "9", "34", "43", "27", "0", "-1", "15");
        Add(map, "8", "8", "1", "9", "15", "1", "0", "24", "26", "21", "0", "24", "-1");
        Add(map, "9", "16", "1", "12", "12", "1", "0", "35", "13", "3", "0", "-1", "7");
        Add(map, "10", "4", "1", "6", "38", "16", "0", "24", "21", "22", "0", "-1", "-1");
        Add(map, "11", "11", "1", "-1", "8", "11", "8", "24", "11", "-1", "0", "14", "19");
        Add(map, "12", "14", "1", "-1", "4", "11", "8", "25", "42", "27", "0", "15", "21");
        Add(map, "13", "4", "1", "-1", "14", "12", "0", "4", "32", "-1", "0", "-1", "16");
        Add(map, "14", "10", "8", "-1", "8", "3", "0", "30", "49", "8", "3", "-1", "10");
        Add(map, "15", "29", "1", "-1", "38", "0", "18", "1", "15", "-1", "0", "-1", "-1");
        Add(map, "16", "38", "1", "-1", "14", "0", "4", "34", "8", "6", "0", "13", "11");
        Add(map, "17", "48", "1", "-1", "35", "0", "0", "35", "37", "11", "0", "18", "23");
        Add(map, "18", "48", "1", "-1", "10", "0", "3", "32", "38", "23", "1", "-1", "22");
        Add(map, "19", "4", "1", "-1", "35", "1", "0", "31", "40", "18", "1", "-1", "15");
        return map;
    }

    // The skin index also picks the eyelid and head pictures, so the three fields always agree.
    private static void Add(
        Dictionary<string, DollBaseClass> map,
        string key,
        string lens,
        string blushOn,
        string glasses,
        string eyeShade,
        string eyeLashes,
        string eyeBrow,
        string lips,
        string dress,
        string necklace,
        string skin,
        string cap,
        string earings)
    {
        map.Add(key, new DollBaseClass
        {
            Doll_id = key,
            lens_number = lens,
            blushon_number = blushOn,
            glasses_number = glasses,
            eye_shadenumber = eyeShade,
            eye_lashnumber = eyeLashes,
            eye_brownumber = eyeBrow,
            Lips_number = lips,
            Dress_number = dress,
            necklace_number = necklace,
            eyelid_number = skin,
            head_number = skin,
            body_number = skin,
            cap_number = cap,
            earing_number = earings,
        });
    }
}
