/*
 * Builds the whole catalogue set against an in-memory settings store and checks both the maps it
 * returns and the lock values written along the way. The store's WrittenKeys list keeps repeats
 * and order, so it shows how many writes happened, which keys were shared and in what sequence the
 * catalogues were built.
 */
using Glamoria.Catalogue;
using Glamoria.Platform;

namespace Glamoria.Tests.Catalogue;

public class CatalogueSetTests
{
    private readonly MemorySettings _settings = new();

    public CatalogueSetTests() => _ = GameFixture.Start().WithSettings(_settings).Engine();

    [Fact]
    public void Building_the_set_writes_563_lock_values_under_541_keys_and_saves_nothing()
    {
        CatalogueSet.Build();

        // 563 is the sum of the run lengths listed in the order test. The 22 shoes write
        // "0_earings" to "21_earings" again after the 24 earrings, so 563 - 22 = 541 distinct keys
        // remain.
        Assert.Equal(563, _settings.WrittenKeys.Count);
        Assert.Equal(541, _settings.WrittenKeys.Distinct().Count());
        Assert.All(_settings.Snapshot().Values, value => Assert.Equal("False", value));
        Assert.Equal(0, _settings.Saves);
    }

    [Fact]
    public void The_item_catalogues_write_their_locks_in_the_build_order()
    {
        CatalogueSet.Build();

        // Consecutive writes of one category word, in order: the shoes' "earings" follows the trousers.
        var runs = new List<(string Word, int Count)>();
        // Cuts the key after its first underscore, so "12_Super girl" gives "Super girl".
        foreach (var word in _settings.WrittenKeys.Select(key => key[(key.IndexOf('_', StringComparison.Ordinal) + 1)..]))
        {
            // Only the latest run can grow, so a word that returns later opens a second run, as
            // "earings" does.
            if (runs.Count > 0 && runs[^1].Word == word)
            {
                runs[^1] = (word, runs[^1].Count + 1);
            }
            else
            {
                runs.Add((word, 1));
            }
        }

        (string, int)[] expected =
        [
            ("Lips", 70), ("lens", 70), ("EyeBrow", 20), ("Eyelashes", 23), ("Cap", 27), ("Dress", 49),
            ("earings", 24), ("Blushon", 42), ("Glasses", 20), ("EyeShade", 39), ("Necklace", 29),
            ("Super girl", 29), ("earings", 22), ("Fulldress", 25), ("bracelet", 23), ("bags", 26), ("Top", 25),
        ];
        Assert.Equal(expected, runs);
    }

    [Fact]
    public void Each_field_holds_its_own_catalogue()
    {
        var set = CatalogueSet.Build();

        (Dictionary<string, BaseItem> Map, string Word, int Count)[] items =
        [
            (set.LipsDictionary, "Lips", 70), (set.EyeLenseDictionary, "lens", 70),
            (set.EyeBrowDictionary, "EyeBrow", 20), (set.EyeLashesDictionary, "Eyelashes", 23),
            (set.BlushOnDictionary, "Blushon", 42), (set.GlassesDictionary, "Glasses", 20),
            (set.DreessDictionary, "Dress", 49), (set.EaringDictionary, "earings", 24),
            (set.CapsDictionary, "Cap", 27), (set.EyeshadeDictionary, "EyeShade", 39),
            (set.NecklaceDictionary, "Necklace", 29), (set.PantsDictionary, "Super girl", 29),
            (set.ShoesDictionary, "earings", 22), (set.FullDressDictionary, "Fulldress", 25),
            (set.BraceletDictionary, "bracelet", 23), (set.BagDictionary, "bags", 26),
            (set.TopDictionary, "Top", 25),
        ];
        Assert.All(items, field =>
        {
            // The count is what tells earrings (24) from shoes (22), because both carry the word
            // "earings".
            Assert.Equal(field.Count, field.Map.Count);
            Assert.All(field.Map.Values, item => Assert.Equal(field.Word, item.itemName));
        });
        Assert.Equal(20, set.DollDictionary.Count);
        Assert.Equal(20, set.HairsDictionary.Count);
        // GeHairDictionary would have written this key, so its absence shows the hair map was
        // filled another way.
        Assert.False(_settings.HasKey("0_Hair"));
    }
}
