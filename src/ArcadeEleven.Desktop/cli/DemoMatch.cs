using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Presentation;
using ArcadeEleven.SceneData;

namespace ArcadeEleven.Desktop.Cli;

/// <summary>
/// The computer against the computer: from the main menu it starts a quick match, lets the autopilot play the
/// user's side, takes the second half and the shoot-out's kicks as they come, and starts the next match when one
/// ends. It presses only what a person would press on screen.
/// </summary>
public sealed class DemoMatch(MatchController match, Autopilot autopilot, MatchStats stats, Button[] penaltyCorners) : Behaviour
{
    bool picking, kickedOff;

    public MatchStats Stats => stats;
    /// <summary>Matches played to full time.</summary>
    public int MatchesPlayed { get; private set; }

    /// <summary>Puts the demo into the scene before it starts: the autopilot, the statistics and this director.</summary>
    public static DemoMatch Add(Scene scene, GameScene game)
    {
        var host = scene.CreateObject("Demo");
        var controls = game.Interface.Controls;
        var autopilot = host.AddComponent(new Autopilot(game.Match, controls.Shoot, controls.Run, controls.Pass));
        var stats = host.AddComponent(new MatchStats(game.Match));
        return host.AddComponent(new DemoMatch(game.Match, autopilot, stats, game.Interface.PenaltyCorners));
    }

    protected override void OnFrame()
    {
        kickedOff |= match.PlayingMatch;
        if (!picking && Tap("Quick Match"))
        {
            picking = true;
            return;
        }
        if (picking && FindButton("Play") is not null)
        {
            // Back on the quick-match screen after a match: that one is over.
            if (kickedOff) MatchesPlayed++;
            kickedOff = false;
            Tap("Play");
            autopilot.Enabled = true;
            return;
        }
        if (Tap("Second Half")) return;
        TakePenalty();
    }

    /// <summary>In a shoot-out the user's side picks a corner for each kick; the demo picks one at random.</summary>
    void TakePenalty()
    {
        var open = penaltyCorners.Where(c => c.interactable && UiInput.IsVisible(c.gameObject)).ToArray();
        if (open.Length > 0) open[scene.random.Range(0, open.Length)].Click();
    }

    Button? FindButton(string caption) => scene.ui.FindButton(caption);

    bool Tap(string caption)
    {
        if (FindButton(caption) is null) return false;
        scene.ui.Click(caption);
        return true;
    }
}
