using System.Globalization;
using Glamoria.Platform.Settings;

namespace Glamoria.Catalogue;

/// <summary>
/// The player's stored score and the daily allowance of bonus videos. On start it restores the score
/// (or stores the first one) and renews the allowance once 24 hours have passed since the last renewal.
/// </summary>
/// <remarks>
/// The renewal moment is stored as local date and time in ISO 8601 ("2025-03-25T10:30:15"), the same in every
/// language: text in the player's culture would not read back after a change of language or calendar (a Thai
/// year is 543 ahead). A moment stored in the player's culture by earlier versions is read once and stored
/// again in the new form. The clock and the culture are seams so that a day can pass, or the language change,
/// without waiting for either.
/// </remarks>
public class Player : Component
{
    public const string GAME_LAST_OPENED = "VAOpened";
    public const string Video_Bonus_Index = "VAIndex";

    private const string IsPlayerScoreSetKey = "IsPlayerScoreSet";
    private const string PlayerScoreKey = "PlayerScore";
    private const int DailyVideoCount = 2;

    public int score;

    /// <summary>Where "now" comes from; its local time is what gets stored.</summary>
    public TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>The culture an earlier version's renewal moment is read in; none means the current culture.</summary>
    public CultureInfo? Culture { get; set; }

    private static IStoredSettings Settings => Engine.Current.Settings;

    private CultureInfo TextCulture => Culture ?? CultureInfo.CurrentCulture;

    private DateTime Now => Clock.GetLocalNow().DateTime;

    /// <summary>Restores the score, then the two daily steps; the engine runs it before the first frame.</summary>
    public void StartProgress()
    {
        if (Settings.GetString(IsPlayerScoreSetKey) == "True")
        {
            score = Settings.GetInt(PlayerScoreKey);
        }
        else
        {
            SavePlayerScore();
            Settings.SetString(IsPlayerScoreSetKey, "True");
            Settings.Save();
        }

        initializeDailyVideoAdCount();
        IsBonusReady();
    }

    protected override void OnFirstFrame() => StartProgress();

    public int GetPlayerScore() => Settings.GetInt(PlayerScoreKey);

    public void SetPlayerScore(int value)
    {
        score = value;
        SavePlayerScore();
    }

    public void UpdatePlayerScore(int value)
    {
        score += value;
        SavePlayerScore();
    }

    public void SavePlayerScore()
    {
        Settings.SetInt(PlayerScoreKey, score);
        Settings.Save();
    }

    public bool DeductPlayerCoins(int value)
    {
        Engine.Current.Log.Debug(score.ToString(CultureInfo.InvariantCulture));
        var left = score - value;
        if (left < 0)
        {
            return false;
        }

        score = left;
        SavePlayerScore();
        return true;
    }

    public void IsBonusReady()
    {
        var now = Now;
        if (!TryReadLastOpened(now, out var lastOpened))
        {
            RenewUnreadable();
            return;
        }

        // A moment in the future (clock turned back) gives zero or fewer days: no renewal.
        if ((now - lastOpened).Days >= 1)
        {
            Settings.SetString(GAME_LAST_OPENED, ToText(now));
            Settings.SetInt(Video_Bonus_Index, DailyVideoCount);
        }
    }

    // Renews only when nothing was stored yet (or the stored moment is this very second).
    private void initializeDailyVideoAdCount()
    {
        var now = Now;
        if (!TryReadLastOpened(now, out var lastOpened))
        {
            RenewUnreadable();
            return;
        }

        if (ToText(lastOpened) == ToText(now))
        {
            saveCurrentTime();
        }
    }

    private void saveCurrentTime()
    {
        Settings.SetString(GAME_LAST_OPENED, ToText(Now));
        Settings.SetInt(Video_Bonus_Index, DailyVideoCount);
        Settings.Save();
    }

    // A moment written in another culture may never read back; left alone it would stall the
    // allowance for ever, so it counts as due.
    private void RenewUnreadable()
    {
        var stored = Settings.GetString(GAME_LAST_OPENED);
        Engine.Current.Log.Warning(
            $"Stored \"{GAME_LAST_OPENED}\" value \"{stored}\" cannot be read as a date and time; renewing the video allowance.");
        saveCurrentTime();
    }

    private bool TryReadLastOpened(DateTime now, out DateTime lastOpened)
    {
        var text = Settings.GetString(GAME_LAST_OPENED, ToText(now));
        if (DateTime.TryParseExact(text, StoredPattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out lastOpened))
        {
            return true;
        }

        // An earlier version's text in the player's culture. One in the future was most likely written in
        // another calendar, and would hold the allowance back for centuries: it counts as unreadable.
        if (!DateTime.TryParse(text, TextCulture, DateTimeStyles.None, out lastOpened) || lastOpened > now)
        {
            return false;
        }

        Settings.SetString(GAME_LAST_OPENED, ToText(lastOpened));
        return true;
    }

    private const string StoredPattern = "yyyy-MM-dd'T'HH:mm:ss";

    private static string ToText(DateTime moment) => moment.ToString(StoredPattern, CultureInfo.InvariantCulture);
}
