using ArcadeEleven.Platform;
using ArcadeEleven.Shell;

namespace ArcadeEleven.SceneData.Ui.Summary;

/// <summary>The pause sheet's score between the logos and the half and clock under its heading, as the match display shows them.</summary>
static class PauseSummary
{
    public static void Add(InterfaceParts parts, Transform card, Box score, Box clock)
    {
        var scoreLabel = parts.ui.Text(card, "Score", score, "", TypeSize.Score, bold: true);
        var clockLabel = parts.ui.Text(card, "Clock", clock, "", TypeSize.Small, colour: Palette.Muted);
        card.gameObject.AddComponent(new PauseSummaryView { gui = parts.gui, score = scoreLabel, clock = clockLabel });
    }
}

/// <summary>Copies the display's score, half and clock while the sheet shows; the game stands still meanwhile.</summary>
sealed class PauseSummaryView : Behaviour
{
    public GUIManager gui = null!;
    public Label score = null!, clock = null!;

    protected internal override void OnFrame()
    {
        var labels = gui.labelTexts;
        score.text = $"{labels[11].text} - {labels[12].text}";
        clock.text = $"Half {labels[9].text} · {labels[10].text}";
    }
}
