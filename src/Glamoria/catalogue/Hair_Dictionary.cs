/*
 * Supplies the hair half of each copy-mode target from a literal table, one row per girl. Each row
 * goes through a helper that spreads its five lock tuples and its fringe pair over the flat text
 * fields of a new Hairbaseclass record. The chooser looks up the same key here and among the
 * make-up halves, and a key missing from either leaves that girl's card empty with an error
 * logged, so both tables must change together. Values are not checked here: the chooser collects a
 * lock's picture only for states 0 to 6 and steps 0 to 3.
 */
namespace Glamoria.Catalogue;

/// <summary>The hair halves of the twenty copy-mode targets, keyed "0" to "19" like their make-up halves.</summary>
public class Hair_Dictionary : Component
{
    /// <summary>
    /// Fills a lock the girl does not wear. The chooser parses State and Step without allowing a
    /// sign, so "-1" yields no number and the lock adds no picture.
    /// </summary>
    private static readonly (string State, string Step, string Color) None = ("-1", "-1", "-1");

    /// <summary>Builds a fresh map with fresh records on every call.</summary>
    public static Dictionary<string, Hairbaseclass> GetHairDictionary()
    {
        var map = new Dictionary<string, Hairbaseclass>(20);

        // Key, then State / Step / Color of "BackHairs", "FrontLeft", "FrontRight", "mainFrontLeft",
        // "mainFrontRight", then the fringe piece and its colour. Girls 0, 3, 6 and 16 wear straight hair, small
        // curls, ringlets and sleek back hair rather than combed out, so the chooser's thumbnails read apart.
        Add(map, "0", ("0", "1", "967D86FF"), ("0", "0", "967D86FF"), ("0", "0", "967D86FF"), ("0", "1", "967D86FF"), ("0", "1", "967D86FF"), "13", "967D86FF");
        // Only the back hair is worn, at state 6 and step 3, the highest values the chooser
        // accepts, so this row adds a single lock picture.
        Add(map, "1", ("6", "3", "FFDDB4FF"), None, None, None, None, "11", "FFDDB4FF");
        Add(map, "2", ("0", "0", "F55FBDFF"), ("0", "0", "9FC9C9FF"), ("0", "0", "9FC9C9FF"), ("0", "0", "9FC9C9FF"), ("0", "0", "9FC9C9FF"), "16", "9FC9C9FF");
        Add(map, "3", ("2", "1", "965141FF"), ("2", "1", "965141FF"), ("2", "1", "965141FF"), ("2", "1", "965141FF"), ("2", "1", "965141FF"), "22", "965141FF");
        Add(map, "4", ("0", "3", "121212FF"), ("0", "3", "121212FF"), ("0", "3", "121212FF"), ("0", "3", "121212FF"), ("0", "3", "121212FF"), "16", "121212FF");
        // Left and right differ here, so swapping the last two tuples would change the look. The
        // closing "-1" pair means no fringe piece and no colour for it.
        Add(map, "5", ("3", "0", "215286FF"), ("0", "0", "215286FF"), ("3", "0", "9ED1D1FF"), ("0", "0", "9ED1D1FF"), ("1", "0", "215286FF"), "-1", "-1");
        Add(map, "6", ("3", "1", "965141FF"), ("5", "2", "4F4F4FFF"), ("5", "2", "4F4F4FFF"), ("5", "2", "965141FF"), ("5", "2", "965141FF"), "18", "965141FF");
        Add(map, "7", ("5", "1", "965141FF"), ("5", "2", "965141FF"), ("5", "1", "965141FF"), ("5", "2", "965141FF"), ("5", "1", "965141FF"), "17", "965141FF");
        // Each part carries its own colour. "94A2FFFF" is red 94, green A2, blue FF and then alpha
        // FF.
        Add(map, "8", ("3", "1", "F67D7DFF"), ("3", "1", "94A2FFFF"), ("3", "1", "94A2FFFF"), None, None, "24", "8CF573FF");
        Add(map, "9", ("1", "2", "4C4C4CFF"), None, None, None, None, "9", "4C4C4CFF");
        Add(map, "10", ("3", "1", "4C4C4CFF"), None, None, ("5", "1", "4C4C4CFF"), ("5", "1", "4C4C4CFF"), "10", "4C4C4CFF");
        Add(map, "11", ("4", "2", "DFAF2EFF"), ("1", "2", "DFAF2EFF"), ("1", "2", "DFAF2EFF"), ("1", "2", "DFAF2EFF"), ("1", "2", "DFAF2EFF"), "9", "DFAF2EFF");
        Add(map, "12", ("4", "2", "235050FF"), ("4", "2", "235050FF"), ("4", "2", "235050FF"), ("2", "2", "235050FF"), ("4", "2", "235050FF"), "8", "235050FF");
        Add(map, "13", ("3", "0", "FFDA70FF"), ("3", "2", "A0EAFCFF"), ("3", "2", "A0EAFCFF"), ("3", "2", "CB9AFEFF"), ("3", "2", "CB9AFEFF"), "-1", "-1");
        // Shares girl 1's back hair state and step, so the chooser lists that picture once; only
        // the colour differs.
        Add(map, "14", ("6", "3", "FF86FFFF"), None, None, None, None, "11", "FDBC83FF");
        Add(map, "15", ("1", "1", "704747FF"), ("1", "1", "704747FF"), ("1", "1", "704747FF"), ("1", "2", "704747FF"), ("1", "2", "704747FF"), "4", "704747FF");
        Add(map, "16", ("6", "2", "897834FF"), ("0", "2", "897834FF"), ("0", "2", "897834FF"), ("1", "2", "897834FF"), ("1", "2", "897834FF"), "15", "897834FF");
        Add(map, "17", ("5", "2", "8DBFBFFF"), ("5", "2", "8DBFBFFF"), ("5", "2", "8DBFBFFF"), ("0", "2", "8DBFBFFF"), ("0", "2", "8DBFBFFF"), "-1", "-1");
        Add(map, "18", ("2", "2", "D25B39FF"), ("2", "2", "D25B39FF"), ("2", "2", "D25B39FF"), ("2", "3", "D25B39FF"), ("2", "3", "D25B39FF"), "-1", "-1");
        Add(map, "19", ("6", "0", "FFB13AFF"), ("0", "1", "FFB13AFF"), ("0", "1", "FFB13AFF"), ("0", "3", "FFB13AFF"), ("0", "3", "FFB13AFF"), "-1", "-1");
        return map;
    }

