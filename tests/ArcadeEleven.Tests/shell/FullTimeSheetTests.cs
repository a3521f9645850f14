using System.Globalization;
using ArcadeEleven.Platform;
using ArcadeEleven.Tests.Tournament;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Tests.Shell;

/// <summary>
/// The full-time sheet that waits for the player: it stays, with Continue in focus and no ad overlay where there is
/// no ad network, until Continue is pressed; then full time goes on as it always did.
/// </summary>
public sealed class FullTimeSheetTests
{
    const int QuickMatchPanel = 6;
    const int HalfSheetPanel = 14;
    /// <summary>From Continue to the next screen: the cover rises for a second, then the menus come back behind it.</summary>
    const float AfterContinue = 2f;

    static bool Shows(HeadlessGame game, string caption) => game.Scene.ui.FindButton(caption) is not null;

    [Fact]
    public void Half_time_starts_on_Second_Half_and_full_time_shows_Highlights_Continue_and_the_match_map_side_by_side()
    {
        using var m = new QuickMatchDriver();
        m.Game.settings.FullTimeSheet = FullTimeSheet.WaitForMe;
        m.KickOff();
        m.headless.Scene.ui.LastDevice = InputDevice.Keyboard;
        var ui = m.headless.Scene.ui;
        // The focus follows every frame, as the window's loop has it do.
        m.AdvanceUntil(() => { ui.Focus.Frame(); return ui.CanPress("Second Half"); }, 400f);
        int settle = 0;
        m.AdvanceUntil(() => { ui.Focus.Frame(); return ++settle > 30; }, 1f);
        Assert.True(Shows(m.headless, "Match Map"));
        Assert.Equal("Second Half", (ui.Focus.Current as Button)?.Caption);

        m.headless.Click("Second Half");
        m.AdvanceUntil(() => ui.CanPress("Continue"), 400f);
        Assert.True(ui.CanPress("Highlights") && ui.CanPress("Match Map"));
    }

    [Fact]
    public void A_friendly_waits_on_its_sheet_until_Continue_then_returns_to_the_quick_match_screen()
    {
        using var m = new QuickMatchDriver();
        m.Game.settings.FullTimeSheet = FullTimeSheet.WaitForMe;
        m.KickOff();
        m.LeaveMatch();

        m.AdvanceUntil(() =>
        {
            Assert.False(m.Game.waitAd.IsShown, "no ad network, no overlay");
            return Shows(m.headless, "Continue");
        }, 10f);
        m.Advance(30f);
        Assert.True(m.IsShown(HalfSheetPanel));
        Assert.False(m.IsShown(QuickMatchPanel));
        Assert.True(Shows(m.headless, "Highlights") || m.headless.Scene.ui.ShowsText("Highlights"));

        double pressed = m.headless.Scene.time.time;
        m.headless.Click("Continue");
        m.AdvanceUntil(() => m.IsShown(QuickMatchPanel), AfterContinue + 0.5f);
        Assert.Equal(AfterContinue, (float)(m.headless.Scene.time.time - pressed), 0.05f);
        Assert.False(m.IsShown(HalfSheetPanel));
        Assert.Equal("0-3", m.Score);
    }

    [Fact]
    public void A_tournament_match_stores_nothing_until_Continue_then_stores_its_result_and_opens_the_board()
    {
        using var driver = TournamentDriver.New(TournamentStage.Cup, 7);
        driver.Game.settings.FullTimeSheet = FullTimeSheet.WaitForMe;
        Assert.True(driver.Play());
        driver.ClickWhenShown("Kick Off");
        driver.Until(() => driver.Match.PlayingMatch, 20f);
        driver.ClickWhenShown("Pause", 7f);
        driver.ClickWhenShown("Leave Match");
        driver.ClickWhenShown("Leave");
        string played = "played-" + driver.Game.TournamentMatchID.ToString(CultureInfo.InvariantCulture);

        driver.Until(() => driver.Headless.Scene.ui.FindButton("Continue") is not null, 10f);
        driver.Advance(30f);
        Assert.True(driver.IsShown(HalfSheetPanel));
        Assert.False(driver.BoardOpen);
        Assert.Equal(0, driver.Headless.Store.GetInt(played));

        driver.Headless.Click("Continue");
        driver.Until(() => driver.BoardOpen, 5f);
        Assert.Equal(1, driver.Headless.Store.GetInt(played));
    }

    [Theory]
    // As shipped the sheet goes by itself: 0.1 + 1.5 (the ad's wait) + 0.5 + 3 s, then the cover.
    [InlineData(FullTimeSheet.AsShipped, false, 5.1f)]
    [InlineData(FullTimeSheet.AsShipped, true, 5.1f)]
    // Waiting for Continue pressed at once: no ad's wait without an ad network, and never sooner than as shipped after it.
    [InlineData(FullTimeSheet.WaitForMe, false, 3.6f)]
    [InlineData(FullTimeSheet.WaitForMe, true, 5.1f)]
    public void The_sheet_leaves_when_the_flow_says(FullTimeSheet sheet, bool adNetwork, float sheetSeconds)
    {
        using var m = new QuickMatchDriver(adService: adNetwork ? new ScriptedAdService() : null);
        m.Game.settings.FullTimeSheet = sheet;
        m.KickOff();
        m.Game.MatchTimer = 0;
        m.PlaceBall(UnityCentre);
        (m.Game.HomeScore, m.Game.AwayScore) = (1, 0);
        m.ClickWhenShown("Second Half", 6f);
        m.AdvanceUntil(() => m.Match.PlayingMatch, 2f);
        m.Game.MatchTimer = 0;
        m.AdvanceUntil(() => m.IsShown(HalfSheetPanel), 5f);
        double whistle = m.headless.Scene.time.time;
        m.AdvanceUntil(() =>
        {
            if (Shows(m.headless, "Continue")) m.headless.Click("Continue");
            return !m.IsShown(HalfSheetPanel);
        }, 10f);
        Assert.Equal(sheetSeconds, (float)(m.headless.Scene.time.time - whistle), 0.05f);
    }

    static readonly System.Numerics.Vector3 UnityCentre = new(0f, 0.5f, 0f);
}
