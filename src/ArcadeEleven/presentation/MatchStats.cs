using System.Numerics;
using ArcadeEleven.Match;
using ArcadeEleven.Match.Events;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;

namespace ArcadeEleven.Presentation;

/// <summary>
/// Counts what the matches played so far showed: goals, shots, kicks, passes, saves and restarts from the match's
/// events; and frame by frame the time each side held the ball (in all and in each slice of the run of play), where
/// the ball was while in play, the tackles and the longest stretch the ball spent in play with no footballer on it.
/// </summary>
public sealed class MatchStats(MatchController match) : Behaviour
{
    public int HomeGoals { get; private set; }
    public int AwayGoals { get; private set; }
    public int HomeShots { get; private set; }
    public int AwayShots { get; private set; }
    public int Kicks { get; private set; }
    /// <summary>Kicks that the kicker's team-mate was the next to touch.</summary>
    public int Passes { get; private set; }
    public int ThrowIns => HomeThrowIns + AwayThrowIns;
    /// <summary>Throw-ins taken by the home side, that is, the ball went out off an away footballer.</summary>
    public int HomeThrowIns { get; private set; }
    public int AwayThrowIns { get; private set; }
    public int Corners => HomeCorners + AwayCorners;
    /// <summary>Corners won by the home side, that is, the ball went out off an away footballer.</summary>
    public int HomeCorners { get; private set; }
    public int AwayCorners { get; private set; }
    public int GoalKicks => HomeGoalKicks + AwayGoalKicks;
    /// <summary>Goal kicks taken by the home side, from its own goal line.</summary>
    public int HomeGoalKicks { get; private set; }
    public int AwayGoalKicks { get; private set; }
    /// <summary>Game seconds.</summary>
    public float LongestUntouched { get; private set; }
    /// <summary>Balls won that knocked the loser down.</summary>
    public int Tackles { get; private set; }
    /// <summary>Saves made by the home side's keeper.</summary>
    public int HomeSaves { get; private set; }
    public int AwaySaves { get; private set; }
    public int KeeperSaves => HomeSaves + AwaySaves;
    /// <summary>Game seconds of play with each side's footballer the last on the ball.</summary>
    public float HomePossession { get; private set; }
    public float AwayPossession { get; private set; }
    /// <summary>The home side's part of the possession time, 0.5 before anybody touched the ball.</summary>
    public float HomePossessionShare => HomePossession + AwayPossession > 0f ? HomePossession / (HomePossession + AwayPossession) : 0.5f;

    /// <summary>Goals of the match under way (or the last one), in the order scored.</summary>
    public IReadOnlyList<GoalEntry> MatchGoals => goals;

    /// <summary>Shots of the match under way (or the last one), in the order struck.</summary>
    public IReadOnlyList<ShotEntry> MatchShots => shots;

    /// <summary>The figures of the match under way (or the last one): the totals less those at its start.</summary>
    public MatchFigures ThisMatch => Figures - atMatchStart;

    /// <summary>Where the ball was, frame by frame while in play, in the match under way (or the last one).</summary>
    public BallHeat Heat { get; } = new();

    /// <summary>Possession seconds of each side in each slice of displayed minutes of the match under way (or the last one).</summary>
    public RunOfPlay RunOfPlay { get; } = new();

    MatchFigures Figures => new(HomeGoals, AwayGoals, HomeShots, AwayShots, HomeCorners, AwayCorners, HomePossession, AwayPossession);

    readonly List<GoalEntry> goals = [];
    readonly List<ShotEntry> shots = [];
    ShotEntry? lastShot;
    MatchEvent? shotEvent;
    MatchFigures atMatchStart;
    bool inIntro;
    readonly HashSet<PlayerController> down = [];
    float untouched;

    public override string ToString() =>
        $"goals {HomeGoals}-{AwayGoals}, shots {HomeShots}-{AwayShots}, saves {HomeSaves}-{AwaySaves}, kicks {Kicks}, passes {Passes}, " +
        $"throw-ins {ThrowIns}, corners {Corners}, goal kicks {GoalKicks}, longest untouched {LongestUntouched:0.0} s, " +
        $"tackles {Tackles}, home possession {HomePossessionShare:P0}";

    protected internal override void OnCreate() => match.Events.Raised += Count;

