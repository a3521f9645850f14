using System.Numerics;
using ArcadeEleven.Platform;
using static ArcadeEleven.Shell.PanelIndex;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>
/// The tournament board: its frame with play and exit, the cup board with its four views, the league board with
/// its table, the pre-match sheet and the two notices at the end of a run.
/// </summary>
static class BoardScreens
{
    const float ViewWidth = 1200f;
    const float ViewHeight = 444f;
    static readonly Box ViewArea = Box.At(40f, 196f, ViewWidth, ViewHeight);
    static readonly int[] CupViews = [GroupView, FixturesView, ResultsView, BracketView];

    public static void AddFrame(InterfaceParts parts)
    {
        var frame = parts.Screen(BoardFrame, "Tournament board", Palette.Sheet);
        parts.Label(37, frame, "Game title", Box.At(0f, 20f, InterfaceParts.Width, 48f), 28f, bold: true);
        parts.Back(frame, Box.At(24f, 20f, 150f, 48f), "Exit", parts.game.ExitTournament);
        parts.Action(frame, "Play match", Box.At(1056f, 652f, 200f, 52f), "Play Match", Palette.Primary, parts.game.StartTournamentMatch);
        MenuScreens.ProgressWarning(parts, frame, Box.At(40f, 646f, 1000f, 64f));
    }

    /// <summary>The user's team heads the board: logo and name.</summary>
    static void TeamHeading(InterfaceParts parts, Transform frame, float x, int imageID, int labelID)
    {
        parts.Image(imageID, frame, "Team logo", Box.At(x, 84f, 56f, 56f));
        parts.Label(labelID, frame, "Team name", Box.At(x + 68f, 84f, 600f, 56f), 26f, TextAlign.MiddleLeft, bold: true);
    }

    public static void AddCupBoard(InterfaceParts parts)
    {
        var game = parts.game;
        var frame = parts.Screen(CupBoard, "Cup board");
        float left = ViewArea.OffsetMin.X;
        TeamHeading(parts, frame, left, 12, 18);
        string[] tabs = ["Groups", "Fixtures", "Results", "Bracket"];
        for (int i = 0; i < CupViews.Length; i++)
        {
            int view = CupViews[i];
            parts.Switch(frame, $"{tabs[i]} tab", Box.At(left + i * 140f, 148f, 132f, 40f), tabs[i], Palette.Secondary,
                hide: CupViews.Where(v => v != view).ToArray(), show: [view]);
        }

        game.knobSprite = new TextureHandle(new KnobTexture());
        GroupTables.Add(parts, parts.View(GroupView, frame, "Group view", ViewArea), ViewArea);
        (game.FixturesTitle, game.FixtureLines) = RoundLists.Add(parts, parts.View(FixturesView, frame, "Fixtures view", ViewArea), ViewWidth);
        (game.ResultsTitle, game.ResultLines) = RoundLists.Add(parts, parts.View(ResultsView, frame, "Results view", ViewArea), ViewWidth);
        KnockoutBracket.Add(parts, Titled(parts, parts.View(BracketView, frame, "Bracket view", ViewArea), "Knockout Rounds"), ViewWidth, ViewHeight);
    }

    public static void AddLeagueBoard(InterfaceParts parts)
    {
        var frame = parts.Screen(LeagueBoard, "League board");
        var table = Box.At(180f, 148f, 920f, 492f);
        TeamHeading(parts, frame, table.OffsetMin.X, 29, 38);
        LeagueTable.Add(parts, Titled(parts, parts.View(TableView, frame, "Table view", table), "League Table"));
    }

    /// <summary>The sheet before a tournament match: both teams with logo, name, line-up and kit swap, and who plays the team.</summary>
    public static void AddPreMatch(InterfaceParts parts)
    {
        var game = parts.game;
        // Opaque: the board frame stays shown beneath it.
        var frame = parts.Screen(PreMatch, "Pre-match sheet", Palette.Sheet with { W = 1f });
        parts.ui.Text(frame, "Heading", Box.At(0f, 20f, InterfaceParts.Width, 48f), "Next Match", TypeSize.Title, bold: true);
        game.FixtureCaption = parts.ui.Text(frame, "Stage", Box.At(0f, 64f, InterfaceParts.Width, 24f), "", TypeSize.Body, colour: Palette.Gold);
        parts.Back(frame, Box.At(24f, 20f, 150f, 48f), "Back", game.PreMatchBack);
        PreMatchSide(parts, frame, isHome: true, x: 200f, imageID: 15, nameLabel: 22, lineUpLabel: 23);
        parts.ui.Text(frame, "Versus", Box.At(620f, 310f, 40f, 40f), "VS", 26f, colour: Palette.Gold, bold: true);
        PreMatchSide(parts, frame, isHome: false, x: 660f, imageID: 16, nameLabel: 24, lineUpLabel: 25);
        parts.Action(frame, "Kick off", Box.At(540f, 640f, 200f, 56f), "Kick Off", Palette.Primary, game.PreMatchAdvance);
        // A friend who comes by in the middle of a tournament, or after a restart, joins here.
        PlayersStrip.Add(parts, frame, Box.At(780f, 636f, PlayersStrip.Width(oneSide: true), 62f), Box.At(640f, 610f, 480f, 20f), oneSide: true);
    }

