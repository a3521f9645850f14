/*
 * Builds four tournament panels, each from its own Add method, which lays out labels and buttons
 * at fixed positions and ties them to what a press does. Moves between panels are given as hide
 * and show lists, while starting, continuing, replacing and team selection are handed to the game
 * controller as callbacks. Widgets the rest of the program updates are registered in the shared
 * InterfaceParts by number, so those numbers must agree with their users. The rules and the team
 * hint also register their labels in progressPromises, because their closing line depends on
 * whether progress is kept.
 */
using ArcadeEleven.Platform;
using ArcadeEleven.Presentation;
using ArcadeEleven.UserSettings;
using static ArcadeEleven.Shell.PanelIndex;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>The tournament menu, its rules, the question before a stored tournament is replaced, and the team choice.</summary>
static class TournamentScreens
{
    /// <summary>
    /// Side of a team button. Eight columns with gaps of 4 make a grid 8 * 64 - 4 = 508 wide, which
    /// fits the 560 wide card; a larger cell soon outgrows it.
    /// </summary>
    const float Cell = 60f;
    /// <summary>
    /// The closing line break puts the line about keeping the choice on a row of its own, whichever
    /// wording follows.
    /// </summary>
    const string HintLead = "Pick the team you will lead.\n";
    const string ChoiceKeptLine = "Your choice is kept at once.";

    /// <summary>
    /// New and Continue call the game, which settles what comes next; Rules and Back only swap
    /// panels.
    /// </summary>
    public static void AddMenu(InterfaceParts parts)
    {
        var game = parts.game;
        var card = parts.Card(parts.Screen(TournamentMenu, "Tournament menu"), "Card", Box.Centred(420f, 460f));
        parts.Label(36, card, "Game title", Box.At(0f, 16f, 420f, 28f), 18f, colour: Palette.Muted);
        parts.Label(4, card, "Heading", Box.At(0f, 44f, 420f, 52f), 36f, bold: true).text = "Tournament";
        parts.Action(card, "New tournament", Box.At(50f, 120f, 320f, 60f), "New Tournament", Palette.Primary, game.NewTournamentPopUp);
        // Usable only while a tournament is stored; the game keeps it so.
        parts.buttons.Put(0, parts.Action(card, "Continue", Box.At(50f, 192f, 320f, 60f), "Continue", Palette.Secondary, game.ContinueTournament));
        parts.Switch(card, "Rules", Box.At(50f, 264f, 320f, 60f), "Rules", Palette.Secondary, hide: [TournamentMenu], show: [TournamentRules]);
        parts.Back(card, Box.At(50f, 372f, 320f, 56f), "Back", hide: [TournamentMenu], show: [MainMenu]);
    }

    /// <summary>The rules up to their last line, which says whether progress is kept (see <see cref="ProgressNotice"/>).</summary>
    public const string RulesText =
        "With 32 teams it is a cup: eight groups of four,\n" +
        "the top two of each group go on to the round of 16,\n" +
        "then quarter-finals, semi-finals and the final.\n" +
        "A level knockout match ends in a penalty shoot-out.\n\n" +
        "With 20 teams it is a league: every team meets\n" +
        "every other once, three points for a win, one for a draw.\n\n" +
        "You play your team's match of each round; the others\n" +
        "are played for you. ";

    /// <summary>The rules, whose last line the progress notice keeps true.</summary>
    public static void AddRules(InterfaceParts parts)
    {
        var card = parts.Card(parts.Screen(TournamentRules, "Tournament rules"), "Card", Box.Centred(640f, 520f));
        parts.ui.Text(card, "Heading", Box.At(0f, 20f, 640f, 48f), "How the Tournament Works", 30f, bold: true);
        // RulesText ends in a space and not a line break, so the kept line runs on in the same
        // paragraph.
        var rules = parts.ui.Text(card, "Rules", Box.At(40f, 84f, 560f, 330f), RulesText + ProgressNotice.KeptLine, 19f, TextAlign.TopLeft);
        parts.Back(card, Box.At(220f, 440f, 200f, 56f), "Back", hide: [TournamentRules], show: [TournamentMenu]);
        // Lead and kept line are passed apart, though the label already shows them joined, so the
        // ending can be replaced without touching the rules. Both must be the same strings the
        // label was built from.
        parts.progressPromises.Add(new ProgressPromise(rules, RulesText, ProgressNotice.KeptLine));
    }

