/*
 * Builds the quick-match screen from fixed boxes and leaves its behaviour to callbacks on the game
 * controller. Add lays out the frame, header and back button, calls Side for each team, then puts
 * the difficulty, play button and players row beneath the two cards. Side uses isHome to choose
 * the widget numbers and the game members its controls work with.
 */
using ArcadeEleven.Platform;
using ArcadeEleven.UserSettings;
using static ArcadeEleven.Shell.PanelIndex;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>The quick-match screen: a picker, name, logo, line-up and kit swap for each side, the difficulty, play, and the players row.</summary>
static class QuickMatchScreen
{
    const float Cell = 46f;

    public static void Add(InterfaceParts parts, GameSettings settings)
    {
        var frame = parts.Screen(QuickMatch, "Quick match");
        parts.Header(frame, 3, "QUICK MATCH", 33);
        parts.Back(frame, Box.At(24f, 20f, 150f, 48f), "Back", hide: [QuickMatch], show: [MainMenu]);
        // A card is 430 wide, so the home one ends at 630 and leaves 20 before the away one.
        Side(parts, frame, isHome: true, x: 200f);
        Side(parts, frame, isHome: false, x: 650f);
        ChoiceButtons.Difficulty(parts, frame, Box.At(200f, 654f, 300f, 52f), settings, TypeSize.Large);
        parts.Action(frame, "Play", Box.At(540f, 654f, 200f, 52f), "Play", Palette.Primary, parts.game.StartQuickMatch);
        // The hint line spans 626 to 646, between the cards' foot at 622 and the row's top at 652.
        PlayersStrip.Add(parts, frame, Box.At(752f, 652f, PlayersStrip.Width(oneSide: false), 62f), Box.At(620f, 626f, 460f, 20f));
    }

    /// <summary>The home side on the left with labels and images 1 and 19, the away side on the right with 2 and 20.</summary>
    static void Side(InterfaceParts parts, Transform frame, bool isHome, float x)
    {
        var game = parts.game;
        var card = parts.Card(frame, isHome ? "Home side" : "Away side", Box.At(x, 84f, 430f, 538f));
        parts.ui.Text(card, "Side", Box.At(16f, 8f, 200f, 28f), isHome ? "HOME" : "AWAY", 18f, TextAlign.MiddleLeft, Palette.Gold, bold: true);
        // Images and labels are numbered apart: image 1 is the home logo, label 1 the home name.
        parts.Image(isHome ? 1 : 2, card, "Logo", Box.At(16f, 40f, 64f, 64f));
        parts.Label(isHome ? 1 : 2, card, "Team name", Box.At(92f, 40f, 322f, 64f), 26f, TextAlign.MiddleLeft, bold: true);
        // Half of the width left over goes before the grid, which centres it in the card. The pick
        // is passed as a function, so each call reads the game's current team.
        TeamPicker.Grid(parts, card, (430f - TeamPicker.Width(Cell)) / 2f, 114f, isHome ? 0 : 1, Cell,
            isHome ? game.SelectQuickMatchHomeTeam : game.SelectQuickMatchAwayTeam,
            isHome ? () => game.QuickMatchHomeTeamID : () => game.QuickMatchAwayTeamID);
        parts.Label(isHome ? 19 : 20, card, "Line-up", Box.At(16f, 318f, 398f, 168f), 14f, TextAlign.TopLeft);
        parts.KitSwatch(card, Box.At(16f, 490f, 40f, 40f), isHome, imageID: isHome ? 13 : 14);
        parts.Action(card, "Swap kit", Box.At(68f, 488f, 220f, 44f), isHome ? "Swap Home Kit" : "Swap Away Kit",
            Palette.Secondary, () => game.ChangeUniformColor(isHome), fontSize: 20f);
    }
}
