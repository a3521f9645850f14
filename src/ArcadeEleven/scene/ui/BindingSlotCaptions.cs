using ArcadeEleven.Platform;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>Keeps each slot button's caption on what its slot holds; the slot waiting for a press shows it in green.</summary>
sealed class BindingSlotCaptions : Behaviour
{
    public IControlBindings? bindings;
    public List<(Button button, GameCommand command, int slot)> slots = new();

    protected internal override void OnFrame()
    {
        if (bindings is null) return;
        foreach (var (button, command, slot) in slots)
        {
            button.GetComponent<Label>()!.text = bindings.Describe(command, slot);
            button.GetComponent<Image>()!.color = bindings.Waits(command, slot) ? Palette.Primary : Palette.Tile;
        }
    }
}
