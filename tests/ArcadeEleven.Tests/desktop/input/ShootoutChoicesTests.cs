/*
 * Drives matches into a penalty shoot-out and checks who is asked to choose and what the aim panel
 * says. Each test puts the clock late in the second half and advances until PenaltyAuthorization
 * is set, which is when a choice is open. It then gives the panel some frames to appear before
 * Lines reads its visible captions. Choices arrive as pad or key presses through DeviceFrames, or
 * directly through ButtonPenaltyClick.
 */
using ArcadeEleven.Humans;
using ArcadeEleven.Platform;
using ArcadeEleven.Tests.Shell;
using Raylib_cs;

namespace ArcadeEleven.Tests.Desktop.Input;

/// <summary>The shoot-out's aim panel and choices with players on one machine, through the real frame controls.</summary>
public sealed class ShootoutChoicesTests
{
    [Fact]
    public void Each_human_chooses_from_his_own_devices_and_the_panel_says_who_has_chosen_but_never_what()
    {
        using var m = new QuickMatchDriver().WithAwayPlayer().KickOff();
        (m.Game.MatchHalf, m.Game.MatchTimer) = (2, 10);
        // Runs the match on from the late clock until a choice is open, for at most eight seconds.
        m.AdvanceUntil(() => m.Match.PenaltyAuthorization, 8f);
        var frames = new DeviceFrames(m.headless);
        frames.Wait(0.5f);
        var (first, second) = (m.Match.Humans[0], m.Match.Humans[1]);
        Assert.Equal(["P1: pick your corner", "P2: pick your dive"], Lines(m));

        // The second player's pad picks his dive and nothing for the first, whose keys stay his own.
        frames.Tap(1, GamepadButton.LeftFaceLeft);
        // PenaltyChoosers lists those still to choose, so P2 drops out once his dive is picked.
        Assert.Equal([first], m.Match.PenaltyChoosers);
        Assert.Equal(["P1: pick your corner", "P2: dive chosen"], Lines(m));
        // A second press changes nothing: the keeper is still expected to dive to the left point
        // below.
        frames.Tap(1, GamepadButton.LeftFaceRight);
        Assert.Equal([first], m.Match.PenaltyChoosers);

        frames.Tap(KeyboardKey.Right);
        // P1's corner was the last choice missing, so the window closes, and Right has set target
        // 2.
        Assert.False(m.Match.PenaltyAuthorization);
        Assert.Equal(2, m.Match.PenaltyPlayerTargetID);
        var keeper = m.Match.AwayTeamPlayers[0];
        // Waits up to 120 frames for the dive, because the hit point is compared once the keeper
        // is jumping.
        for (int frame = 0; frame < 120 && !keeper.IsGoalkeeperSideJumping; frame++) frames.Frame();
        // His keeper dives to his left point, 3.
        Assert.Equal(m.Match.HomeGoalTransform[3].position.Z * 0.7f, keeper.DefenseHitPoint.Z, 3);
        Assert.DoesNotContain(second, m.Match.PenaltyChoosers);
    }

    [Fact]
    public void A_human_alone_is_asked_to_choose_his_corner_as_always()
    {
        using var m = new QuickMatchDriver().KickOff();
        (m.Game.MatchHalf, m.Game.MatchTimer) = (2, 10);
        m.AdvanceUntil(() => m.Match.PenaltyAuthorization, 8f);
        m.headless.Tick(30);

        // A human alone is asked without the "P1:" prefix.
        Assert.Equal(["Choose your corner"], Lines(m));
    }

    [Fact]
    public void With_two_on_a_side_against_the_computer_the_panel_names_whose_turn_it_is_in_his_colour()
    {
        using var m = new QuickMatchDriver();
        // One step left takes the newcomer from watching to the home side, beside P1.
        m.Game.Players.Move(m.Game.Players.Join(PlayDevice.Gamepad(1))!, -1);
        m.KickOff();
        (m.Game.MatchHalf, m.Game.MatchTimer) = (2, 10);
        // The computer's kick falls between the two home kicks: P1 shoots, P1 keeps goal, then P2
        // shoots.
        string[] turns = ["P1: pick your corner", "P1: pick your dive", "P2: pick your corner"];
        foreach (string turn in turns)
        {
            m.AdvanceUntil(() => m.Match.PenaltyAuthorization, 8f);
            m.headless.Tick(30);
            Assert.Equal([turn], Lines(m));
            var line = m.headless.Scene.FindAll<Label>().Single(l => l.text == turn && UiInput.IsVisible(l.gameObject));
            // The player's number is the second character of the caption: '2' - '0' gives 2 for
            // "P2: pick your corner".
            Assert.Equal(PlayerColours.Of(turn[1] - '0'), line.color);
            // Making the choice closes this turn, so the next pass can advance to a new one.
            m.Match.ButtonPenaltyClick(1);
        }
    }

    /// <summary>The aim panel's captions on screen, left to right.</summary>
    static List<string> Lines(QuickMatchDriver m) =>
        [.. m.headless.Scene.FindAll<Label>().Where(l => l.gameObject.transform.parent?.gameObject.name == "Card"
            && l.text != "" && l.gameObject.GetComponent<Button>() is null && UiInput.IsVisible(l.gameObject)
            && l.gameObject.transform.parent.parent?.gameObject.name == "Shoot-out aim").Select(l => l.text)];
}
