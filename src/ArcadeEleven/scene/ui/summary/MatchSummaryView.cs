/*
 * Finds the match statistics once at the start, then compares them each frame with what was last
 * written and refills all labels together when something differs.
 */
using ArcadeEleven.Platform;
using ArcadeEleven.Presentation;

namespace ArcadeEleven.SceneData.Ui.Summary;

/// <summary>Keeps the end-of-half sheet's summary on the match figures, rewriting it only when they change.</summary>
sealed class MatchSummaryView : Behaviour
{
    public Label homeGoals = null!, awayGoals = null!;
    public (Label home, Label away) shots, possession, corners;
    /// <summary>
    /// Stays null when the scene has no MatchStats, and the labels then keep their empty text.
    /// </summary>
    MatchStats? stats;
    MatchFigures? shown;
    /// <summary>
    /// No count equals -1, so the first frame with statistics writes the labels even before a goal.
    /// </summary>
    int goalsShown = -1;

    protected internal override void OnBegin() => stats = scene.FindAll<MatchStats>().FirstOrDefault();

    protected internal override void OnFrame()
    {
        if (stats is null) return;
        var figures = stats.ThisMatch;
        // Goals are compared by count alone, beside the figures.
        if (figures == shown && stats.MatchGoals.Count == goalsShown) return;
        shown = figures;
        goalsShown = stats.MatchGoals.Count;
        homeGoals.text = SummaryText.Goals(stats.MatchGoals, home: true);
        awayGoals.text = SummaryText.Goals(stats.MatchGoals, home: false);
        (shots.home.text, shots.away.text) = (SummaryText.Count(figures.HomeShots), SummaryText.Count(figures.AwayShots));
        (possession.home.text, possession.away.text) = SummaryText.Possession(figures.HomePossessionShare);
        (corners.home.text, corners.away.text) = (SummaryText.Count(figures.HomeCorners), SummaryText.Count(figures.AwayCorners));
    }
}
