/*
 * Checks how a player's score and a timed allowance survive from one start to the next. Tests
 * share one in-memory store and a hand-moved clock, and imitate a restart by making another Player
 * over the same store and calling StartProgress again. The allowance is held in "VAIndex" and the
 * moment it was last renewed in "VAOpened"; the score has its own keys. Culture matters because
 * older stored moments were written as culture-dependent text.
 */
using System.Globalization;
using Glamoria.Catalogue;
using Glamoria.Platform;

namespace Glamoria.Tests.Catalogue;

public class PlayerTests
{
    /// <summary>
    /// Whole seconds, because the stored form has no fractions and comparisons would otherwise lose
    /// them.
    /// </summary>
    private static readonly DateTimeOffset FirstStart = new(2025, 3, 25, 10, 30, 15, TimeSpan.Zero);
    private static readonly CultureInfo English = CultureInfo.GetCultureInfo("en-US");
    private static readonly CultureInfo German = CultureInfo.GetCultureInfo("de-DE");

    private readonly MemorySettings _settings = new();
    private readonly Engine _engine;
    private readonly FakeClock _clock = new(FirstStart);

    public PlayerTests() => _engine = GameFixture.Start().WithSettings(_settings).Engine();

    [Theory]
    [InlineData(0)]
    [InlineData(25)]
    public void First_start_stores_the_scene_score_and_opens_the_allowance(int sceneScore)
    {
        NewPlayer(sceneScore).StartProgress();

        Assert.Equal("True", _settings.GetString("IsPlayerScoreSet"));
        // The fallback -99 makes a missing score fail even in the row where the scene score is 0.
        Assert.Equal(sceneScore, _settings.GetInt("PlayerScore", -99));
        Assert.Equal(2, _settings.GetInt("VAIndex"));
        Assert.Equal(Stored(FirstStart), _settings.GetString("VAOpened"));
        Assert.True(_settings.Saves > 0);
    }

    [Fact]
    public void The_engine_starts_the_progress_before_the_first_frame()
    {
        _settings.Seed("IsPlayerScoreSet", "True");
        _settings.Seed("PlayerScore", 31);
        // The clock and culture are set in the callback, before the frame that makes the engine
        // start the progress.
        var player = _engine.CreateObject("Player").AddComponent<Player>(p =>
        {
            p.Clock = _clock;
            p.Culture = English;
        });

        _engine.RunFrame(1f / 60f);

        Assert.Equal(31, player.score);
        Assert.Equal(2, _settings.GetInt("VAIndex"));
    }

    [Fact]
    public void A_later_start_restores_the_stored_score_over_the_scene_value()
    {
        // The first player marks the score as set and stores 0, and the second overwrites it with
        // 7. The third must then ignore its scene value of 50.
        NewPlayer(0).StartProgress();
        NewPlayer(0).SetPlayerScore(7);

        var player = NewPlayer(50);
        player.StartProgress();

        Assert.Equal(7, player.score);
    }

    /// <summary>
    /// The limit is inclusive: 1439 minutes is too early and 1440 renews. A clock turned back by an
    /// hour does not renew.
    /// </summary>
    [Theory]
    [InlineData(23 * 60 + 59, false)]
    [InlineData(24 * 60, true)]
    [InlineData(3 * 24 * 60 + 5, true)]
    [InlineData(-60, false)]
    public void The_allowance_renews_once_24_hours_have_passed(int minutesLater, bool renewed)
    {
        NewPlayer(0).StartProgress();
        // Uses up the allowance, so that a renewal shows as a change from 0 to 2.
        _settings.SetInt("VAIndex", 0);
        _clock.Now = FirstStart.AddMinutes(minutesLater);

        NewPlayer(0).StartProgress();

        // A renewal is stamped with the current moment, not with a multiple of 24 hours: after
        // three days and five minutes the next period counts from there.
        var renewal = renewed ? _clock.Now : FirstStart;
        Assert.Equal((renewed ? 2 : 0, Stored(renewal)), (_settings.GetInt("VAIndex"), _settings.GetString("VAOpened")));
    }

    [Fact]
    public void An_unreadable_renewal_moment_is_treated_as_due_with_a_warning()
    {
        _settings.Seed("IsPlayerScoreSet", "True");
        _settings.Seed("PlayerScore", 12);
        // Written an hour ago in another language: readable, it would not be due yet.
        var writtenInGerman = Text(FirstStart.AddHours(-1), German);
        // Guards the premise: the German text puts day 25 first, which English reads as a month
        // and rejects. If it parsed, the test would no longer reach the unreadable case.
        Assert.False(DateTime.TryParse(writtenInGerman, English, DateTimeStyles.None, out _));
        _settings.Seed("VAOpened", writtenInGerman);
        _settings.Seed("VAIndex", 0);
        var player = NewPlayer(0);

        player.StartProgress();

        Assert.Equal(12, player.score);
        Assert.Equal(2, _settings.GetInt("VAIndex"));
        Assert.Equal(Stored(FirstStart), _settings.GetString("VAOpened"));
        var warning = Assert.Single(_engine.Log.Warnings);
        Assert.Contains("VAOpened", warning.Message, StringComparison.Ordinal);

        // The first start replaced the bad text with a readable moment, so a start one hour later
        // neither warns again nor renews.
        _clock.Now = FirstStart.AddHours(1);
        NewPlayer(0).StartProgress();
        Assert.Single(_engine.Log.Warnings);
        Assert.Equal(Stored(FirstStart), _settings.GetString("VAOpened"));
    }

