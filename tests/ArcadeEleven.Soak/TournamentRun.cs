using ArcadeEleven.Desktop.Cli;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Soak;

/// <summary>
/// A whole tournament through the menus and the boards: the user's fixture each round, kicked off and brought to
/// a random result (or left from the pause sheet) by moving the clock to its last seconds, the real full time,
/// the out-of-the-cup notice, and the winner at the end. Every wait is bounded.
/// </summary>
public sealed class TournamentRun(HeadlessGame game, Random random, Action afterTick)
{
    const int PreMatchPanel = 26;
    const int OutOfCupPanel = 25;
    const int ChampionPanel = 16;
    const int FrameworkPanel = 24;
    /// <summary>Clock ticks left in a fixture brought to its end.</summary>
    const int LastTicks = 20;
    const int MaxPlays = 40;

    readonly MatchPilot pilot = new(game.Scene, game.Game);

    GameController Controller => game.Game.Game;
    bool Shown(int panel) => game.Game.Gui.activePanels.Contains(panel);
    int Board => Controller.IsCup ? 15 : 30;
    bool BoardOpen => Shown(Board) && Shown(FrameworkPanel) && game.Scene.ui.FindButton("Play Match") is not null;

    public int UserMatches { get; private set; }
    public int Shootouts { get; private set; }

    /// <summary>From the main menu: a new tournament (replacing a stored one) with a random team, up to its board.</summary>
    public void Start()
    {
        ClickWhenShown("Tournament", 3f);
        ClickWhenShown("New Tournament");
        Until(() => game.Scene.ui.FindButton("Yes") is not null || game.Scene.ui.FindButton("pick team 00") is not null, 2f, "the team choice");
        if (game.Scene.ui.FindButton("Yes") is not null) game.Click("Yes");
        ClickWhenShown($"pick team {random.Next(Controller.TeamDataObjects.Count):00}");
        ClickWhenShown("Go");
        Until(() => BoardOpen, 5f, "the board");
    }

    /// <summary>Plays every round; after each the store holds only whole rounds. Ends with the winner named.</summary>
    public void PlayToTheEnd()
    {
        int rounds = StoredRounds.Rounds(Controller.IsCup);
        for (int play = 0; play < MaxPlays; play++)
        {
            bool last = Controller.GetCurrentRound() >= rounds;
            Until(() => BoardOpen, 15f, "the board");
            game.Click("Play Match");
            if (last)
            {
                // Another team's title shows its notice; the user's own plays the trophy scene and reopens the board.
                Until(() => Shown(ChampionPanel) || BoardOpen && !Shown(ChampionPanel), 15f, "the winner");
                return;
            }
            Until(() => Shown(PreMatchPanel) || Shown(OutOfCupPanel), 3f, "the pre-match sheet or the notice");
            if (Shown(OutOfCupPanel)) ClickWhenShown("OK");
            else PlayFixture();
            var (_, error) = StoredRounds.Check(game.Store, Controller.IsCup);
            if (error is not null) throw new SoakFailure($"after play {play}: {error}");
        }
        throw new SoakFailure($"the tournament did not end within {MaxPlays} plays of the board");
    }

    void PlayFixture()
    {
        ClickWhenShown("Kick Off");
        pilot.NewMatch();
        Until(() => game.Game.Match.PlayingMatch, 25f, "the kick-off");
        UserMatches++;
        game.Tick(random.Next(1, 120));
        if (random.Next(5) == 0)
        {
            ClickWhenShown("Pause");
            ClickWhenShown("Leave Match");
            ClickWhenShown("Leave");
        }
        else
        {
            (Controller.HomeScore, Controller.AwayScore) = (random.Next(4), random.Next(4));
            Controller.UpdateScoreBoard();
            (Controller.MatchHalf, Controller.MatchTimer) = (2, LastTicks);
        }
        Until(() =>
        {
            pilot.Step();
            // The full-time sheet waits for its Continue.
            if (game.Scene.ui.FindButton("Continue") is not null) game.Click("Continue");
            return BoardOpen;
        }, 200f, "the board after full time");
        if (pilot.ShootoutKicks > 0) Shootouts++;
    }

    void ClickWhenShown(string caption, float within = 2f)
    {
        Until(() => game.Scene.ui.FindButton(caption) is not null, within, $"a '{caption}' button");
        game.Click(caption);
    }

    void Until(Func<bool> condition, float withinGameSeconds, string what)
    {
        int limit = (int)MathF.Ceiling(withinGameSeconds / (HeadlessGame.TickSeconds * GameController.PlayTimeScale)) + 1;
        for (int tick = 0; !condition(); tick++)
        {
            if (tick >= limit)
                throw new SoakFailure($"never reached {what} within {withinGameSeconds} s; panels {string.Join(",", game.Game.Gui.activePanels)}");
            game.Tick();
            afterTick();
        }
    }
}
