/*
 * Adds goal replays to an interface that already has its canvas, pause card and end-of-half sheet.
 * Add creates a host object, fills one ReplayMenus with the buttons and list it makes, then builds
 * the overlay and the director and attaches the menus last. The helpers write their results into
 * that shared ReplayMenus or hand them back to Add. The layout uses fixed offsets with y growing
 * downwards, so the numbers for rows, buttons and card depend on one another.
 */
using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.Ui;

namespace ArcadeEleven.Replay;

/// <summary>
/// Builds the replays into the interface: the recorder and director, the pause sheet's "Replay last goal", the
/// full-time sheet's "Highlights" with its list, and the replay's own overlay.
/// </summary>
static class ReplayScreens
{
    /// <summary>
    /// The tenth row ends at 510 and the line under the rows runs from 516 to 544, just above the
    /// buttons at 548. An eleventh row would push that line onto the buttons unless they and the
    /// card change too.
    /// </summary>
    const int ListRows = 10;
    const float RowStep = 44f;
    const float FirstRow = 76f;
    public const float MoreHeight = 28f;
    public const float Gap = 20f;
    /// <summary>
    /// A button 56 high and a gap of 16 below it.
    /// </summary>
    const float ButtonStep = 72f;
    static readonly Vector2 TopLeft = Vector2.Zero;
    static readonly Vector2 TopRight = Vector2.UnitX;
    const float HighlightsShift = 120f;
    const float HighlightsNarrower = 30f;
    static readonly Vector2 BottomMiddle = new(0.5f, 1f);

    /// <param name="pauseCard">The pause sheet's card, which gains a button above its way out of the match.</param>
    /// <param name="halfSheetSecondHalf">The end-of-half sheet's second-half control, whose place the highlights take at full time.</param>
    public static ReplayDirector Add(InterfaceParts parts, Transform pauseCard, GameObject halfSheetSecondHalf)
    {
        var host = parts.ui.Node(parts.canvas, "Replays", Box.Fill);
        var cheer = host.AddComponent(new AudioSource { clip = "goal", clipLength = 3f });
        var recorder = host.AddComponent(new GoalRecorder { game = parts.game });
        // Click handlers can be bound to its methods before it joins the host: the delegates hold
        // this object, so they see the fields set further down.
        var menus = new ReplayMenus { game = parts.game, recorder = recorder, focusReturn = ControlsHelpScreen.FocusReturns(parts) };
        menus.replayLast = AddAboveLeave(parts, pauseCard, "Replay last goal", menus.ReplayLastGoal);
        var box = halfSheetSecondHalf.GetComponent<UiRect>()!;
        // The left of the second half's row; the full-time Continue takes the right.
        var left = new Vector2(HighlightsShift, 0f);
        // With a second-half box running from -150 to 150, this one runs from -270 to 0: moved 120
        // left, then cut by 30 on its right, so 270 wide instead of 300.
        menus.highlights = parts.Action(halfSheetSecondHalf.transform.parent!, "Highlights",
            new Box(box.anchorMin, box.anchorMax, box.offsetMin - left, box.offsetMax - left - new Vector2(HighlightsNarrower, 0f)), "Highlights", Palette.Secondary, menus.OpenList);
        // Starts hidden because it overlaps the place of the second-half control on the same
        // sheet.
        menus.highlights.gameObject.SetActive(false);
        AddList(parts, menus);

        // Drawn over the list and the sheets.
        var overlay = AddOverlay(parts);
        var director = host.AddComponent(new ReplayDirector { gui = parts.gui, cheer = cheer, overlay = overlay });
        overlay.next.onClick += director.Skip;
        overlay.leave.onClick += director.Leave;
        menus.director = director;
        // Attached once its buttons, list and director are set, so it does not join the scene half
        // filled.
        host.AddComponent(menus);
        return director;
    }