    protected internal override void OnFrame()
    {
        NoteMatchStart();
        if (!match.PlayingMatch)
        {
            untouched = 0f;
            return;
        }
        TimeUntouched();
        CountTackles();
        TimePossession();
    }

    /// <summary>Each introduction starts a new match's figures.</summary>
    void NoteMatchStart()
    {
        bool intro = match.gameController.IntroRunning;
        if (intro && !inIntro)
        {
            atMatchStart = Figures;
            goals.Clear();
            Heat.Clear();
            RunOfPlay.Clear();
            shots.Clear();
        }
        inIntro = intro;
    }

    void Count(MatchEvent e)
    {
        switch (e.Kind)
        {
            case MatchEventKind.Goal:
                if (e.Home) HomeGoals++;
                else AwayGoals++;
                if (e.Player is { } scorer) goals.Add(new GoalEntry(e.Home, scorer, e.OwnGoal, e.Minute));
                // The shot the match ended in this goal.
                if (shotEvent?.Outcome == ShotOutcome.Goal) lastShot!.Scored = true;
                shotEvent = null;
                break;
            case MatchEventKind.Forfeit when e.Awarded is { } score:
                // The given score replaces the one played.
                HomeGoals = atMatchStart.HomeGoals + score.Home;
                AwayGoals = atMatchStart.AwayGoals + score.Away;
                break;
            case MatchEventKind.Shot:
                Kicks++;
                if (e.Home) HomeShots++;
                else AwayShots++;
                shots.Add(lastShot = new ShotEntry(e.Home, e.Distance));
                shotEvent = e;
                break;
            case MatchEventKind.Kick:
                Kicks++;
                break;
            case MatchEventKind.Pass:
                Passes++;
                break;
            case MatchEventKind.Save:
                if (e.Home) HomeSaves++;
                else AwaySaves++;
                break;
            case MatchEventKind.Corner:
                if (e.Home) HomeCorners++;
                else AwayCorners++;
                break;
            case MatchEventKind.GoalKick:
                if (e.Home) HomeGoalKicks++;
                else AwayGoalKicks++;
                break;
            case MatchEventKind.ThrowIn:
                if (e.Home) HomeThrowIns++;
                else AwayThrowIns++;
                break;
        }
    }

    /// <summary>A footballer going down is a tackle; he counts again only once he is back up.</summary>
    void CountTackles()
    {
        foreach (var side in (PlayerController[][])[match.HomeTeamPlayers, match.AwayTeamPlayers])
            foreach (var player in side)
            {
                if (!player.Tackled) down.Remove(player);
                else if (down.Add(player)) Tackles++;
            }
    }

    /// <summary>While the ball is in play: whose it is, in all and in the slice of the run of play, and where it is.</summary>
    void TimePossession()
    {
        if (match.IsBallExit || match.IsGoalScored || match.IsPenaltyShooting) return;
        var ball = match.BallTransform.position;
        Heat.Add(new Vector2(ball.X, ball.Z));
        if (match.LastPlayerTouch is not { } owner) return;
        var game = match.gameController;
        int slice = MatchClock.Slice(game.MatchHalf, game.MatchTimer);
        if (owner.HomePlayer) HomePossession += Time.deltaTime;
        else AwayPossession += Time.deltaTime;
        RunOfPlay.Add(slice, owner.HomePlayer, Time.deltaTime);
    }

    void TimeUntouched()
    {
        if (match.IsBallExit || match.IsGoalScored || match.IsPenaltyShooting || match.IsGoalkeeperBall || BallOnAFootballer())
        {
            untouched = 0f;
            return;
        }
        untouched += Time.deltaTime;
        LongestUntouched = MathF.Max(LongestUntouched, untouched);
    }

    /// <summary>The ball overlaps a footballer's volume, which is what lets him play it.</summary>
    bool BallOnAFootballer()
    {
        var ball = match.BallTransform;
        float ballRadius = ball.gameObject.GetComponent<SphereCollider>()?.radius ?? 0f;
        foreach (var side in (PlayerController[][])[match.HomeTeamPlayers, match.AwayTeamPlayers])
            foreach (var player in side)
            {
                float reach = (player.GetComponent<SphereCollider>()?.radius ?? 0f) + ballRadius;
                if (player.gameObject.activeInHierarchy && Vector3.Distance(player.transform.position, ball.position) < reach)
                    return true;
            }
        return false;
    }
}
