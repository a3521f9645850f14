using System.Numerics;
using ArcadeEleven.Humans;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Presentation;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.SceneData.Ui.Touch;

/// <summary>
/// Keeps the command strip on the buttons' captions, the bindings in force and the shot's charge; with two or more
/// humans in the match, on each one's line instead: his tag, his commands for his side's role now, his own keys and
/// buttons, and his shot's charge.
/// </summary>
sealed class CommandStripView : Behaviour
{
    public sealed record Row(GameCommand Command, Label ButtonCaption, Label Caption, Label Keys);

    public sealed record Line(GameObject Node, Label Tag, Label[] Captions, Label[] Keys, UiRect PowerFill, float PowerWidth);

    public Row[] rows = [];
    public IControlBindings? bindings;
    public Slider power = null!;
    public UiRect powerFill = null!;
    public float powerTrackWidth;
    public PlayersRow row = null!;
    /// <summary>What only the one-human strip shows.</summary>
    public GameObject[] alone = [];
    public Line[] lines = [];
    /// <summary>The one-human strip's size; the shared strip is as wide as a line and as tall as its lines.</summary>
    public Vector2 size;
    public float sharedWidth, lineHeight;
    MatchController match = null!;
    UiRect rect = null!;

    protected internal override void OnBegin() => (match, rect) = (scene.Shared<MatchController>(), GetComponent<UiRect>()!);

    protected internal override void OnFrame()
    {
        // Only while it can be seen: the text is built from the bindings each frame it shows.
        if (scene.ui.TouchOpacity >= 1f) return;
        var humans = match.Humans;
        bool shared = humans.Count > 1;
        foreach (var part in alone) part.SetActive(!shared);
        // Its bottom-left corner stays where it is; it grows up and to the right.
        var grown = shared ? new Vector2(sharedWidth, 16f + humans.Count * lineHeight) : size;
        rect.offsetMin = new Vector2(rect.offsetMin.X, rect.offsetMax.Y - grown.Y);
        rect.offsetMax = new Vector2(rect.offsetMin.X + grown.X, rect.offsetMax.Y);
        for (int i = 0; i < lines.Length; i++)
        {
            lines[i].Node.SetActive(shared && i < humans.Count);
            if (shared && i < humans.Count) Show(lines[i], humans[i]);
        }
        if (shared) return;
        foreach (var row in rows)
        {
            row.Caption.text = row.ButtonCaption.text;
            row.Keys.text = bindings is null ? "" : BindingSlots.Line(bindings, row.Command);
        }
        powerFill.sizeDelta = powerFill.sizeDelta with { X = powerTrackWidth * power.value };
    }

    void Show(Line line, Human human)
    {
        line.Tag.text = PlayerColours.Tag(human.Number);
        line.Tag.color = PlayerColours.Of(human.Number);
        var captions = CommandCaptions.For(match, human);
        var player = row.Numbered(human.Number);
        for (int c = 0; c < CommandStrip.Commands.Length; c++)
        {
            line.Captions[c].text = captions[c];
            line.Keys[c].text = bindings is null || player is null ? "" : player.Bound(bindings, CommandStrip.Commands[c], firstOnly: true);
        }
        line.PowerFill.sizeDelta = line.PowerFill.sizeDelta with { X = line.PowerWidth * ShotAimInput.Power(human.shootCount > 0, human.shootCount) };
    }
}