    /// <summary>
    /// Every value is text, so the compiler cannot catch a State and Step written in the wrong
    /// order.
    /// </summary>
    private static void Add(
        Dictionary<string, Hairbaseclass> map,
        string key,
        (string State, string Step, string Color) backHairs,
        (string State, string Step, string Color) frontLeft,
        (string State, string Step, string Color) frontRight,
        (string State, string Step, string Color) mainFrontLeft,
        (string State, string Step, string Color) mainFrontRight,
        string fringe,
        string fringeColor)
    {
        // Fields are set by name because the record's constructor takes Step before State and main
        // right before main left, the reverse of the tuples. Girl 11's back hair ("4", "2") thus
        // becomes state "4", step "2". A repeated key throws instead of replacing the earlier
        // girl.
        map.Add(key, new Hairbaseclass
        {
            id = key,
            BackHair_Step = backHairs.Step,
            BackHair_State = backHairs.State,
            BackHair_Color = backHairs.Color,
            Front_Left_Step = frontLeft.Step,
            Front_Left_State = frontLeft.State,
            Front_Left_Color = frontLeft.Color,
            Front_Right_Step = frontRight.Step,
            Front_Right_State = frontRight.State,
            Front_Right_Color = frontRight.Color,
            Main_Front_Right_Step = mainFrontRight.Step,
            Main_Front_Right_Color = mainFrontRight.Color,
            Main_Front_Right_State = mainFrontRight.State,
            Main_Front_Left_Step = mainFrontLeft.Step,
            Main_Front_Left_Color = mainFrontLeft.Color,
            Main_Front_Left_State = mainFrontLeft.State,
            Artifical_Hair = fringe,
            artifical_Hair_color = fringeColor,
        });
    }
}
