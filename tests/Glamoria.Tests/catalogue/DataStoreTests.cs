/*
 * Checks the twenty doll looks that DataStore.GetDollDictionary builds, and the record type that
 * holds them. Single fields are compared by name through reflection, then rules that hold across
 * the whole table are checked, and last the record's own constructor. xUnit makes a new instance
 * of the class for each test case, so _looks is built afresh each time and no test sees another's
 * changes.
 */
using System.Globalization;
using Glamoria.Catalogue;

namespace Glamoria.Tests.Catalogue;

public class DataStoreTests
{
    private readonly Dictionary<string, DollBaseClass> _looks = DataStore.GetDollDictionary();

    [Theory]
    [InlineData("0", nameof(DollBaseClass.glasses_number), "10")]
    [InlineData("0", nameof(DollBaseClass.eye_shadenumber), "32")]
    [InlineData("0", nameof(DollBaseClass.earing_number), "12")]
    [InlineData("1", nameof(DollBaseClass.lens_number), "24")]
    [InlineData("1", nameof(DollBaseClass.earing_number), "24")]
    [InlineData("2", nameof(DollBaseClass.lens_number), "68")]
    [InlineData("3", nameof(DollBaseClass.eye_lashnumber), "17")]
    [InlineData("3", nameof(DollBaseClass.necklace_number), "-1")]
    [InlineData("3", nameof(DollBaseClass.body_number), "2")]
    [InlineData("4", nameof(DollBaseClass.cap_number), "12")]
    [InlineData("4", nameof(DollBaseClass.Dress_number), "48")]
    [InlineData("5", nameof(DollBaseClass.glasses_number), "3")]
    [InlineData("5", nameof(DollBaseClass.eye_shadenumber), "-1")]
    [InlineData("5", nameof(DollBaseClass.head_number), "1")]
    [InlineData("8", nameof(DollBaseClass.cap_number), "24")]
    [InlineData("14", nameof(DollBaseClass.blushon_number), "8")]
    [InlineData("14", nameof(DollBaseClass.eyelid_number), "3")]
    [InlineData("14", nameof(DollBaseClass.Dress_number), "49")]
    [InlineData("15", nameof(DollBaseClass.eye_brownumber), "18")]
    [InlineData("17", nameof(DollBaseClass.cap_number), "18")]
    [InlineData("19", nameof(DollBaseClass.Lips_number), "31")]
    [InlineData("19", nameof(DollBaseClass.necklace_number), "18")]
    public void Spot_checks_of_the_target_looks(string key, string field, string expected)
    {
        // GetField finds public fields only, so turning one of these fields into a property makes
        // the test fail on a null rather than on a differing value.
        Assert.Equal(expected, typeof(DollBaseClass).GetField(field)!.GetValue(_looks[key]));
    }

    [Fact]
    public void Twenty_looks_keyed_by_their_id_with_one_skin_index_and_no_back_hair()
    {
        // The keys are compared in order, so the table must also list its looks from "0" to "19",
        // not merely contain them.
        Assert.Equal(Enumerable.Range(0, 20).Select(n => n.ToString(CultureInfo.InvariantCulture)), _looks.Keys);
        Assert.All(_looks, pair =>
        {
            var look = pair.Value;
            Assert.Equal(pair.Key, look.Doll_id);
            Assert.Empty(look.Back_Hairs);
            // Look "14" has eyelid "3", for example, so its body and head must be "3" too.
            Assert.Equal(look.body_number, look.eyelid_number);
            Assert.Equal(look.body_number, look.head_number);
        });
        // Naming the exceptions pins the rest: every look but "14" must have blusher "1".
        Assert.Equal(["14"], _looks.Where(pair => pair.Value.blushon_number != "1").Select(pair => pair.Key));
        Assert.Equal(["5"], _looks.Where(pair => pair.Value.eye_shadenumber == "-1").Select(pair => pair.Key));
    }

    [Fact]
    public void Two_builds_give_distinct_records_with_equal_values()
    {
        var again = DataStore.GetDollDictionary();

        Assert.NotSame(_looks, again);
        Assert.All(_looks, pair =>
        {
            // The records must differ as well as the dictionaries, so that changing a look from
            // one build cannot reach another.
            Assert.NotSame(pair.Value, again[pair.Key]);
            Assert.Equal(Values(pair.Value), Values(again[pair.Key]));
        });
    }

    [Fact]
    public void The_full_constructor_maps_its_oddly_named_arguments_to_their_fields()
    {
        // The arguments are all different, so two swapped in the constructor would show. It takes
        // fifteen, and the sixteenth field is expected to stay an empty string.
        var look = new DollBaseClass("7", "1", "2", "3", "4", "5", "6", "8", "9", "10", "11", "12", "13", "14", "15");

        Assert.Equal(
            ["7", "1", "2", "3", "4", "5", "6", "8", "9", "10", "11", "12", "13", "14", "15", ""],
            Values(look));
    }

    /// <summary>
    /// Values come in the order reflection returns the fields, which the constructor test expects
    /// to be the order of the arguments.
    /// </summary>
    private static IEnumerable<object?> Values(DollBaseClass look) =>
        typeof(DollBaseClass).GetFields().Select(field => field.GetValue(look));
}
