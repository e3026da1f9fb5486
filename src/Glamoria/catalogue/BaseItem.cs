namespace Glamoria.Catalogue;

/// <summary>
/// One wearable or applicable item of a numbered catalogue. Its lock flag is not held here but in the
/// stored settings under "<c>id</c>_<c>itemName</c>", so it outlives the run.
/// </summary>
public class BaseItem
{
    public enum CurrencyType
    {
        Default = 0,
        XP = 1,
        Coins = 2,
        Gems = 3,
    }

    private const string Locked = "True";
    private const string Unlocked = "False";

    public string id = "";
    public string itemName = "";
    public CurrencyType currencyType;
    public float price;

    public BaseItem()
    {
    }

    public BaseItem(string id, string itemName, CurrencyType currencyType, float price, bool isLocked)
    {
        this.id = id;
        this.itemName = itemName;
        this.currencyType = currencyType;
        this.price = price;

        // The key is complete only now, so the setter must come last.
        this.isLocked = isLocked;
    }

    /// <summary>
    /// Locked only while the stored text is exactly "True"; a key never written counts as locked.
    /// Once unlocked, an item is never locked again by this setter.
    /// </summary>
    public bool isLocked
    {
        get => Engine.Current.Settings.GetString(LockKey, Locked) == Locked;
        set
        {
            var settings = Engine.Current.Settings;
            var key = LockKey;
            var stored = settings.GetString(key, Locked);
            if (!value)
            {
                settings.SetString(key, Unlocked);
            }
            else if (stored == Locked)
            {
                settings.SetString(key, Locked);
            }
        }
    }

    private string LockKey => id + "_" + itemName;
}
