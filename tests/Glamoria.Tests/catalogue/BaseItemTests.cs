/*
 * Checks that an item's lock lives in the settings store, not in the item, under a key made of id,
 * underscore and itemName. The constructor puts a new in-memory store behind a started engine
 * before any item exists. Tests then seed that store, act through BaseItem and read the result
 * back from it.
 */
using Glamoria.Catalogue;
using Glamoria.Platform;

namespace Glamoria.Tests.Catalogue;

public class BaseItemTests
{
    private readonly MemorySettings _settings = new();

    public BaseItemTests() => _ = GameFixture.Start().WithSettings(_settings).Engine();

    [Theory]
    [InlineData(null, true)]
    [InlineData("True", true)]
    [InlineData("False", false)]
    [InlineData("true", false)]
    [InlineData("locked", false)]
    public void Reading_the_lock_is_true_only_for_exactly_True_or_a_missing_key(string? stored, bool locked)
    {
        // Null leaves the key absent, which must read as locked.
        if (stored is not null)
        {
            _settings.Seed("12_Lips", stored);
        }

        var item = new BaseItem { id = "12", itemName = "Lips" };

        Assert.Equal(locked, item.isLocked);
    }

    [Theory]
    [InlineData(null, true, "True")]
    [InlineData("True", true, "True")]
    [InlineData("False", true, "False")]
    [InlineData("odd", true, "odd")]
    [InlineData(null, false, "False")]
    [InlineData("True", false, "False")]
    [InlineData("odd", false, "False")]
    public void Locking_never_relocks_an_unlocked_item_and_unlocking_always_writes_False(
        string? stored, bool value, string expected)
    {
        if (stored is not null)
        {
            _settings.Seed("3_Super girl", stored);
        }

        var item = new BaseItem { id = "3", itemName = "Super girl" };
        item.isLocked = value;

        // The fallback "absent" matches no row, so a write that never happened fails here. With
        // "odd" stored, setting true leaves "odd", while setting false replaces it with "False".
        Assert.Equal(expected, _settings.GetString("3_Super girl", "absent"));
        Assert.Equal(0, _settings.Saves);
    }

    [Fact]
    public void The_full_constructor_writes_under_the_complete_key()
    {
        // The last argument is the lock, so false here must be stored as "False".
        var item = new BaseItem("0", "Fulldress", BaseItem.CurrencyType.Default, 0f, false);

        Assert.Equal(["0_Fulldress"], _settings.WrittenKeys);
        Assert.Equal("False", _settings.GetString("0_Fulldress"));
        Assert.False(item.isLocked);
    }

    [Fact]
    public void The_empty_constructor_touches_no_stored_setting()
    {
        _ = new BaseItem();

        Assert.Empty(_settings.WrittenKeys);
    }
}
