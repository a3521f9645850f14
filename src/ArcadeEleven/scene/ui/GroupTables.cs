/*
 * Lays eight equal cards in two lines of four inside the given area, each with a title, column
 * heads and four team rows. The rows of all cards are gathered in one list, which goes to
 * BoardRows.Register with the game's leaderboard lists once the last card is built.
 */
using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>The cup's group view: eight cards of four rows, the two places that go through marked.</summary>
static class GroupTables
{
    const int Groups = 8;
    const int Rows = 4;
    const float Gap = 16f;
    const float RowTop = 66f;
    const float RowHeight = 34f;
    static readonly TableColumns Columns = new(Logo: 18f, Name: 52f, NameWidth: 152f, Points: 206f, Balance: 246f, NumberWidth: 34f);

    public static void Add(InterfaceParts parts, Transform view, Box area)
    {
        var size = area.OffsetMax - area.OffsetMin;
        float width = (size.X - 3f * Gap) / 4f, height = (size.Y - Gap) / 2f;
        var rows = new List<BoardRow>();
        for (int g = 0; g < Groups; g++)
        {
            // The remainder picks the column and the whole-number division the line, so g = 5
            // lands in column 1 of the lower line.
            var card = parts.Card(view, $"Group {g}", Box.At(g % 4 * (width + Gap), g / 4 * (height + Gap), width, height));
            parts.ui.Text(card, "Title", Box.At(16f, 8f, 200f, 28f), $"Group {(char)('A' + g)}", TypeSize.Large, TextAlign.MiddleLeft, Palette.Gold, bold: true);
            BoardRows.Heads(parts, card, Columns, 40f);
            for (int r = 0; r < Rows; r++)
            {
                float y = RowTop + r * (RowHeight + 2f);
                if (r < 2) BoardRows.Marker(parts, card, $"Row {r} goes through", y, RowHeight, Palette.Primary);
                // Collected group by group, so row r of group g is entry 4g + r: the third row of
                // group C is entry 10.
                rows.Add(BoardRows.Add(parts, card, Columns, r, y, RowHeight, TypeSize.Small));
            }
        }
        var game = parts.game;
        BoardRows.Register(rows, game.LeaderboardTeamNames, game.LeaderboardTeamPts, game.LeaderboardTeamGb, game.LeaderboardTeamLogo);
    }
}
