using ArcadeEleven.Humans;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Shell;

namespace ArcadeEleven.SceneData.Ui.Summary;

/// <summary>The pause sheet's score between the logos and the half and clock under its heading, as the match display shows them.</summary>
static class PauseSummary
{
    /// <param name="note">Where the reason for a pause nobody pressed goes (a gamepad pulled out).</param>
    /// <param name="names">Under each crest its team's name: two sides may wear the same crest.</param>
    public static void Add(InterfaceParts parts, Transform card, Box score, Box clock, Box note, (Box home, Box away) names)
    {
        var home = parts.ui.Text(card, "Home name", names.home, "", TypeSize.Caption, bold: true);
        var away = parts.ui.Text(card, "Away name", names.away, "", TypeSize.Caption, bold: true);
        var scoreLabel = parts.ui.Text(card, "Score", score, "", TypeSize.Score, bold: true);
        var clockLabel = parts.ui.Text(card, "Clock", clock, "", TypeSize.Small, colour: Palette.Muted);
        var noteLabel = parts.ui.Text(card, "Pause note", note, "", TypeSize.Small, colour: Palette.Gold, bold: true);
        card.gameObject.AddComponent(new PauseSummaryView
        {
            gui = parts.gui,
            game = parts.game,
            score = scoreLabel,
            clock = clockLabel,
            note = noteLabel,
            home = home,
            away = away,
        });
    }
}

/// <summary>
/// Copies the display's team names, score, half and clock, and the match's pause note with who may resume, while the
/// sheet shows; the game stands still meanwhile.
/// </summary>
sealed class PauseSummaryView : Behaviour
{
    public GUIManager gui = null!;
    public GameController game = null!;
    public Label score = null!, clock = null!, note = null!, home = null!, away = null!;

    protected internal override void OnFrame()
    {
        var labels = gui.labelTexts;
        score.text = $"{labels[11].text} - {labels[12].text}";
        clock.text = $"Half {labels[9].text} · {labels[10].text}";
        (home.text, away.text) = (labels[7].text, labels[8].text);
        var match = game.matchController;
        note.text = ResumeRule(match) is { Length: > 0 } rule ? $"{match.PauseNote} · {rule}" : match.PauseNote;
    }

    /// <summary>Who may resume a pause a player pressed with others in the match: his alone for a few seconds, then anyone's.</summary>
    static string ResumeRule(MatchController match) => match.PausedBy switch
    {
        null => "",
        int by when match.SecondsUntilAnyoneResumes > 0f =>
            $"{PlayerColours.Tag(by)} resumes, or anyone in {MathF.Ceiling(match.SecondsUntilAnyoneResumes)} s",
        _ => "Anyone resumes",
    };
}
