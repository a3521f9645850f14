using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>
/// A line in the bottom-left corner while a control has the keyboard and gamepad focus: how to move, press and go
/// back, in the keys or the gamepad buttons, whichever the player used last; hidden while the mouse is in use, and
/// over a match, whose own strip names its keys in that corner.
/// </summary>
sealed class FocusHint : Behaviour
{
    public Label line = null!;
    public GameObject band = null!;
    public IControlBindings? bindings;
    public ArcadeEleven.Shell.GUIManager gui = null!;

    /// <summary>The hint for a device, with the names the bindings give select and back now.</summary>
    public static string For(InputDevice device, IControlBindings? bindings)
    {
        string Name(GameCommand command, int slot, string fallback) =>
            bindings?.Describe(command, slot) is { Length: > 0 } name ? name : fallback;
        return device == InputDevice.Gamepad
            ? $"D-PAD / STICK move   {Name(GameCommand.Shoot, BindingSlots.Keys, "A")} select   {Name(GameCommand.Back, BindingSlots.Keys, "B")} back"
            : $"ARROWS / WASD move   ENTER / {Name(GameCommand.Shoot, 0, "SPACE")} select   {Name(GameCommand.Back, 0, "ESCAPE")} back";
    }

    protected internal override void OnFrame()
    {
        var ui = scene.ui;
        bool shown = ui.Focus.Shown is not null && !gui.activePanels.Contains(PanelIndex.MatchDisplay);
        if (shown) line.text = For(ui.LastDevice, bindings);
        if (band.activeSelf != shown) band.SetActive(shown);
    }

    internal static void Add(InterfaceParts parts, IControlBindings? bindings)
    {
        var holder = parts.ui.Node(parts.canvas, "Focus hint", Box.Fill);
        var band = parts.ui.Fill(holder.transform, "Band", Box.From(Vector2.UnitY, 16f, -44f, 440f, 32f), Palette.Band, 8f, blocksPointer: false);
        var line = parts.ui.Text(band.transform, "Line", Box.Fill.Inset(4f), "", TypeSize.Caption, colour: Palette.Muted, bold: true);
        band.gameObject.SetActive(false);
        holder.AddComponent(new FocusHint { line = line, band = band.gameObject, bindings = bindings, gui = parts.gui });
    }
}
