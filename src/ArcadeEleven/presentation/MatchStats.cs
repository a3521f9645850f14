using System.Numerics;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;

namespace ArcadeEleven.Presentation;

/// <summary>
/// Counts what the matches played so far showed, from what the match exposes: goals from the score, kicks from
/// the kick sound, passes from the ball going from a kicker to a team-mate, restarts from the stoppages, and the
/// longest stretch the ball spent in play with no footballer on it. A save is a shot that the keeper it was aimed at
/// caught or turned back before anyone else touched it.
/// </summary>
public sealed class MatchStats(MatchController match) : Behaviour
{
    /// <summary>The kick sound plays at every shot, pass and clearance, and at no dribble touch.</summary>
    const int KickSound = 4;
    /// <summary>A kick from this near the goal the kicker attacks, whose path crosses its line this near the middle, is a shot.</summary>
    const float ShotZone = 40f;
    /// <summary>From farther out only a kick harder than this is a shot: no pass is struck as hard.</summary>
    const float LongShotZone = 52f;
    const float LongShotSpeed = 50f;
    const float MouthReach = 8f;
    /// <summary>A shot turned back this near the keeper was turned back by him.</summary>
    const float KeeperReach = 2.5f;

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

    MatchFigures Figures => new(HomeGoals, AwayGoals, HomeShots, AwayShots, HomeCorners, AwayCorners, HomePossession, AwayPossession);

    readonly List<GoalEntry> goals = [];
    readonly List<ShotEntry> shots = [];
    MatchFigures atMatchStart;
    bool inIntro;
    int homeScore, awayScore, kickSounds;
    bool wasOut;
    /// <summary>The side whose shot is on its way: true for home, until someone else plays it or play stops.</summary>
    bool? shotBy;
    readonly HashSet<PlayerController> down = [];
    PlayerController? lastToucher, lastKicker;
    float untouched;

    public override string ToString() =>
        $"goals {HomeGoals}-{AwayGoals}, shots {HomeShots}-{AwayShots}, saves {HomeSaves}-{AwaySaves}, kicks {Kicks}, passes {Passes}, " +
        $"throw-ins {ThrowIns}, corners {Corners}, goal kicks {GoalKicks}, longest untouched {LongestUntouched:0.0} s, " +
        $"tackles {Tackles}, home possession {HomePossessionShare:P0}";

    protected internal override void OnBegin() => kickSounds = KickSoundCount;

    int KickSoundCount => match.gameController.AudioSources[KickSound].PlayCount;

