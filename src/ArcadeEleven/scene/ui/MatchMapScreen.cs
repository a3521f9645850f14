using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Presentation.MatchMap;
using ArcadeEleven.Replay;
using static ArcadeEleven.Shell.PanelIndex;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>
/// The match map: the picture of the match so far with its goals named over it, the legend and the view switch in
/// a column beside it; opened from the end-of-half sheets (beside the second-half control and the highlights) and
/// from the pause sheet, back to the sheet it came from.
/// </summary>
static class MatchMapScreen
{
    public const int GoalLabels = 16;
    /// <summary>The picture's box on the screen's frame, at the picture's shape.</summary>
    public static readonly Box Picture = Box.At(40f, 64f, 720f, 600f);
    const float Column = 800f;
    const float ColumnWidth = 420f;
    const float SheetGap = 10f;

    public static MatchMapView Add(InterfaceParts parts, Transform pauseCard, ReplayDirector director)
    {
        var ui = parts.ui;
        var frame = parts.Screen(MatchMap, "Match map", Palette.Sheet);
        var title = ui.Text(frame, "Heading", Box.At(0f, 12f, InterfaceParts.Width, 44f), "Match Map", TypeSize.Title, bold: true);
        var picture = ui.Picture(frame, "Map picture", Picture);
        picture.blocksPointer = false;
        var goals = Enumerable.Range(0, GoalLabels)
            .Select(i => ui.Text(frame, $"Goal label {i + 1}", Box.At(0f, 0f, 10f, 10f), "", TypeSize.Caption, TextAlign.MiddleLeft, bold: true))
            .ToList();
        var strip = MatchMapView.UiLayout.Strip;
        ui.Text(frame, "Run of play", Box.At(strip.Left, strip.Top - 30f, strip.Width, 18f),
            "Run of play: who held the ball, per 5 minutes (home above the line, away below)", TypeSize.Caption, TextAlign.MiddleLeft, Palette.Muted);
        foreach (var (minute, at) in (ReadOnlySpan<(string, float)>)[("0'", 0f), ("45'", 0.5f), ("90'", 1f)])
            ui.Text(frame, $"Minute {minute}", Box.At(strip.Left + at * strip.Width - 20f, strip.Bottom + 2f, 40f, 16f), minute, TypeSize.Caption,
                colour: Palette.Muted);

        var home = Side(parts, frame, "Home", 72f);
        var away = Side(parts, frame, "Away", 150f);
        ui.Text(frame, "Ends", Box.At(Column, 222f, ColumnWidth, 40f), "Both sides attack as in the first half.", TypeSize.Small,
            TextAlign.MiddleLeft, Palette.Muted);
        ui.Text(frame, "Shapes", Box.At(Column, 270f, ColumnWidth, 100f),
            "Shots where they were struck:\n● goal   ◉ saved\n× wide or over   ■ blocked", TypeSize.Small, TextAlign.TopLeft);
        ui.Text(frame, "Heat scale", Box.At(Column, 376f, ColumnWidth, 60f),
            "Heat: where the ball was, from violet\n(a little) to pale yellow (most).", TypeSize.Small, TextAlign.TopLeft, Palette.Muted);

        var view = new MatchMapView { gui = parts.gui, game = parts.game, director = director, picture = picture, title = title, goalLabels = goals };
        (view.homeName, view.homeSwatch) = home;
        (view.awayName, view.awaySwatch) = away;
        float width = (ColumnWidth - 2f * SheetGap) / 3f;
        MapView[] views = [MapView.Shots, MapView.Heat, MapView.Both];
        for (int i = 0; i < views.Length; i++)
        {
            var shown = views[i];
            view.viewButtons[shown] = parts.Action(frame, shown.ToString(), Box.At(Column + i * (width + SheetGap), 450f, width, 52f), shown.ToString(),
                Palette.Tile, () => view.Show(shown), TypeSize.Body);
        }
        parts.Back(frame, Box.At(Column, 600f, ColumnWidth, 56f), "Back", view.Close).gameObject.AddComponent<FocusStart>();

        view.fromHalfSheet = AddToHalfSheet(parts, view);
        view.fromPause = ReplayScreens.AddAboveLeave(parts, pauseCard, "Match Map", () => view.Open(Pause));
        // On a node of its own, so it follows the match while its screen is hidden.
        parts.ui.Node(parts.canvas, "Match map wiring", Box.Fill).AddComponent(view);
        return view;
    }

    static (Label name, Image swatch) Side(InterfaceParts parts, Transform frame, string side, float top)
    {
        var swatch = parts.ui.Fill(frame, $"{side} colour", Box.At(Column, top + 6f, 24f, 24f), Vector4.One, 12f);
        var name = parts.ui.Text(frame, $"{side} side", Box.At(Column + 34f, top, ColumnWidth - 34f, 68f), "", TypeSize.Body, TextAlign.TopLeft, bold: true);
        return (name, swatch);
    }

    /// <summary>
    /// The sheet's row in three columns: the map's button on the right; at half time Second Half across the other two,
    /// at full time Highlights on the left and Continue in the middle.
    /// </summary>
    static Button AddToHalfSheet(InterfaceParts parts, MatchMapView view)
    {
        var secondHalf = parts.objects[4].GetComponent<UiRect>()!;
        var card = secondHalf.transform.parent!;
        float cardWidth = card.gameObject.GetComponent<UiRect>()!.offsetMax.X - card.gameObject.GetComponent<UiRect>()!.offsetMin.X;
        float width = (cardWidth - 4f * 2f * SheetGap) / 3f;
        float top = secondHalf.offsetMin.Y, height = secondHalf.offsetMax.Y - secondHalf.offsetMin.Y;
        float Left(int column) => 2f * SheetGap + column * (width + 2f * SheetGap);
        foreach (var (shared, column, columns) in (ReadOnlySpan<(string, int, int)>)[("Second half", 0, 2), ("Highlights", 0, 1), ("Continue", 1, 1)])
            if (card.Find(shared)?.gameObject.GetComponent<UiRect>() is { } rect)
            {
                rect.offsetMin = new Vector2(Left(column), top);
                rect.offsetMax = new Vector2(Left(column + columns - 1) + width, top + height);
            }
        var button = parts.Action(card, "Match Map", Box.At(Left(2), top, width, height), "Match Map", Palette.Secondary,
            () => view.Open(HalfSheet));
        button.gameObject.SetActive(false);
        return button;
    }
}
