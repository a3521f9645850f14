/*
 * Builds a card of sixteen blank fixture rows and returns its title and rows for the caller to
 * fill. The list runs down the left column before the right, so an index in it fixes a match's
 * place on the card.
 */
using ArcadeEleven.Platform;
using ArcadeEleven.Tournament;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>A cup board view listing one round's matches in two columns of eight, titled by the game.</summary>
static class RoundLists
{
    const int Lines = 16;
    const float Top = 56f;
    const float LineHeight = 46f;
    const float LineWidth = 572f;

    public static (Label title, List<FixtureLine> lines) Add(InterfaceParts parts, Transform view, float width)
    {
        var ui = parts.ui;
        var card = parts.Card(view, "Card", Box.Fill);
        var title = ui.Text(card, "Title", Box.At(16f, 12f, 600f, 32f), "", TypeSize.Large, TextAlign.MiddleLeft, Palette.Gold, bold: true);
        // The width must be at least 1144, or this turns negative and the columns overlap.
        float gap = width - 2f * LineWidth;
        var lines = new List<FixtureLine>();
        for (int i = 0; i < Lines; i++)
        {
            // The gap is shared as left margin, middle and right margin. At width 1200 each is
            // about 18.7; match 9 has column 9 / 8 = 1 and row 9 % 8 = 1, so x is about 609.3 and
            // y is 102.
            float x = gap / 3f + i / 8 * (LineWidth + gap / 3f), y = Top + i % 8 * LineHeight;
            var root = ui.Node(card, $"Match {i}", Box.At(x, y, LineWidth, LineHeight - 4f));
            var line = root.transform;
            // Eight rows a column is even, so both columns stripe the same rows.
            if (i % 2 == 0) ui.Fill(line, "Stripe", Box.Fill, Palette.Translucent with { W = 0.05f }, 6f, blocksPointer: false);
            lines.Add(new FixtureLine
            {
                root = root,
                homeName = ui.Text(line, "Home team", Box.At(8f, 0f, 206f, 42f), "", TypeSize.Small, TextAlign.MiddleRight),
                homeLogo = ui.Picture(line, "Home logo", Box.At(222f, 4f, 34f, 34f)),
                middle = ui.Text(line, "Result", Box.At(258f, 0f, 56f, 42f), "", TypeSize.Body, bold: true),
                awayLogo = ui.Picture(line, "Away logo", Box.At(316f, 4f, 34f, 34f)),
                awayName = ui.Text(line, "Away team", Box.At(358f, 0f, 206f, 42f), "", TypeSize.Small, TextAlign.MiddleLeft),
            });
        }
        return (title, lines);
    }
}