    /// <summary>Takes the place of the card's "Leave" button, which moves down with everything under it.</summary>
    public static Button AddAboveLeave(InterfaceParts parts, Transform card, string caption, Action onClick)
    {
        var rect = card.gameObject.GetComponent<UiRect>()!;
        var leave = card.Find("Leave")?.gameObject.GetComponent<UiRect>();
        // Read before the children move and the card grows. Without a Leave button the new one
        // starts 42 above the card's bottom edge, at 358 in a card 400 high. Max minus min offset
        // is the height only while the card's top and bottom anchors coincide.
        float top = leave?.offsetMin.Y ?? rect.offsetMax.Y - rect.offsetMin.Y - 42f;
        // Children starting at or below that line, Leave included, go down one step and those
        // above stay. With Leave at 300, the new button fills 300 to 356 and Leave then starts at
        // 372.
        foreach (var child in card.Children)
        {
            if (child.gameObject.GetComponent<UiRect>() is not { } r || r.offsetMin.Y < top) continue;
            r.offsetMin += ButtonStep * Vector2.UnitY;
            r.offsetMax += ButtonStep * Vector2.UnitY;
        }
        // The extra 72 is split, 36 up and 36 down, so the card keeps its middle.
        rect.offsetMin -= ButtonStep / 2f * Vector2.UnitY;
        rect.offsetMax += ButtonStep / 2f * Vector2.UnitY;
        float width = leave is null ? 300f : leave.offsetMax.X - leave.offsetMin.X;
        // Leave has moved only in y, so its x and width still hold here; without it, a button 300
        // wide is centred in the card.
        float x = leave?.offsetMin.X ?? (rect.offsetMax.X - rect.offsetMin.X - width) / 2f;
        return parts.Action(card, caption, Box.At(x, top, width, 56f), caption, Palette.Secondary, onClick);
    }

    static ReplayOverlay AddOverlay(InterfaceParts parts)
    {
        var ui = parts.ui;
        var root = ui.Node(parts.canvas, "Replay", Box.Fill);
        // Made first so that it lies beneath the rest: the bands let the pointer through to it,
        // while Leave, made last, takes its own clicks.
        var next = ui.Button(root.transform, "Next goal", Box.Fill, "", Vector4.Zero, cornerRadius: 0f);
        var band = ui.Fill(root.transform, "Replay band", Box.From(TopLeft, 16f, 12f, 720f, 72f), Palette.Band, 12f, blocksPointer: false).transform;
        ui.Text(band, "Badge", Box.At(12f, 0f, 150f, 72f), "REPLAY", TypeSize.Title, colour: Palette.Gold, bold: true);
        var goal = ui.Text(band, "Goal", Box.At(170f, 6f, 540f, 36f), "", TypeSize.Large, TextAlign.MiddleLeft, bold: true);
        var view = ui.Text(band, "View", Box.At(170f, 40f, 540f, 26f), "", TypeSize.Small, TextAlign.MiddleLeft, Palette.Muted);
        // Centred, as -330 is half of 660, and ending 16 above the bottom edge (-60 + 44).
        var hint = ui.Fill(root.transform, "Hint band", Box.From(BottomMiddle, -330f, -60f, 660f, 44f), Palette.Band, 10f, blocksPointer: false).transform;
        ui.Text(hint, "Hint", Box.Fill, "Any key, button or click: next goal   ·   Esc / B: leave", TypeSize.Small, colour: Palette.Muted);
        var leave = InterfaceParts.MarkBack(ui.Button(root.transform, "Leave", Box.From(TopRight, -176f, 16f, 160f, 52f), "Leave", Palette.Quiet, 22f));
        var overlay = root.AddComponent(new ReplayOverlay { goal = goal, view = view, next = next, leave = leave });
        root.SetActive(false);
        return overlay;
    }

    static void AddList(InterfaceParts parts, ReplayMenus menus)
    {
        var ui = parts.ui;
        var panel = ui.Panel(parts.canvas, "Highlights list", Box.Fill);
        ui.Fill(panel.transform, "Background", Box.Fill, Palette.Shade);
        var card = parts.Card(panel.transform, "Card", Box.Centred(720f, 624f));
        ui.Text(card, "Heading", Box.At(0f, 16f, 720f, 48f), "Highlights", TypeSize.Title, bold: true);
        for (int i = 0; i < ListRows; i++)
        {
            // The lambda captures the variable, not its value: with i itself, a click on any row
            // would ask for goal 10 once the loop has ended.
            int goal = i;
            var row = parts.Action(card, $"Goal {i + 1}", Box.At(40f, RowTop(i), 640f, 38f), "", Palette.Tile,
                () => menus.WatchFrom(goal), TypeSize.Body);
            menus.rows.Add(row);
        }
        menus.more = ui.Text(card, "More", Box.At(40f, RowTop(ListRows), 640f, MoreHeight), "", TypeSize.Small, colour: Palette.Muted);
        var watchAll = parts.Action(card, "Watch all", Box.At(40f, 548f, 310f, 56f), "Watch All", Palette.Primary, () => menus.WatchFrom(0));
        var back = parts.Back(card, Box.At(370f, 548f, 310f, 56f), "Back", menus.CloseList);
        menus.list = panel;
        menus.card = card.gameObject.GetComponent<UiRect>()!;
        menus.watchAll = watchAll.GetComponent<UiRect>()!;
        menus.back = back.GetComponent<UiRect>()!;
    }

    /// <summary>Where a row of the highlights list starts, from the top of its card.</summary>
    public static float RowTop(int row) => FirstRow + row * RowStep;
}
