using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>The league table: twenty numbered rows, the leader marked in gold.</summary>
static class LeagueTable
{
    const int Rows = 20;
    const float RowTop = 66f;
    const float RowHeight = 20.5f;
    static readonly TableColumns Columns = new(Logo: 62f, Name: 92f, NameWidth: 560f, Points: 744f, Balance: 828f, NumberWidth: 72f);

    public static void Add(InterfaceParts parts, Transform card)
    {
        BoardRows.Head(parts, card, "#", Box.At(16f, 40f, 36f, 22f), TextAlign.MiddleCenter);
        BoardRows.Heads(parts, card, Columns, 40f);
        var rows = new List<BoardRow>();
        for (int r = 0; r < Rows; r++)
        {
            float y = RowTop + r * RowHeight;
            if (r == 0) BoardRows.Marker(parts, card, "Leader", y, RowHeight, Palette.Gold);
            parts.ui.Text(card, $"Row {r} place", Box.At(16f, y, 36f, RowHeight), (r + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
                14f, colour: Palette.Muted);
            rows.Add(BoardRows.Add(parts, card, Columns, r, y, RowHeight, 15f));
        }
        var game = parts.game;
        BoardRows.Register(rows, game.RRLeaderboardTeamNames, game.RRLeaderboardTeamPts, game.RRLeaderboardTeamGb, game.RRLeaderboardTeamLogo);
    }
}