    [Theory]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    [InlineData("en-US")]
    public void The_renewal_moment_is_stored_the_same_in_every_culture(string culture)
    {
        var player = NewPlayer(0);
        player.Culture = CultureInfo.GetCultureInfo(culture);

        player.StartProgress();

        // Thai and Saudi cultures use other calendars by default, so formatting with the player's
        // culture would give a different year.
        Assert.Equal("2025-03-25T10:30:15", _settings.GetString("VAOpened"));
    }

    /// <summary>
    /// In the Thai row 2025 is written as 2568 and read back as a Gregorian year. A moment that far
    /// ahead counts as due, although one only an hour ahead, as in the turned-back clock case, does
    /// not.
    /// </summary>
    [Theory]
    [InlineData("en-US", "en-US", -1, 0, "an hour ago, read once and kept")]
    [InlineData("th-TH", "en-US", -1, 2, "543 years ahead in the Gregorian calendar: renewed")]
    [InlineData("en-US", "en-US", -25, 2, "a day ago: renewed")]
    public void A_moment_an_earlier_version_stored_in_the_players_culture_is_read_once_and_stored_anew(
        string writtenIn, string readIn, int hoursAgo, int allowance, string _)
    {
        _settings.Seed("IsPlayerScoreSet", "True");
        _settings.Seed("VAOpened", Text(FirstStart.AddHours(hoursAgo), CultureInfo.GetCultureInfo(writtenIn)));
        _settings.Seed("VAIndex", 0);
        var player = NewPlayer(0);
        player.Culture = CultureInfo.GetCultureInfo(readIn);

        player.StartProgress();

        Assert.Equal(allowance, _settings.GetInt("VAIndex"));
        // An allowance still at 0 means no renewal: the old moment is kept but rewritten in the
        // culture-free form. Otherwise the stored moment is now.
        Assert.Equal(Stored(allowance == 0 ? FirstStart.AddHours(hoursAgo) : FirstStart), _settings.GetString("VAOpened"));
    }

    /// <summary>
    /// A null in the last column means the deduction was refused and nothing was stored. Spending
    /// the whole score is allowed (10 - 10 = 0), and deducting 0 still writes the score.
    /// </summary>
    [Theory]
    [InlineData(10, 10, true, 0)]
    [InlineData(9, 10, false, null)]
    [InlineData(30, 0, true, 30)]
    public void Deducting_spends_only_what_the_score_covers(int score, int value, bool spent, int? stored)
    {
        var player = NewPlayer(score);

        Assert.Equal(spent, player.DeductPlayerCoins(value));

        Assert.Equal(stored ?? score, player.score);
        Assert.Equal(stored is not null, _settings.HasKey("PlayerScore"));
        Assert.Equal(stored ?? 0, _settings.GetInt("PlayerScore"));
        // The logged number is the score before the deduction, and it appears for a refused one
        // too.
        Assert.True(_engine.Log.HasLine(score.ToString(CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void Updating_has_no_lower_bound_and_saves_at_once()
    {
        var player = NewPlayer(3);

        // The value is added, so 3 and -5 give -2; only DeductPlayerCoins refuses to go below
        // zero.
        player.UpdatePlayerScore(-5);

        Assert.Equal(-2, _settings.GetInt("PlayerScore"));
        Assert.Equal(1, _settings.Saves);
    }

    [Fact]
    public void The_stored_score_is_read_from_the_settings_not_the_field()
    {
        var player = NewPlayer(0);
        player.SetPlayerScore(4);

        // Assigning the field bypasses the store, so the 4 written by SetPlayerScore is still what
        // is read.
        player.score = 40;

        Assert.Equal(4, player.GetPlayerScore());
    }

    /// <summary>
    /// The player is not attached to an engine object, so a test must call StartProgress itself.
    /// </summary>
    private Player NewPlayer(int sceneScore) =>
        new() { score = sceneScore, Clock = _clock, Culture = English };

    private static string Text(DateTimeOffset moment, CultureInfo culture) => moment.DateTime.ToString(culture);

    private static string Stored(DateTimeOffset moment) => moment.DateTime.ToString("yyyy-MM-dd'T'HH:mm:ss", CultureInfo.InvariantCulture);
}
