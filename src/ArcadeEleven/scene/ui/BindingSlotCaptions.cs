using ArcadeEleven.Platform;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>
/// Keeps each slot button's caption on what its slot holds in the set being edited; the slot waiting for a press shows
/// it in green. A keyboard half has no gamepad slots of its own: its player's pad uses the one-player buttons.
/// </summary>
sealed class BindingSlotCaptions : Behaviour
{
    public IControlBindings? bindings;
    public List<(Button button, GameCommand command, int slot)> slots = new();
    public Button? set;

    protected internal override void OnFrame()
    {
        if (bindings is null) return;
        if (set is not null) set.GetComponent<Label>()!.text = KeyboardSets.Caption(bindings.Editing);
        foreach (var (button, command, slot) in slots)
        {
            button.interactable = bindings.Editing == KeyboardSet.OnePlayer || !BindingSlots.IsGamepad(slot);
            button.GetComponent<Label>()!.text = bindings.Describe(bindings.Editing, command, slot);
            button.GetComponent<Image>()!.color = bindings.Waits(command, slot) ? Palette.Primary : Palette.Tile;
        }
    }
}
