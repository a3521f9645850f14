using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>
/// The cup's knockout view: the round of 16 on both edges narrowing to the final in the middle, each slot a
/// home logo, the result and an away logo, with lines from each pair of slots to the match their winners meet in.
/// </summary>
static class KnockoutBracket
{
    const float SlotWidth = 150f;
    const float SlotHeight = 44f;
    const float Top = 84f;
    const float Line = 2f;

    /// <summary>Bracket slot k (match 48 + k) in each column, top to bottom; column 3 is the final with the third-place match below.</summary>
    static readonly int[][] Columns = [[0, 1, 2, 3], [8, 9], [12], [15, 14], [13], [10, 11], [4, 5, 6, 7]];
    static readonly string[] Captions = ["Round of 16", "Quarter-finals", "Semi-finals", "Final", "Semi-finals", "Quarter-finals", "Round of 16"];

    public static void Add(InterfaceParts parts, Transform card, float width, float height)
    {
        float pitch = (width - 16f) / Columns.Length;
        float rowPitch = (height - Top - 8f) / 4f;
        var centres = new (float x, float y)[16];
        for (int c = 0; c < Columns.Length; c++)
        {
            float x = 8f + c * pitch + (pitch - SlotWidth) / 2f;
            parts.ui.Text(card, $"{Captions[c]} {c}", Box.At(8f + c * pitch, 52f, pitch, 26f), Captions[c], TypeSize.Small, colour: Palette.Muted);
            for (int i = 0; i < Columns[c].Length; i++)
            {
                int slot = Columns[c][i];
                // Each later round sits midway between the two slots that feed it.
                float y = c == 3
                    ? Top + (i == 0 ? 2f : 3.4f) * rowPitch
                    : Top + (i + 0.5f) * 4f / Columns[c].Length * rowPitch;
                centres[slot] = (x, y);
                if (slot == 14)
                    parts.ui.Text(card, "Third place caption", Box.At(8f + c * pitch, y - SlotHeight / 2f - 28f, pitch, 24f), "Third Place", TypeSize.Small, colour: Palette.Muted);
            }
        }
        // Lines first, so the slots lie over their ends.
        for (int k = 0; k < 6; k++) Join(parts, card, centres, 2 * k, 2 * k + 1, 8 + k);
        Join(parts, card, centres, 12, 13, 15);
        for (int slot = 0; slot < 16; slot++) AddSlot(parts, card, slot, centres[slot]);
    }

    /// <summary>Slots feed the one their winners meet in: slot 2k and 2k + 1 feed 8 + k, and the semi-finals the final.</summary>
    static void Join(InterfaceParts parts, Transform card, (float x, float y)[] centres, int first, int second, int target)
    {
        var (x1, y1) = centres[first];
        var (x2, y2) = centres[second];
        var (tx, ty) = centres[target];
        if (target == 15)
        {
            // The two semi-finals meet in the middle, level with the final.
            Bar(parts, card, x1 + SlotWidth, y1, tx - (x1 + SlotWidth), Line);
            Bar(parts, card, tx + SlotWidth, y2, x2 - (tx + SlotWidth), Line);
            return;
        }
        bool leftSide = tx > x1;
        float from = leftSide ? x1 + SlotWidth : x1;
        float to = leftSide ? tx : tx + SlotWidth;
        float middle = (from + to) / 2f;
        Bar(parts, card, Math.Min(from, middle), y1, Math.Abs(middle - from), Line);
        Bar(parts, card, Math.Min(from, middle), y2, Math.Abs(middle - from), Line);
        Bar(parts, card, middle - Line / 2f, y1, Line, y2 - y1);
        Bar(parts, card, Math.Min(middle, to), ty, Math.Abs(to - middle), Line);
    }

    static void Bar(InterfaceParts parts, Transform card, float x, float y, float width, float height) =>
        parts.ui.Fill(card, "Line", Box.At(x, y - (height == Line ? Line / 2f : 0f), width, height), Palette.Translucent, blocksPointer: false);

    static void AddSlot(InterfaceParts parts, Transform card, int slot, (float x, float y) centre)
    {
        var ui = parts.ui;
        var box = ui.Fill(card, $"Slot {slot}", Box.At(centre.x, centre.y - SlotHeight / 2f, SlotWidth, SlotHeight),
            slot == 15 ? Palette.Secondary : Palette.Tile, 10f, blocksPointer: false).transform;
        var game = parts.game;
        game.TournamentHomeTeams.Add(ui.Picture(box, "Home logo", Box.At(4f, 4f, 36f, 36f)));
        game.TournamentScores.Add(ui.Text(box, "Result", Box.At(40f, 0f, 70f, SlotHeight), "", TypeSize.Body, bold: true));
        game.TournamentAwayTeams.Add(ui.Picture(box, "Away logo", Box.At(110f, 4f, 36f, 36f)));
    }
}
