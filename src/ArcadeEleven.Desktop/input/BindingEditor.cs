using ArcadeEleven.UserSettings;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Input;

/// <summary>
/// The binding sets as the settings screens edit them: a slot clicked waits for the next key (or gamepad button) and
/// takes it; Delete empties the slot, Esc gives up a wait for a gamepad button and a gamepad button a wait for a key.
/// </summary>
public sealed class BindingEditor : IControlBindings
{
    readonly ControlBindings[] sets;
    (GameCommand command, int slot)? waiting;

    public BindingEditor(ControlBindings onePlayer, ControlBindings? leftHalf = null, ControlBindings? rightHalf = null) =>
        sets = [onePlayer, leftHalf ?? ControlBindings.Defaults(KeyboardSet.LeftHalf), rightHalf ?? ControlBindings.Defaults(KeyboardSet.RightHalf)];

    /// <summary>Any slot changed, or the defaults came back.</summary>
    public event Action? Changed;

    /// <summary>The one-player set: a player alone, and every gamepad's buttons.</summary>
    public ControlBindings Bindings => sets[(int)KeyboardSet.OnePlayer];

    public ControlBindings For(KeyboardSet set) => sets[(int)set];

    public KeyboardSet Editing
    {
        get;
        set
        {
            waiting = null;
            field = value;
        }
    }

    ControlBindings bindings => For(Editing);

    public string Describe(GameCommand command, int slot) => Describe(KeyboardSet.OnePlayer, command, slot);

    public string Describe(KeyboardSet set, GameCommand command, int slot)
    {
        bool pad = BindingSlots.IsGamepad(slot);
        var bindings = For(set);
        if (set == Editing && Waits(command, slot)) return pad ? "Press a button…" : "Press a key…";
        if (pad) return bindings.Button(command, slot) is var b and not GamepadButton.Unknown ? PadButtonNames.NameOf(b) : "";
        return bindings.Key(command, slot) is var k and not KeyboardKey.Null ? KeyNames.NameOf(k).Replace('_', ' ') : "";
    }

    public bool Waits(GameCommand command, int slot) => waiting == (command, slot);

    public void Capture(GameCommand command, int slot) => waiting = (command, slot);

    public void CancelCapture() => waiting = null;

    public void ResetToDefaults()
    {
        waiting = null;
        bindings.CopyFrom(ControlBindings.Defaults(Editing));
        Changed?.Invoke();
    }

    /// <summary>
    /// Takes this frame's presses while a slot waits; true when it waited, and then the frame's keys are its
    /// alone (an Esc being bound must not also go back).
    /// </summary>
    public bool Frame(InputLayer input)
    {
        if (waiting is not var (command, slot)) return false;
        if (input.WasPressed(KeyboardKey.Delete)) Put(command, slot, KeyboardKey.Null, GamepadButton.Unknown);
        else if (!BindingSlots.IsGamepad(slot))
        {
            if (input.PressedKey() is { } key) Put(command, slot, key, GamepadButton.Unknown);
            // A gamepad cannot fill a key slot, so its player gives up the wait with any button.
            else if (input.PressedButton() is not null) waiting = null;
        }
        else if (input.PressedButton() is { } button) Put(command, slot, KeyboardKey.Null, button);
        else if (input.WasPressed(KeyboardKey.Escape)) waiting = null;
        return true;
    }

    void Put(GameCommand command, int slot, KeyboardKey key, GamepadButton button)
    {
        if (BindingSlots.IsGamepad(slot)) bindings.SetButton(command, slot, button);
        else bindings.SetKey(command, slot, key);
        waiting = null;
        Changed?.Invoke();
    }
}
