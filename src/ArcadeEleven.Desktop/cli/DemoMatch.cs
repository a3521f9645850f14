using ArcadeEleven.Pilots;
using ArcadeEleven.Platform;
using ArcadeEleven.Presentation;
using ArcadeEleven.SceneData;

namespace ArcadeEleven.Desktop.Cli;

/// <summary>
/// The computer against the computer: from the main menu it starts a quick match between two teams drawn at
/// random, lets a pilot (the autopilot unless told otherwise) play the user's side, leaves the second half and the shoot-out's kicks to the <see cref="MatchPilot"/>, and starts the
/// next match when one ends. It presses only what a person would press on screen.
/// </summary>
public sealed class DemoMatch(GameScene game, IPilot player, MatchStats stats, MatchPilot pilot) : Behaviour
{
    bool picking, inMatch;

    public MatchStats Stats => stats;
    /// <summary>Matches played to full time.</summary>
    public int MatchesPlayed { get; private set; }

    /// <summary>Puts the demo into the scene before it starts: the pilots and this director.</summary>
    public static DemoMatch Add(Scene scene, GameScene game, PilotKind kind = PilotKind.Autopilot)
    {
        var host = scene.CreateObject("Demo");
        var controls = game.Interface.Controls;
        var pilots = PilotSet.Add(host, game.Match, controls.Shoot);
        return host.AddComponent(new DemoMatch(game, pilots[kind], game.Stats, new MatchPilot(scene, game)));
    }

    protected override void OnFrame()
    {
        if (!picking)
        {
            picking = Tap("Quick Match");
            return;
        }
        if ((!inMatch || pilot.Finished) && scene.ui.FindButton("Play") is not null)
        {
            if (inMatch) MatchesPlayed++;
            PickTeams();
            pilot.NewMatch();
            player.Enabled = true;
            inMatch = Tap("Play");
            return;
        }
        if (inMatch) pilot.Step();
    }

    /// <summary>Two different teams, through the pickers a person would tap.</summary>
    void PickTeams()
    {
        int teams = game.Game.TeamDataObjects.Count;
        if (teams < 2) return;
        int home = scene.random.Range(0, teams);
        int away = (home + scene.random.Range(1, teams)) % teams;
        Tap($"pick home {home:00}");
        Tap($"pick away {away:00}");
    }

    bool Tap(string caption)
    {
        if (scene.ui.FindButton(caption) is null) return false;
        scene.ui.Click(caption);
        return true;
    }
}
