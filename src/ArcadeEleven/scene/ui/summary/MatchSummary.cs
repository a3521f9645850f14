/*
 * Lays out the summary block and hands its labels to a MatchSummaryView on the same block, which
 * fills them in. The value labels start empty; only the row captions are fixed here.
 */
using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.Ui.Summary;

/// <summary>Under the score of the end-of-half sheet: each side's scorers, then shots, possession and corners side by side.</summary>
static class MatchSummary
{
    /// <summary>
    /// Holds the scorers and three rows: 82 + 4 + 3 * 30 = 176, with 8 to spare. Another row needs
    /// a larger value.
    /// </summary>
    public const float Height = 184f;
    const float GoalsHeight = 82f;
    const float RowHeight = 30f;

    public static void Add(InterfaceParts parts, Transform card, float top, float width)
    {
        var ui = parts.ui;
        var block = ui.Node(card, "Match summary", Box.At(0f, top, width, Height)).transform;
        var homeGoals = ui.Text(block, "Home scorers", Box.At(20f, 0f, width / 2f - 30f, GoalsHeight), "", TypeSize.Small, TextAlign.TopLeft);
        var awayGoals = ui.Text(block, "Away scorers", Box.At(width / 2f + 10f, 0f, width / 2f - 30f, GoalsHeight), "", TypeSize.Small, TextAlign.TopRight);
        (Label, Label) Row(string caption, int index)
        {
            // Row 2, for example, starts at 82 + 4 + 60 = 146.
            float y = GoalsHeight + 4f + index * RowHeight;
            ui.Text(block, caption, Box.At(width / 2f - 80f, y, 160f, RowHeight), caption, TypeSize.Small, colour: Palette.Muted);
            var home = ui.Text(block, $"Home {caption}", Box.At(40f, y, 140f, RowHeight), "", TypeSize.Body, TextAlign.MiddleLeft, bold: true);
            // Ends 40 short of the right edge, mirroring the home value. The three boxes of a row
            // stay apart from a width of 520 up.
            var away = ui.Text(block, $"Away {caption}", Box.At(width - 180f, y, 140f, RowHeight), "", TypeSize.Body, TextAlign.MiddleRight, bold: true);
            return (home, away);
        }
        block.gameObject.AddComponent(new MatchSummaryView
        {
            homeGoals = homeGoals,
            awayGoals = awayGoals,
            shots = Row("Shots", 0),
            possession = Row("Possession", 1),
            corners = Row("Corners", 2),
        });
    }
}