    /// <summary>
    /// Yes passes only the game's StartNewTournament and names no panels itself, whereas No leaves
    /// the stored tournament alone and returns to the menu.
    /// </summary>
    public static void AddReplaceQuestion(InterfaceParts parts)
    {
        var card = parts.PopUp(ReplaceTournament, "Replace tournament", 520f, 300f);
        parts.Label(35, card, "Game title", Box.At(0f, 16f, 520f, 28f), 18f, colour: Palette.Muted);
        parts.ui.Text(card, "Question", Box.At(30f, 52f, 460f, 120f), "A tournament is in progress.\nStart a new one and replace it?", 24f);
        parts.Action(card, "Yes", Box.At(60f, 200f, 180f, 60f), "Yes", Palette.Primary, parts.game.StartNewTournament);
        parts.Back(card, Box.At(280f, 200f, 180f, 60f), "No", hide: [ReplaceTournament], show: [TournamentMenu]);
    }

    /// <summary>
    /// The third picker grid, with the chosen team's logo (image 0), name (label 0), line-up and kit, the difficulty,
    /// and the players row of who plays the team.
    /// </summary>
    public static void AddTeamChoice(InterfaceParts parts, GameSettings settings)
    {
        var game = parts.game;
        var frame = parts.Screen(TeamChoice, "Tournament team choice");
        parts.Header(frame, 5, "CHOOSE YOUR TEAM", 34);
        parts.Back(frame, Box.At(24f, 20f, 150f, 48f), "Back", hide: [TeamChoice], show: [TournamentMenu]);

        var teams = parts.Card(frame, "Teams", Box.At(160f, 96f, 560f, 300f));
        // Grid 2 gives the captions "pick team 00" onwards and the third block of picker logos,
        // after those of grids 0 and 1. The left margin centres the grid: (560 - 508) / 2 = 26.
        // The last argument is a function, so the marked place follows the current
        // TournamentTeamID instead of its value when the screen was built.
        TeamPicker.Grid(parts, teams, (560f - TeamPicker.Width(Cell)) / 2f, 24f, 2, Cell, game.SelectTournamentTeam,
            () => game.TournamentTeamID);
        var hint = parts.ui.Text(frame, "Hint", Box.At(160f, 404f, 560f, 60f), HintLead + ChoiceKeptLine, 18f, colour: Palette.Muted);
        parts.progressPromises.Add(new ProgressPromise(hint, HintLead, ChoiceKeptLine));

        var chosen = parts.Card(frame, "Your team", Box.At(740f, 96f, 380f, 470f));
        parts.Image(0, chosen, "Logo", Box.At(16f, 16f, 80f, 80f));
        parts.Label(0, chosen, "Team name", Box.At(108f, 16f, 256f, 80f), 20f, TextAlign.MiddleLeft, bold: true);
        parts.Label(21, chosen, "Line-up", Box.At(16f, 108f, 348f, 180f), 14f, TextAlign.TopLeft);
        parts.ui.Text(chosen, "Kit caption", Box.At(16f, 300f, 60f, 48f), "Kit", 20f, TextAlign.MiddleLeft, Palette.Muted);
        parts.KitSwatch(chosen, Box.At(80f, 300f, 48f, 48f), isHome: true);

        // The bottom row is packed by hand: difficulty spans x 160 to 500, Go 540 to 740, and the
        // players strip starts at 780.
        ChoiceButtons.Difficulty(parts, frame, Box.At(160f, 650f, 340f, 52f), settings, TypeSize.Large);
        parts.Action(frame, "Go", Box.At(540f, 650f, 200f, 52f), "Go", Palette.Primary, game.GoWithTheTeam);
        // Everyone who joins plays the team, on whichever side each fixture puts it.
        PlayersStrip.Add(parts, frame, Box.At(780f, 648f, PlayersStrip.Width(oneSide: true), 62f), Box.At(640f, 622f, 480f, 20f), oneSide: true);
    }
}