    protected internal override void OnFrame()
    {
        NoteMatchStart();
        CountGoals();
        bool kicked = KickSoundCount != kickSounds;
        kickSounds = KickSoundCount;
        if (!match.PlayingMatch)
        {
            untouched = 0f;
            wasOut = false;
            shotBy = null;
            return;
        }
        CountSave();
        CountTouch(kicked);
        CountRestart();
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
            shots.Clear();
        }
        inIntro = intro;
    }

    void CountGoals()
    {
        var game = match.gameController;
        // A new match puts the score back to 0-0; only a rise is a goal.
        if (game.HomeScore > homeScore) CountGoal(true, game.HomeScore - homeScore);
        if (game.AwayScore > awayScore) CountGoal(false, game.AwayScore - awayScore);
        homeScore = game.HomeScore;
        awayScore = game.AwayScore;
    }

    /// <summary>
    /// A goal scored on the pitch names its scorer, the last to touch the ball (a defender's touch is an own goal);
    /// goals given for a left match name nobody.
    /// </summary>
    void CountGoal(bool home, int count)
    {
        if (home) HomeGoals += count;
        else AwayGoals += count;
        if (shotBy == home && shots.LastOrDefault(s => s.Home == home) is { } shot) shot.Scored = true;
        if (!match.IsGoalScored || match.LastPlayerTouch is not { } scorer) return;
        var record = scorer.gameObject.GetComponentInChildren<TextLabel3D>(true)?.text ?? scorer.name;
        goals.Add(new GoalEntry(home, record, scorer.HomePlayer != home, GoalMinute()));
    }

    /// <summary>The minute as a clock counting on from 0 would give it: the first minute is 1, the second half starts at 46.</summary>
    int GoalMinute()
    {
        var game = match.gameController;
        int elapsed = Shell.GameController.HalfLength - game.MatchTimer;
        int minute = Math.Clamp(elapsed / 60 + 1, 1, 45);
        return game.MatchHalf == 2 ? 45 + minute : minute;
    }

    void CountTouch(bool kicked)
    {
        var toucher = match.LastPlayerTouch;
        if (toucher != lastToucher)
        {
            if (lastKicker is not null && lastKicker == lastToucher && toucher is not null && toucher.HomePlayer == lastKicker.HomePlayer)
                Passes++;
            shotBy = null;
            lastKicker = null;
            lastToucher = toucher;
        }
        if (!kicked || toucher is null) return;
        Kicks++;
        lastKicker = toucher;
        if (ShotDistance(toucher) is not { } distance) return;
        if (toucher.HomePlayer) HomeShots++;
        else AwayShots++;
        shots.Add(new ShotEntry(toucher.HomePlayer, distance));
        shotBy = toucher.HomePlayer;
    }

    /// <summary>
    /// The keeper's touch names his own team-mate as the last to play the ball, which ends the shot in
    /// <see cref="CountTouch"/>, so the save is read first: a catch, or the ball beside him going back upfield.
    /// </summary>
    void CountSave()
    {
        if (shotBy is not { } shooterHome) return;
        if (match.IsBallExit || match.IsGoalScored)
        {
            shotBy = null;
            return;
        }
        var keeper = (shooterHome ? match.AwayTeamPlayers : match.HomeTeamPlayers)[0];
        var ball = match.BallTransform.position;
        float upfield = (shooterHome ? -1f : 1f) * (BallBody?.velocity.X ?? 0f);
        bool turnedBack = upfield > 0f && MathEx.Flat(ball - keeper.transform.position).Length() < KeeperReach;
        if (!match.IsGoalkeeperBall && !turnedBack) return;
        if (shooterHome) AwaySaves++;
        else HomeSaves++;
        shotBy = null;
    }

    Rigidbody? BallBody => match.BallTransform.gameObject.GetComponent<Rigidbody>();

    /// <summary>How far out a kick that is a shot was struck; null for any other kick.</summary>
    float? ShotDistance(PlayerController kicker)
    {
        var goal = (kicker.HomePlayer ? match.AwayGoalTransform : match.HomeGoalTransform)[0].position;
        var ball = match.BallTransform.position;
        var velocity = BallBody?.velocity ?? Vector3.Zero;
        float ahead = goal.X - ball.X;
        float distance = MathEx.Flat(goal - ball).Length();
        bool inReach = distance <= ShotZone || distance <= LongShotZone && velocity.Length() > LongShotSpeed;
        if (!inReach || velocity.X * ahead <= 0f) return null;
        float crossingZ = ball.Z + velocity.Z * ahead / velocity.X;
        return MathF.Abs(crossingZ - goal.Z) < MouthReach ? distance : null;
    }

    /// <summary>A ball past a goal line is a corner or a goal kick; any other stoppage of play is a throw-in.</summary>
    void CountRestart()
    {
        bool isOut = match.IsBallExit;
        if (isOut && !wasOut)
        {
            float goalLine = match.AwayGoalTransform[0].position.X;
            if (match.IsCorner)
            {
                if (match.LastPlayerTouch is { HomePlayer: false }) HomeCorners++;
                else AwayCorners++;
            }
            else if (match.BallTransform.position.X < -goalLine) HomeGoalKicks++;
            else if (match.BallTransform.position.X > goalLine) AwayGoalKicks++;
            else if (match.LastPlayerTouch is { HomePlayer: false }) HomeThrowIns++;
            else AwayThrowIns++;
        }
        wasOut = isOut;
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

    void TimePossession()
    {
        if (match.LastPlayerTouch is not { } owner || match.IsBallExit || match.IsGoalScored || match.IsPenaltyShooting) return;
        if (owner.HomePlayer) HomePossession += Time.deltaTime;
        else AwayPossession += Time.deltaTime;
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
