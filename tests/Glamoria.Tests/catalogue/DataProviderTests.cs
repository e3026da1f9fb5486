/*
 * Runs the catalogue builders one at a time against an in-memory settings store and checks the
 * items they return together with the locks they write. A table of method name, item word and
 * count drives the main test, which calls the builder by reflection. The remaining tests cover
 * what follows from locks being kept by key: rebuilding overwrites them, and items with the same
 * id and word share one.
 */
using System.Globalization;
using Glamoria.Catalogue;
using Glamoria.Platform;

namespace Glamoria.Tests.Catalogue;

public class DataProviderTests
{
    private readonly MemorySettings _settings = new();

    public DataProviderTests() => _ = GameFixture.Start().WithSettings(_settings).Engine();

    /// <summary>
    /// A new catalogue needs a row here to be covered by the numbering test. The word must match
    /// exactly, since it is also the second half of the settings key.
    /// </summary>
    public static TheoryData<string, string, int> Catalogues => new()
    {
        { nameof(DataProvider.GetLipsDictionary), "Lips", 70 },
        { nameof(DataProvider.GetEyeLensesDictionary), "lens", 70 },
        { nameof(DataProvider.GetEyeBrowDictionary), "EyeBrow", 20 },
        { nameof(DataProvider.GetEyelashessDictionary), "Eyelashes", 23 },
        { nameof(DataProvider.GetcapsDictionary), "Cap", 27 },
        { nameof(DataProvider.GetDRessDictionary), "Dress", 49 },
        { nameof(DataProvider.GetearingDictionary), "earings", 24 },
        { nameof(DataProvider.GetBlushonDictionary), "Blushon", 42 },
        { nameof(DataProvider.GetGlassessDictionary), "Glasses", 20 },
        { nameof(DataProvider.GetEyeShadeDictionary), "EyeShade", 39 },
        { nameof(DataProvider.GetNecklaceDictionary), "Necklace", 29 },
        { nameof(DataProvider.GetPantDictionary), "Super girl", 29 },
        { nameof(DataProvider.Getshoesdictionary), "earings", 22 },
        { nameof(DataProvider.GetFullDtressDictionary), "Fulldress", 25 },
        { nameof(DataProvider.GetBraceletDictionary), "bracelet", 23 },
        { nameof(DataProvider.GetbagsDictionary), "bags", 26 },
        { nameof(DataProvider.GetTopDictionary), "Top", 25 },
        { nameof(DataProvider.GetCharacterDictionary), "Super girl", 8 },
        { nameof(DataProvider.GeHairDictionary), "Hair", 70 },
    };

    [Theory]
    [MemberData(nameof(Catalogues))]
    public void Each_builder_numbers_its_items_from_zero_and_unlocks_each_under_its_key(
        string builder, string itemName, int count)
    {
        var map = Build(builder);

        Assert.Equal(count, map.Count);
        // Ids are decimal text without padding, so 70 lips run from "0" to "69", and the check
        // after the loop makes sure "70" is missing.
        for (var number = 0; number < count; number++)
        {
            var id = number.ToString(CultureInfo.InvariantCulture);
            var item = map[id];
            Assert.Equal((id, itemName, BaseItem.CurrencyType.Default, 0f), (item.id, item.itemName, item.currencyType, item.price));
            Assert.Equal("False", _settings.GetString($"{id}_{itemName}"));
            Assert.False(item.isLocked);
        }

        Assert.False(map.ContainsKey(count.ToString(CultureInfo.InvariantCulture)));
        // One write per item: a builder that wrote a lock twice would pass the loop but fail here.
        Assert.Equal(count, _settings.WrittenKeys.Count);
    }

    [Fact]
    public void A_lock_stored_by_an_earlier_run_is_rewritten_to_False()
    {
        _settings.Seed("5_Lips", "True");

        var lips = DataProvider.GetLipsDictionary();

        Assert.Equal("False", _settings.GetString("5_Lips"));
        Assert.False(lips["5"].isLocked);
    }

    [Fact]
    public void Shoe_n_and_earring_n_share_one_key_and_trousers_share_the_character_key()
    {
        var earings = DataProvider.GetearingDictionary();
        var shoes = DataProvider.Getshoesdictionary();
        var pants = DataProvider.GetPantDictionary();
        var characters = DataProvider.GetCharacterDictionary();
        // Seeding has to come after the four builders, because building writes "False" over these
        // keys.
        _settings.Seed("4_earings", "True");
        _settings.Seed("3_Super girl", "True");
        Assert.True(earings["4"].isLocked);
        Assert.True(characters["3"].isLocked);

        // Shoe 4 and earring 4 both use "4_earings", and trousers 3 and character 3 both use
        // "3_Super girl". Unlocking one therefore unlocks the other, with no link between the
        // objects themselves.
        shoes["4"].isLocked = false;
        pants["3"].isLocked = false;

        Assert.False(earings["4"].isLocked);
        Assert.False(characters["3"].isLocked);
    }

    [Fact]
    public void Every_call_returns_a_new_map()
    {
        Assert.NotSame(DataProvider.GetTopDictionary(), DataProvider.GetTopDictionary());
    }

    /// <summary>
    /// GetMethod finds public methods only, and the null target means the builder must be static. A
    /// name that matches nothing ends in a null reference exception.
    /// </summary>
    private static Dictionary<string, BaseItem> Build(string builder) =>
        (Dictionary<string, BaseItem>)typeof(DataProvider).GetMethod(builder)!.Invoke(null, null)!;
}
