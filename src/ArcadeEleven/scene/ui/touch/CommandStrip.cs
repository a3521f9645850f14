using System.Numerics;
using ArcadeEleven.Humans;
using ArcadeEleven.Platform;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.SceneData.Ui.Touch;

/// <summary>
/// A small strip in the bottom-left corner, shown while the pointer's controls are away: the three commands of the
/// moment as their buttons name them, the keys and gamepad buttons bound to each now, and the shot's power while it
/// charges. With two or more humans in the match it holds a line for each instead, in his colour.
/// </summary>
static class CommandStrip
{
    const float Width = 340f;
    const float Height = 134f;
    const float RowHeight = 28f;
    internal static readonly GameCommand[] Commands = [GameCommand.Shoot, GameCommand.Run, GameCommand.Pass];

    // A human's line: his tag, then each command's caption and his first key and button for it, then his power.
    const float TagWidth = 38f;
    const float CaptionWidth = 80f;
    const float LineKeysWidth = 108f;
    const float CommandWidth = CaptionWidth + LineKeysWidth;
    const float LinePowerWidth = 44f;
    const float SharedWidth = 12f + TagWidth + 3f * CommandWidth + LinePowerWidth + 12f;

    public static void Add(InterfaceParts parts, Transform hud, MatchButtons controls, Slider power, IControlBindings? bindings)
    {
        var ui = parts.ui;
        var strip = ui.Fill(hud, "Command strip", Box.From(Vector2.UnitY, 16f, -150f, Width, Height), Palette.Band, 10f, blocksPointer: false);
        strip.gameObject.AddComponent<KeysOnly>();
        var buttons = new[] { controls.Shoot, controls.Run, controls.Pass };
        var rows = new CommandStripView.Row[Commands.Length];
        var alone = new List<GameObject>();
        for (int i = 0; i < Commands.Length; i++)
        {
            float y = 8f + i * RowHeight;
            var caption = ui.Text(strip.transform, $"{Commands[i]} command", Box.At(12f, y, 110f, RowHeight), "", TypeSize.Small, TextAlign.MiddleLeft, Palette.Gold, bold: true);
            var keys = ui.Text(strip.transform, $"{Commands[i]} keys", Box.At(124f, y, Width - 136f, RowHeight), "", TypeSize.Small, TextAlign.MiddleLeft);
            rows[i] = new CommandStripView.Row(Commands[i], buttons[i].GetComponent<Label>()!, caption, keys);
            alone.AddRange([caption.gameObject, keys.gameObject]);
        }
        var powerCaption = ui.Text(strip.transform, "Power caption", Box.At(12f, 98f, 110f, 26f), "Power", TypeSize.Caption, TextAlign.MiddleLeft, Palette.Muted);
        var track = ui.Fill(strip.transform, "Power track", Box.At(124f, 104f, 200f, 14f), Palette.Translucent, 7f, blocksPointer: false);
        var fill = ui.Fill(strip.transform, "Power fill", Box.At(124f, 104f, 0f, 14f), Palette.Gold, 7f, blocksPointer: false);
        // Grows from the left end of the track, as the power arrow does.
        fill.GetComponent<UiRect>()!.pivot = new Vector2(0f, 0.5f);
        alone.AddRange([powerCaption.gameObject, track.gameObject, fill.gameObject]);
        var lines = Enumerable.Range(0, PlayersRow.MaxPlayers).Select(i => Line(ui, strip.transform, i)).ToArray();
        strip.gameObject.AddComponent(new CommandStripView
        {
            rows = rows,
            bindings = bindings,
            power = power,
            powerFill = fill.GetComponent<UiRect>()!,
            powerTrackWidth = 200f,
            row = parts.game.Players,
            alone = [.. alone],
            lines = lines,
            size = new Vector2(Width, Height),
            sharedWidth = SharedWidth,
            lineHeight = RowHeight,
        });
    }

    /// <summary>The line of the strip's i-th human; hidden until two or more play.</summary>
    static CommandStripView.Line Line(UiKit ui, Transform strip, int i)
    {
        var line = ui.Node(strip, $"Human line {i + 1}", Box.At(0f, 8f + i * RowHeight, SharedWidth, RowHeight));
        var tag = ui.Text(line.transform, "Tag", Box.At(12f, 0f, TagWidth, RowHeight), "", TypeSize.Small, TextAlign.MiddleLeft, bold: true);
        var captions = new Label[Commands.Length];
        var keys = new Label[Commands.Length];
        for (int c = 0; c < Commands.Length; c++)
        {
            float x = 12f + TagWidth + c * CommandWidth;
            captions[c] = ui.Text(line.transform, $"{Commands[c]} command", Box.At(x, 0f, CaptionWidth, RowHeight), "", TypeSize.Small, TextAlign.MiddleLeft, Palette.Gold, bold: true);
            keys[c] = ui.Text(line.transform, $"{Commands[c]} keys", Box.At(x + CaptionWidth, 0f, LineKeysWidth - 6f, RowHeight), "", TypeSize.Caption, TextAlign.MiddleLeft);
        }
        float powerX = 12f + TagWidth + 3f * CommandWidth;
        ui.Fill(line.transform, "Power track", Box.At(powerX, 9f, LinePowerWidth, 10f), Palette.Translucent, 5f, blocksPointer: false);
        var fill = ui.Fill(line.transform, "Power fill", Box.At(powerX, 9f, 0f, 10f), Palette.Gold, 5f, blocksPointer: false);
        fill.GetComponent<UiRect>()!.pivot = new Vector2(0f, 0.5f);
        line.SetActive(false);
        return new CommandStripView.Line(line, tag, captions, keys, fill.GetComponent<UiRect>()!, LinePowerWidth);
    }
}
