using ArcadeEleven.Platform;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>Keeps each slot button's caption on what its slot holds, including the prompt while it waits for a press.</summary>
sealed class BindingSlotCaptions : Behaviour
{
    public IControlBindings? bindings;
    public List<(Label label, GameCommand command, int slot)> slots = new();

    protected internal override void OnFrame()
    {
        if (bindings is null) return;
        foreach (var (label, command, slot) in slots) label.text = bindings.Describe(command, slot);
    }
}
