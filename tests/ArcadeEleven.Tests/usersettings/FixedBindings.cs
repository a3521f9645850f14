using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Tests.UserSettings;

/// <summary>Bindings that describe each slot as the test sets it, and never wait for a key.</summary>
sealed class FixedBindings : IControlBindings
{
    public readonly Dictionary<(GameCommand, int), string> slots = new();
    public string Describe(GameCommand command, int slot) => slots.GetValueOrDefault((command, slot), "");
    public bool Waits(GameCommand command, int slot) => false;
    public void Capture(GameCommand command, int slot) { }
    public void CancelCapture() { }
    public void ResetToDefaults() { }
}
