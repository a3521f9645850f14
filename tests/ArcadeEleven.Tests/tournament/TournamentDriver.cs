using ArcadeEleven.Humans;
using ArcadeEleven.Match;
using ArcadeEleven.Shell;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Tests.Tournament;

/// <summary>
/// A tournament in the real game, driven from the menus. The user's matches skip the pitch: each ends at once
/// with a chosen score and runs the real full time.
/// </summary>
sealed class TournamentDriver : IDisposable
{
    readonly HeadlessGame headless;

    /// <summary>The full-time sheet closes by itself, as shipped; the sheet that waits has tests of its own.</summary>
    TournamentDriver(HeadlessGame headless)
    {
        this.headless = headless;
        headless.Game.Game.settings.FullTimeSheet = FullTimeSheet.AsShipped;
    }

    public HeadlessGame Headless => headless;
    public GameController Game => headless.Game.Game;
    public MatchController Match => headless.Game.Match;
    public GUIManager Gui => headless.Game.Gui;
    public int Board => Game.IsCup ? 15 : 30;

    static string TeamFile(string name) => Path.Combine(AppContext.BaseDirectory, "data", "teams", name);

    /// <summary>A new tournament with the given team, from the main menu to its board; the players row is as left on the team choice.</summary>
    public static TournamentDriver New(string teams, int team, string? storePath = null, Action<PlayersRow>? atTeamChoice = null)
    {
        var driver = new TournamentDriver(HeadlessGame.Start(TeamFile(teams), seed: 3, storePath));
        driver.ClickWhenShown("Tournament", 2f);
        driver.ClickWhenShown("New Tournament");
        driver.ClickWhenShown($"pick team {team:00}");
        atTeamChoice?.Invoke(driver.Game.Players);
        driver.ClickWhenShown("Go");
        driver.Until(() => driver.BoardOpen, 4f);
        return driver;
    }

    /// <summary>The stored tournament continued after a start of the game, up to its board.</summary>
    public static TournamentDriver Continue(string teams, string storePath)
    {
        var driver = new TournamentDriver(HeadlessGame.Start(TeamFile(teams), seed: 3, storePath));
        driver.ClickWhenShown("Tournament", 2f);
        driver.ClickWhenShown("Continue");
        driver.Until(() => driver.BoardOpen, 4f);
        return driver;
    }

    public bool IsShown(int panel) => Gui.activePanels.Contains(panel);
    public string Label(int id) => Gui.labelTexts[id].text;
    public bool BoardOpen => IsShown(Board) && IsShown(24) && (IsShown(20) || IsShown(23) || IsShown(31));

    /// <summary>The board's play button; true when it led to the pre-match sheet of a fixture.</summary>
    public bool Play()
    {
        ClickWhenShown("Play Match");
        return IsShown(26);
    }

    /// <summary>The two names on the pre-match sheet.</summary>
    public (string home, string away) Fixture => (Label(22), Label(24));

    /// <summary>
    /// The user's match, already on its pre-match sheet, ends with this score; full time runs until the board is
    /// open again, watched frame by frame when asked. Returns the game seconds that took.
    /// </summary>
    public float Finish(int user, int opponent, (int user, int opponent)? shootOut = null, Action? everyFrame = null)
    {
        Assert.True(IsShown(26), "the pre-match sheet is up");
        bool home = Match.User.Side.IsHome();
        (Game.HomeScore, Game.AwayScore) = home ? (user, opponent) : (opponent, user);
        Match.IsPenaltyShooting = shootOut is not null;
        if (shootOut is var (u, o)) (Game.HomePenaltyScore, Game.AwayPenaltyScore) = home ? (u, o) : (o, u);
        Gui.DisablePanel(26);
        Game.MatchHalf = 2;
        Game.showAd = true;
        Game.StartSequence(nameof(Game.EndHalf), Game.EndHalf());
        return Until(() =>
        {
            everyFrame?.Invoke();
            return BoardOpen;
        }, 20f);
    }

    /// <summary>Plays the user's next fixture with this score.</summary>
    public void PlayRound(int user, int opponent, (int user, int opponent)? shootOut = null)
    {
        Assert.True(Play(), "the user's team has a fixture");
        Finish(user, opponent, shootOut);
    }

    /// <summary>Game seconds from now until the condition holds.</summary>
    public float Until(Func<bool> condition, float withinGameSeconds)
    {
        double start = headless.Scene.time.time;
        int frames = (int)MathF.Ceiling(withinGameSeconds / (HeadlessGame.TickSeconds * GameController.PlayTimeScale)) + 1;
        for (int frame = 0; !condition(); frame++)
        {
            Assert.True(frame < frames, "the game never got there");
            headless.Tick();
        }
        return (float)(headless.Scene.time.time - start);
    }

    public void Advance(float gameSeconds) => headless.Advance(gameSeconds);

    public void ClickWhenShown(string caption, float withinGameSeconds = 2f)
    {
        Until(() => headless.Scene.ui.FindButton(caption) is not null, withinGameSeconds);
        headless.Click(caption);
    }

    /// <summary>Every text and picture on the board of the format in use, in board order.</summary>
    public List<string> BoardContents()
    {
        var g = Game;
        var texts = g.IsCup
            ? g.LeaderboardTeamNames.Concat(g.LeaderboardTeamPts).Concat(g.LeaderboardTeamGb).Concat(g.TournamentScores)
            : g.RRLeaderboardTeamNames.Concat(g.RRLeaderboardTeamPts).Concat(g.RRLeaderboardTeamGb);
        var pictures = g.IsCup
            ? g.LeaderboardTeamLogo.Concat(g.TournamentHomeTeams).Concat(g.TournamentAwayTeams)
            : g.RRLeaderboardTeamLogo;
        return texts.Select(l => l.bold ? $"*{l.text}*" : l.text).Concat(pictures.Select(p => p.texture?.ToString() ?? "")).ToList();
    }

    public void Dispose() => headless.Dispose();
}
