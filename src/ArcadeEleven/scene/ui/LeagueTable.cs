/*
 * Builds the heads and twenty rows of the league table with empty result labels, and hands those
 * labels to the game's round-robin lists. Won, drawn and lost labels are added directly as each
 * row is made, while the other cells are gathered and passed to BoardRows.Register after the loop.
 * Entry r must mean the same row in all the lists, so rows are created from the top down.
 */
using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>The league table: twenty numbered rows with each team's record, the leader marked in gold.</summary>
static class LeagueTable
{
    const int Rows = 20;
    const float RowTop = 66f;
    const float RowHeight = 20.5f;
    static readonly TableColumns Columns = new(Logo: 62f, Name: 92f, NameWidth: 420f, Points: 744f, Balance: 828f, NumberWidth: 72f);
    /// <summary>Won, drawn and lost, between the team and its points.</summary>
    static readonly (string head, float x)[] Record = [("W", 520f), ("D", 590f), ("L", 660f)];

    public static void Add(InterfaceParts parts, Transform card)
    {
        BoardRows.Head(parts, card, "#", Box.At(16f, 40f, 36f, 22f), TextAlign.MiddleCenter);
        BoardRows.Heads(parts, card, Columns, 40f);
        foreach (var (head, x) in Record) BoardRows.Head(parts, card, head, Box.At(x, 40f, Columns.NumberWidth, 22f), TextAlign.MiddleCenter);
        var game = parts.game;
        // Same order as Record, because the loop below pairs the two by index: i = 1 is the "D"
        // column and the drawn list.
        var record = new[] { game.RRLeaderboardTeamW, game.RRLeaderboardTeamD, game.RRLeaderboardTeamL };
        var rows = new List<BoardRow>();
        for (int r = 0; r < Rows; r++)
        {
            // Row 0 starts at 66 and row 19 at 455.5, so the table ends at 476.
            float y = RowTop + r * RowHeight;
            // Added before the row's texts, so they draw over the marker.
            if (r == 0) BoardRows.Marker(parts, card, "Leader", y, RowHeight, Palette.Gold);
            parts.ui.Text(card, $"Row {r} place", Box.At(16f, y, 36f, RowHeight), (r + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
                TypeSize.Caption, colour: Palette.Muted);
            rows.Add(BoardRows.Add(parts, card, Columns, r, y, RowHeight, TypeSize.Small));
            for (int i = 0; i < Record.Length; i++)
                record[i].Add(parts.ui.Text(card, $"Row {r} {Record[i].head}", Box.At(Record[i].x, y, Columns.NumberWidth, RowHeight), "", TypeSize.Small));
        }
        BoardRows.Register(rows, game.RRLeaderboardTeamNames, game.RRLeaderboardTeamPts, game.RRLeaderboardTeamGb, game.RRLeaderboardTeamLogo);
    }
}
