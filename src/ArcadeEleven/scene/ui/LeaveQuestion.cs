using ArcadeEleven.Platform;
using ArcadeEleven.Shell;
using static ArcadeEleven.Shell.PanelIndex;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>The question the pause sheet asks before the match is given up; staying is the way back, and where the focus starts.</summary>
static class LeaveQuestion
{
    public const string Question = "Leave the match? It counts as a 0-3 defeat.";

    public static void Add(InterfaceParts parts)
    {
        var card = parts.PopUp(PanelIndex.LeaveQuestion, "Leave the match", 640f, 240f);
        parts.ui.Text(card, "Question", Box.At(20f, 36f, 600f, 80f), Question, TypeSize.Large, bold: true);
        parts.Switch(card, "Leave", Box.At(120f, 146f, 180f, 60f), "Leave", Palette.Danger,
            hide: [PanelIndex.LeaveQuestion], show: [], first: parts.game.ExitMatch);
        var stay = parts.Back(card, Box.At(340f, 146f, 180f, 60f), "Stay", hide: [PanelIndex.LeaveQuestion], show: [Pause]);
        stay.gameObject.AddComponent(new FocusStart { always = true });
    }
}