    static void PreMatchSide(InterfaceParts parts, Transform frame, bool isHome, float x, int imageID, int nameLabel, int lineUpLabel)
    {
        var card = parts.Card(frame, isHome ? "Home side" : "Away side", Box.At(x, 100f, 420f, 500f));
        parts.Image(imageID, card, "Logo", Box.At(16f, 16f, 72f, 72f));
        parts.Label(nameLabel, card, "Team name", Box.At(100f, 16f, 304f, 72f), 24f, TextAlign.MiddleLeft, bold: true);
        // Which of the two is the player's: the game shows the tag on that side.
        var you = parts.ui.Fill(card, "You", Box.At(330f, 88f, 74f, 26f), Palette.Gold, 13f, blocksPointer: false);
        parts.ui.Text(you.transform, "Caption", Box.Fill, "YOU", TypeSize.Small, colour: Palette.Night, bold: true);
        you.gameObject.SetActive(false);
        if (isHome) parts.game.homeYouTag = you.gameObject;
        else parts.game.awayYouTag = you.gameObject;
        parts.Label(lineUpLabel, card, "Line-up", Box.At(16f, 104f, 388f, 290f), TypeSize.Body, TextAlign.TopLeft);
        parts.KitSwatch(card, Box.At(16f, 420f, 48f, 48f), isHome);
        parts.Action(card, "Swap kit", Box.At(76f, 422f, 220f, 44f), isHome ? "Swap Home Kit" : "Swap Away Kit",
            Palette.Secondary, () => parts.game.ChangeTournamentUniformColor(isHome), fontSize: 20f);
    }

    public static void AddOutOfCup(InterfaceParts parts)
    {
        var card = parts.PopUp(OutOfCup, "Out of the cup", 560f, 300f);
        parts.ui.Text(card, "Heading", Box.At(0f, 24f, 560f, 48f), "Out of the Cup", 32f, bold: true);
        parts.ui.Text(card, "Message", Box.At(30f, 84f, 500f, 100f), "Your team has been knocked out.\nThe rest of the cup has been played.", 20f);
        // Back to the board on the bracket, where the rest of the cup has just been played.
        parts.Back(card, Box.At(180f, 212f, 200f, 56f), "OK", hide: [OutOfCup, .. CupViews], show: [CupBoard, BracketView]);
    }

    /// <summary>Another team has won: its logo (image 11) and the way back to the main menu.</summary>
    public static void AddChampion(InterfaceParts parts)
    {
        var card = parts.PopUp(Champion, "Tournament result", 560f, 420f);
        parts.ui.Text(card, "Heading", Box.At(0f, 24f, 560f, 48f), "Tournament Over", 32f, bold: true);
        parts.ui.Text(card, "Caption", Box.At(0f, 76f, 560f, 28f), "Champion", 20f, colour: Palette.Gold);
        parts.Image(11, card, "Champion logo", Box.At(220f, 112f, 120f, 120f));
        parts.ui.Text(card, "Message", Box.At(0f, 246f, 560f, 40f), "Better luck next time!", 20f, colour: Palette.Muted);
        parts.Back(card, Box.At(180f, 330f, 200f, 56f), "Back", hide: [Champion], show: [], first: parts.game.ExitTournament);
    }

    static Transform Titled(InterfaceParts parts, Transform view, string title)
    {
        var card = parts.Card(view, "Card", Box.Fill);
        parts.ui.Text(card, "Title", Box.At(16f, 12f, 600f, 32f), title, TypeSize.Large, TextAlign.MiddleLeft, Palette.Gold, bold: true);
        return card;
    }
}
