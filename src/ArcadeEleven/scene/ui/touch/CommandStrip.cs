using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.SceneData.Ui.Touch;

/// <summary>
/// A small strip in the bottom-left corner, shown while the pointer's controls are away: the three commands of the
/// moment as their buttons name them, the keys and gamepad buttons bound to each now, and the shot's power while it
/// charges.
/// </summary>
static class CommandStrip
{
    const float Width = 340f;
    const float RowHeight = 28f;
    static readonly GameCommand[] Commands = [GameCommand.Shoot, GameCommand.Run, GameCommand.Pass];

    public static void Add(InterfaceParts parts, Transform hud, MatchButtons controls, Slider power, IControlBindings? bindings)
    {
        var ui = parts.ui;
        var strip = ui.Fill(hud, "Command strip", Box.From(Vector2.UnitY, 16f, -150f, Width, 134f), Palette.Band, 10f, blocksPointer: false);
        strip.gameObject.AddComponent<KeysOnly>();
        var buttons = new[] { controls.Shoot, controls.Run, controls.Pass };
        var rows = new CommandStripView.Row[Commands.Length];
        for (int i = 0; i < Commands.Length; i++)
        {
            float y = 8f + i * RowHeight;
            var caption = ui.Text(strip.transform, $"{Commands[i]} command", Box.At(12f, y, 110f, RowHeight), "", TypeSize.Small, TextAlign.MiddleLeft, Palette.Gold, bold: true);
            var keys = ui.Text(strip.transform, $"{Commands[i]} keys", Box.At(124f, y, Width - 136f, RowHeight), "", TypeSize.Small, TextAlign.MiddleLeft);
            rows[i] = new CommandStripView.Row(Commands[i], buttons[i].GetComponent<Label>()!, caption, keys);
        }
        ui.Text(strip.transform, "Power caption", Box.At(12f, 98f, 110f, 26f), "Power", TypeSize.Caption, TextAlign.MiddleLeft, Palette.Muted);
        ui.Fill(strip.transform, "Power track", Box.At(124f, 104f, 200f, 14f), Palette.Translucent, 7f, blocksPointer: false);
        var fill = ui.Fill(strip.transform, "Power fill", Box.At(124f, 104f, 0f, 14f), Palette.Gold, 7f, blocksPointer: false);
        // Grows from the left end of the track, as the power arrow does.
        fill.GetComponent<UiRect>()!.pivot = new Vector2(0f, 0.5f);
        strip.gameObject.AddComponent(new CommandStripView
        {
            rows = rows,
            bindings = bindings,
            power = power,
            powerFill = fill.GetComponent<UiRect>()!,
            powerTrackWidth = 200f,
        });
    }
}
