/*
 * Checks the twenty hair looks that Hair_Dictionary.GetHairDictionary builds. Spot checks compare
 * single fields, and a sweep over the table then holds each lock to one rule: its state, step and
 * colour are either all "-1" or all real values. Fields are reached by name through reflection,
 * which lets the sweep build the names from the prefixes in Locks. The remaining tests cover
 * separate builds and the order of the constructor's arguments.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Glamoria.Catalogue;

namespace Glamoria.Tests.Catalogue;

public partial class Hair_DictionaryTests
{
    /// <summary>
    /// Prefixes of field names: each is joined with "_State", "_Step" and "_Color". The artificial
    /// hair has no such three fields and is checked on its own.
    /// </summary>
    private static readonly string[] Locks = ["BackHair", "Front_Left", "Front_Right", "Main_Front_Left", "Main_Front_Right"];

    private readonly Dictionary<string, Hairbaseclass> _looks = Hair_Dictionary.GetHairDictionary();

    [Theory]
    [InlineData("0", nameof(Hairbaseclass.Front_Left_Step), "0")]
    [InlineData("0", nameof(Hairbaseclass.Artifical_Hair), "13")]
    [InlineData("1", nameof(Hairbaseclass.BackHair_State), "6")]
    [InlineData("1", nameof(Hairbaseclass.BackHair_Step), "3")]
    [InlineData("1", nameof(Hairbaseclass.Front_Left_State), "-1")]
    [InlineData("1", nameof(Hairbaseclass.Main_Front_Right_Color), "-1")]
    [InlineData("1", nameof(Hairbaseclass.Artifical_Hair), "11")]
    [InlineData("1", nameof(Hairbaseclass.artifical_Hair_color), "FFDDB4FF")]
    [InlineData("2", nameof(Hairbaseclass.BackHair_Color), "F55FBDFF")]
    [InlineData("2", nameof(Hairbaseclass.Front_Left_Color), "9FC9C9FF")]
    [InlineData("5", nameof(Hairbaseclass.BackHair_State), "3")]
    [InlineData("5", nameof(Hairbaseclass.Front_Left_State), "0")]
    [InlineData("5", nameof(Hairbaseclass.Front_Right_Color), "9ED1D1FF")]
    [InlineData("5", nameof(Hairbaseclass.Main_Front_Left_Color), "9ED1D1FF")]
    [InlineData("5", nameof(Hairbaseclass.Main_Front_Right_State), "1")]
    [InlineData("7", nameof(Hairbaseclass.Front_Left_Step), "2")]
    [InlineData("7", nameof(Hairbaseclass.Front_Right_Step), "1")]
    [InlineData("7", nameof(Hairbaseclass.Main_Front_Left_Step), "2")]
    [InlineData("7", nameof(Hairbaseclass.Main_Front_Right_Step), "1")]
    [InlineData("8", nameof(Hairbaseclass.Main_Front_Left_State), "-1")]
    [InlineData("8", nameof(Hairbaseclass.artifical_Hair_color), "8CF573FF")]
    [InlineData("10", nameof(Hairbaseclass.Front_Right_Step), "-1")]
    [InlineData("10", nameof(Hairbaseclass.Main_Front_Left_State), "5")]
    [InlineData("12", nameof(Hairbaseclass.Main_Front_Left_State), "2")]
    [InlineData("12", nameof(Hairbaseclass.Main_Front_Right_State), "4")]
    [InlineData("13", nameof(Hairbaseclass.Main_Front_Right_Color), "CB9AFEFF")]
    [InlineData("14", nameof(Hairbaseclass.artifical_Hair_color), "FDBC83FF")]
    [InlineData("19", nameof(Hairbaseclass.BackHair_Step), "0")]
    [InlineData("19", nameof(Hairbaseclass.Main_Front_Right_Step), "3")]
    public void Spot_checks_of_the_hair_looks(string key, string field, string expected)
    {
        Assert.Equal(expected, Field(_looks[key], field));
    }

    [Fact]
    public void Every_lock_is_wholly_absent_or_wholly_set_with_an_opaque_colour()
    {
        Assert.Equal(Enumerable.Range(0, 20).Select(n => n.ToString(CultureInfo.InvariantCulture)), _looks.Keys);
        Assert.All(_looks, pair =>
        {
            Assert.Equal(pair.Key, pair.Value.id);
            foreach (var name in Locks)
            {
                // A prefix that no longer matches a field makes Field fail on a null here, so
                // renaming a lock's fields means changing Locks too.
                var (state, step, color) = (Field(pair.Value, name + "_State"), Field(pair.Value, name + "_Step"), Field(pair.Value, name + "_Color"));
                if (state == "-1")
                {
                    // An absent lock may not keep a leftover step or colour. Look "1" has
                    // Front_Left_State "-1", so its Front_Left_Step and Front_Left_Color must be
                    // "-1" as well.
                    Assert.Equal(("-1", "-1"), (step, color));
                }
                else
                {
                    // Both ends of the range are allowed: the back hair of look "1" has state 6
                    // and step 3, the highest of each. Text that is not a number fails in the
                    // parse.
                    Assert.InRange(int.Parse(state, CultureInfo.InvariantCulture), 0, 6);
                    Assert.InRange(int.Parse(step, CultureInfo.InvariantCulture), 0, 3);
                    Assert.Matches(OpaqueColour(), color);
                }
            }

            // The artificial hair has a number and a colour but no step, so only these two must be
            // absent together.
            if (pair.Value.Artifical_Hair == "-1")
            {
                Assert.Equal("-1", pair.Value.artifical_Hair_color);
            }
            else
            {
                Assert.Matches(OpaqueColour(), pair.Value.artifical_Hair_color);
            }
        });
        // These are complete lists in table order, so a look that gains or loses its artificial
        // hair must be added or removed here.
        Assert.Equal(["5", "13", "17", "18", "19"], KeysWhere(look => look.Artifical_Hair == "-1"));
        Assert.Equal(["1", "9", "14"], KeysWhere(look => look.Front_Left_State == "-1" && look.Main_Front_Left_State == "-1"));
    }

    [Fact]
    public void Two_builds_give_distinct_records_with_equal_values()
    {
        var again = Hair_Dictionary.GetHairDictionary();

        Assert.NotSame(_looks, again);
        Assert.All(_looks, pair =>
        {
            Assert.NotSame(pair.Value, again[pair.Key]);
            Assert.Equal(Values(pair.Value), Values(again[pair.Key]));
        });
    }

    [Fact]
    public void The_full_constructor_takes_the_values_in_field_order()
    {
        // Eighteen different values, "0" to "17", one for each argument, so that two swapped
        // arguments cannot go unnoticed.
        var values = Enumerable.Range(0, 18).Select(n => n.ToString(CultureInfo.InvariantCulture)).ToArray();

        // The string array is passed as the argument list itself, so each element becomes one
        // constructor argument.
        var look = (Hairbaseclass)Activator.CreateInstance(typeof(Hairbaseclass), values)!;

        // The lengths must agree too: a nineteenth public field would fail here even if the
        // constructor were unchanged.
        Assert.Equal(values, Values(look));
    }

    private static string Field(Hairbaseclass look, string field) =>
        (string)typeof(Hairbaseclass).GetField(field)!.GetValue(look)!;

    private static IEnumerable<object?> Values(Hairbaseclass look) =>
        typeof(Hairbaseclass).GetFields().Select(field => field.GetValue(look));

    /// <summary>
    /// Keys come out in the order of the table, which the expected lists rely on.
    /// </summary>
    private IEnumerable<string> KeysWhere(Func<Hairbaseclass, bool> predicate) =>
        _looks.Where(pair => predicate(pair.Value)).Select(pair => pair.Key);

    /// <summary>
    /// Six upper-case hexadecimal digits and then alpha FF: "F55FBDFF" passes, while "f55fbdFF" and
    /// "F55FBD80" do not.
    /// </summary>
    [GeneratedRegex("^[0-9A-F]{6}FF$")]
    private static partial Regex OpaqueColour();
}
