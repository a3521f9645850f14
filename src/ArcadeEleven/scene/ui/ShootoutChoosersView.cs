using System.Numerics;
using ArcadeEleven.Humans;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Shell;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>
/// The aim panel's caption. A human alone reads "Choose your corner", as always; with more humans it names who must
/// choose this kick, each in his colour: one line in the middle, or the taker's on the left and the keeper's on the
/// right, which says "chosen" once he has, and never what.
/// </summary>
sealed class ShootoutChoosersView : Behaviour
{
    public const string AloneCaption = "Choose your corner";

    public GameController game = null!;
    public Label caption = null!, left = null!, right = null!;
    public Vector4 captionColour;

    protected internal override void OnFrame()
    {
        var match = game.matchController;
        List<(string Text, Vector4 Colour)> lines = match.Humans.Count < 2 ? [(AloneCaption, captionColour)] : Lines(match);
        var none = ("", captionColour);
        bool both = lines.Count == 2;
        Show(caption, both || lines.Count == 0 ? none : lines[0]);
        Show(left, both ? lines[0] : none);
        Show(right, both ? lines[1] : none);
    }

    static List<(string Text, Vector4 Colour)> Lines(MatchController match)
    {
        var waiting = match.PenaltyChoosers;
        (string, Vector4)? Line(Human? human, string what) => human is null ? null
            : ($"{PlayerColours.Tag(human.Number)}: {(waiting.Contains(human) ? $"pick your {what}" : $"{what} chosen")}", PlayerColours.Of(human.Number));
        return [.. new[] { Line(match.PenaltyTaker(match.PenaltyRound), "corner"), Line(match.PenaltyKeeper(match.PenaltyRound), "dive") }.OfType<(string, Vector4)>()];
    }

    static void Show(Label label, (string Text, Vector4 Colour) line) => (label.text, label.color) = line;
}
