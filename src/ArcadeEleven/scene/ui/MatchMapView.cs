using System.Numerics;
using ArcadeEleven.Match.Events;
using ArcadeEleven.Platform;
using ArcadeEleven.Presentation;
using ArcadeEleven.Presentation.MatchMap;
using ArcadeEleven.Replay;
using ArcadeEleven.Shell;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>
/// Opens the match map from a sheet and back: a snapshot of the match's figures when they changed since the last
/// one, its picture in the chosen view, the goals named beside their marks and the sides in their colours. A match
/// given away with the forfeit has no map, and its sheets no button for one. Open from the end-of-half sheet it holds
/// the match still, as the highlights list does.
/// </summary>
public sealed class MatchMapView : Behaviour
{
    /// <summary>Where the marks fall on the screen's frame: the same layout as the picture's, at the picture box's size.</summary>
    public static MapLayout UiLayout
    {
        get
        {
            var box = MatchMapScreen.Picture;
            return MatchMapTexture.LayoutIn(box.OffsetMin.X, box.OffsetMin.Y, box.OffsetMax.X - box.OffsetMin.X, box.OffsetMax.Y - box.OffsetMin.Y);
        }
    }

    public GUIManager gui = null!;
    public GameController game = null!;
    public ReplayDirector director = null!;
    public Image picture = null!;
    public Label title = null!, homeName = null!, awayName = null!;
    public Image homeSwatch = null!, awaySwatch = null!;
    public List<Label> goalLabels = [];
    public readonly Dictionary<MapView, Button> viewButtons = [];
    public Button fromHalfSheet = null!, fromPause = null!;
    public HalfSheetRow? sheetRow;

    MatchStats? stats;
    MatchMapFigures? figures;
    (int Events, int Frames) snapshotOf = (-1, -1);
    int returnTo = PanelIndex.HalfSheet;
    bool holding;

    public bool IsOpen { get; private set; }
    public MapView View { get; private set; } = MapView.Both;
    /// <summary>The figures the picture shows, once the map has been opened.</summary>
    public MatchMapFigures? Figures => figures;

    IReadOnlyList<MatchEvent> Events => game.matchController.Events.All;

    /// <summary>A match under way or played to its end, not one given away.</summary>
    public bool HasMap => stats is not null && Events.Count > 0 && !Events.Any(e => e.Kind == MatchEventKind.Forfeit);

    protected internal override void OnBegin() => stats = scene.FindAll<MatchStats>().FirstOrDefault();

    protected internal override void OnFrame()
    {
        bool available = HasMap;
        fromHalfSheet.gameObject.SetActive(available);
        sheetRow?.Arrange(game.fullTimeContinue is { activeSelf: true });
        fromPause.gameObject.SetActive(available);
        // Not under the wait for an ad: holding the match would hold the wait with it.
        fromHalfSheet.interactable = !game.waitAd.IsShown;
    }

    public void Open(int from)
    {
        if (IsOpen || !HasMap || (from == PanelIndex.HalfSheet && game.waitAd.IsShown)) return;
        IsOpen = true;
        returnTo = from;
        holding = from == PanelIndex.HalfSheet;
        if (holding) director.Hold(true);
        Refresh();
        gui.DisablePanel(from);
        gui.EnablePanel(PanelIndex.MatchMap);
    }

    public void Close()
    {
        if (!IsOpen) return;
        IsOpen = false;
        gui.DisablePanel(PanelIndex.MatchMap);
        gui.EnablePanel(returnTo);
        if (holding) director.Hold(false);
        holding = false;
    }

    public void Show(MapView view)
    {
        View = view;
        if (figures is not null) picture.texture = new TextureHandle(new MatchMapTexture(figures, view));
        foreach (var (shown, button) in viewButtons)
            if (button.GetComponent<Image>() is { } face) face.color = shown == view ? Palette.Primary : Palette.Tile;
    }

    /// <summary>A new snapshot only when the match moved on since the last: the same picture otherwise.</summary>
    void Refresh()
    {
        var now = (Events.Count, stats!.Heat.Frames);
        if (figures is null || now != snapshotOf)
        {
            var homeTeam = game.TeamDataObjects[game.CurrentHomeTeamID];
            var awayTeam = game.TeamDataObjects[game.CurrentAwayTeamID];
            var (home, away) = MapColours.Distinct(homeTeam.ShirtColours, awayTeam.ShirtColours);
            figures = MatchMapFigures.Of(stats, Events, MatchMapTexture.LayoutIn(0f, 0f, MatchMapTexture.Width, MatchMapTexture.Height), home, away);
            snapshotOf = now;
            homeName.text = $"{homeTeam.TeamName}\nattacks →";
            awayName.text = $"{awayTeam.TeamName}\n← attacks";
            homeSwatch.color = new Vector4(home, 1f);
            awaySwatch.color = new Vector4(away, 1f);
            title.text = $"Match Map · {homeTeam.TeamName} {game.HomeScore} - {game.AwayScore} {awayTeam.TeamName}";
            PlaceGoalLabels();
        }
        Show(View);
    }

    /// <summary>
    /// Each goal's minute and scorer beside its mark, toward the middle of the pitch so it stays on the picture; labels
    /// that would overlap stack downward.
    /// </summary>
    void PlaceGoalLabels()
    {
        const float width = 200f, height = 20f, gap = 14f;
        var layout = UiLayout;
        var goals = MatchMapMarks.Shots(Events, layout).Where(s => s.Outcome == ShotOutcome.Goal)
            .Concat(MatchMapMarks.GoalsWithoutShot(Events, layout)).OrderBy(s => s.At.Y).ToList();
        float middle = layout.Pitch.Left + layout.Pitch.Width / 2f;
        var placed = new List<(bool Left, float Top)>();
        for (int i = 0; i < goalLabels.Count; i++)
        {
            var label = goalLabels[i];
            label.gameObject.SetActive(i < goals.Count);
            if (i >= goals.Count) continue;
            var goal = goals[i];
            bool leftOfMark = goal.At.X > middle;
            float x = leftOfMark ? goal.At.X - gap - width : goal.At.X + gap;
            float top = goal.At.Y - height / 2f;
            foreach (var other in placed)
                if (other.Left == leftOfMark && top < other.Top + height) top = other.Top + height;
            placed.Add((leftOfMark, top));
            var rect = label.GetComponent<UiRect>()!;
            rect.offsetMin = new Vector2(x, top);
            rect.offsetMax = rect.offsetMin + new Vector2(width, height);
            label.alignment = leftOfMark ? TextAlign.MiddleRight : TextAlign.MiddleLeft;
            label.text = $"{goal.Minute}' {goal.Scorer}";
        }
    }
}
