using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>The parts of a standings row that the game fills: logo, team name, points and goal balance.</summary>
sealed record BoardRow(Image Logo, Label Name, Label Points, Label Balance);

/// <summary>Where a table's columns stand inside its card, left edge and width.</summary>
sealed record TableColumns(float Logo, float Name, float NameWidth, float Points, float Balance, float NumberWidth);

static class BoardRows
{
    static readonly Vector4 Stripe = new(1f, 1f, 1f, 0.05f);

    /// <summary>One row at a height in the card: a faint stripe on every other row, then the four filled parts.</summary>
    public static BoardRow Add(InterfaceParts parts, Transform card, TableColumns columns, int row, float y, float height, float fontSize)
    {
        var ui = parts.ui;
        if (row % 2 == 0)
            ui.Fill(card, $"Row {row} stripe", Box.At(8f, y, columns.Balance + columns.NumberWidth, height), Stripe, 6f, blocksPointer: false);
        float logo = height - 4f;
        return new BoardRow(
            ui.Picture(card, $"Row {row} logo", Box.At(columns.Logo, y + 2f, logo, logo)),
            ui.Text(card, $"Row {row} team", Box.At(columns.Name, y, columns.NameWidth, height), "", fontSize, TextAlign.MiddleLeft),
            ui.Text(card, $"Row {row} points", Box.At(columns.Points, y, columns.NumberWidth, height), "", fontSize),
            ui.Text(card, $"Row {row} balance", Box.At(columns.Balance, y, columns.NumberWidth, height), "", fontSize));
    }

    /// <summary>The captions over a table's columns.</summary>
    public static void Heads(InterfaceParts parts, Transform card, TableColumns columns, float y)
    {
        Head(parts, card, "Team", Box.At(columns.Name, y, columns.NameWidth, 22f), TextAlign.MiddleLeft);
        Head(parts, card, "Pts", Box.At(columns.Points, y, columns.NumberWidth, 22f), TextAlign.MiddleCenter);
        Head(parts, card, "GD", Box.At(columns.Balance, y, columns.NumberWidth, 22f), TextAlign.MiddleCenter);
    }

    public static void Head(InterfaceParts parts, Transform card, string text, Box box, TextAlign alignment) =>
        parts.ui.Text(card, $"{text} column", box, text, TypeSize.Caption, alignment, Palette.Muted);

    /// <summary>A thin bar down a row's left edge, marking a place that goes on or wins.</summary>
    public static void Marker(InterfaceParts parts, Transform card, string name, float y, float height, Vector4 colour) =>
        parts.ui.Fill(card, name, Box.At(8f, y + 3f, 4f, height - 6f), colour, 2f, blocksPointer: false);

    /// <summary>Hands the rows to the game's board lists.</summary>
    public static void Register(IEnumerable<BoardRow> rows, List<Label> names, List<Label> points, List<Label> balances, List<Image> logos)
    {
        foreach (var row in rows)
        {
            names.Add(row.Name);
            points.Add(row.Points);
            balances.Add(row.Balance);
            logos.Add(row.Logo);
        }
    }
}
