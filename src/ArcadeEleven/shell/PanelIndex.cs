namespace ArcadeEleven.Shell;

/// <summary>
/// The panel index of each screen: the one table of the numbers. The interface is built in these places and the
/// game opens, closes and asks after screens by these names.
/// </summary>
public static class PanelIndex
{
    public const int Cover = 0;
    public const int Backdrop = 1;
    public const int MainMenu = 2;
    public const int Settings = 3;
    public const int TournamentRules = 4;
    public const int QuickMatch = 6;
    public const int TeamChoice = 7;
    public const int ReplaceTournament = 8;
    public const int TournamentMenu = 9;
    public const int MatchView = 10;
    public const int LeaveQuestion = 11;
    public const int MatchIntro = 12;
    public const int MatchDisplay = 13;
    public const int HalfSheet = 14;
    public const int CupBoard = 15;
    public const int Champion = 16;
    public const int MatchControls = 17;
    public const int GoalBanner = 18;
    public const int Developer = 19;
    public const int GroupView = 20;
    public const int FixturesView = 21;
    public const int ResultsView = 22;
    public const int BracketView = 23;
    public const int BoardFrame = 24;
    public const int OutOfCup = 25;
    public const int PreMatch = 26;
    public const int ShootoutAim = 27;
    public const int ShootoutDisplay = 28;
    public const int Pause = 29;
    public const int LeagueBoard = 30;
    public const int TableView = 31;
    public const int Options = 32;
    public const int Bindings = 33;
    public const int ControlsHelp = 34;
    public const int HowToPlay = 35;
    public const int MatchMap = 36;

    /// <summary>The screens that show the players row, where devices join, move and leave players.</summary>
    public static readonly int[] WithPlayersRow = [QuickMatch, TeamChoice, PreMatch];

    /// <summary>Indexes no screen uses; they hold empty panels so the others keep their places.</summary>
    public static readonly int[] Unused = [5];
}
