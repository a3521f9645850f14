/*
 * Plays real matches through QuickMatchDriver with the autopilot on and opens the match map from
 * the sheets that offer it. The tests wait for a button or panel to appear before they use it,
 * because play and transitions take game time. They cover the map's view and figures, the way back
 * to the sheet it came from, the paused simulation, and the place of its button in the row.
 */
using ArcadeEleven.Platform;
using ArcadeEleven.Presentation.MatchMap;
using ArcadeEleven.Shell;
using ArcadeEleven.Tests.Shell;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Tests.SceneData.Ui.MatchMap;

/// <summary>The match map screen, reached from the pause sheet and the end-of-half sheet, and back.</summary>
public sealed class MatchMapScreenTests
{
    [Fact]
    public void From_the_pause_sheet_the_map_opens_switches_its_view_and_goes_back_to_the_sheet()
    {
        using var m = new QuickMatchDriver();
        // Switched on before the kick-off, so the match plays without input and gives the map
        // something to hold.
        m.headless.Autopilot.Enabled = true;
        m.KickOff();
        m.Advance(20f);
        m.ClickWhenShown("Pause", 7f);
        m.ClickWhenShown("Match Map");
        var map = m.headless.Game.Interface.MatchMap;

        Assert.True(map.IsOpen);
        Assert.True(m.IsShown(PanelIndex.MatchMap));
        Assert.False(m.IsShown(PanelIndex.Pause));
        Assert.Equal(MapView.Both, map.View);
        m.ClickWhenShown("Heat");
        Assert.Equal(MapView.Heat, map.View);
        // The picture's texture must be described by the same figures the map holds, so a picture
        // built from other data fails here.
        Assert.Equal(map.Figures, Assert.IsType<MatchMapTexture>(m.headless.Game.Interface.MatchMap.picture.texture!.Descriptor).Figures);

        m.ClickWhenShown("Back");
        Assert.False(map.IsOpen);
        Assert.True(m.IsShown(PanelIndex.Pause));
        m.ClickWhenShown("Resume");
        Assert.False(m.IsShown(PanelIndex.Pause));
    }

    [Fact]
    public void At_half_time_the_map_beside_the_second_half_holds_the_match_and_a_left_match_has_none()
    {
        using var m = new QuickMatchDriver();
        m.headless.Autopilot.Enabled = true;
        m.KickOff();
        // The "Second Half" button is the sign that half-time has been reached.
        m.AdvanceUntil(() => m.headless.Scene.ui.FindButton("Second Half") is not null, 400f);
        Assert.NotNull(m.headless.Scene.ui.FindButton("Match Map"));

        m.headless.Click("Match Map");
        m.Advance(1f);
        // Opened from the half-time sheet, the map holds the simulation still until Back is
        // pressed, and the test checks both states.
        Assert.True(m.headless.Scene.SimulationPaused);
        Assert.NotNull(m.headless.Game.Interface.MatchMap.Figures);
        m.ClickWhenShown("Back");
        Assert.False(m.headless.Scene.SimulationPaused);
        m.ClickWhenShown("Second Half");

        m.LeaveMatch();
        // A left match still brings up the half sheet. The extra second lets it come up fully, so
        // that a late map button would be caught too.
        m.AdvanceUntil(() => m.IsShown(PanelIndex.HalfSheet), 10f);
        m.Advance(1f);
        Assert.Null(m.headless.Scene.ui.FindButton("Match Map"));
    }

    [Fact]
    public void The_sheets_row_puts_the_map_beside_the_second_half_and_between_the_highlights_and_Continue()
    {
        using var m = new QuickMatchDriver();
        // Both settings are made before the kick-off, so they apply to the whole match up to the
        // sheet with Continue.
        m.Game.settings.FullTimeSheet = FullTimeSheet.WaitForMe;
        m.Game.settings.MatchLength = MatchLength.Short;
        m.headless.Autopilot.Enabled = true;
        m.KickOff();
        m.AdvanceUntil(() => m.headless.Scene.ui.FindButton("Second Half") is not null, 400f);
        AssertApartInOrder(m, "Second Half", "Match Map");

        m.headless.Click("Second Half");
        m.AdvanceUntil(() => m.headless.Scene.ui.FindButton("Continue") is not null, 400f);
        // The row follows Continue from the next frame, while the sheet is still fading in.
        m.headless.Tick();
        AssertApartInOrder(m, "Highlights", "Match Map", "Continue");
        m.headless.Click("Match Map");
        m.Advance(1f);
        Assert.True(m.headless.Game.Interface.MatchMap.IsOpen);
    }

    /// <summary>The buttons shown on one row, left to right, none over another.</summary>
    static void AssertApartInOrder(QuickMatchDriver m, params string[] captions)
    {
        // The captions are given in the expected order from left to right. Single fails when a
        // button is not visible or appears twice.
        var rects = captions.Select(c => m.headless.Scene.ui.VisibleNodes().Single(n => n.gameObject.GetComponent<Button>()?.Caption == c).rect).ToList();
        // Comparing neighbours is enough, since each button must start where the one before it
        // ends or later. A button at 100 with width 80 allows the next from 180 on; touching edges
        // pass.
        for (int i = 1; i < rects.Count; i++)
            Assert.True(rects[i - 1].min.X + rects[i - 1].width <= rects[i].min.X, $"{captions[i - 1]} reaches over {captions[i]}");
    }
}
