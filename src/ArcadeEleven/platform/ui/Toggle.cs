using System.Numerics;

namespace ArcadeEleven.Platform;

/// <summary>An on/off switch; a click over it flips it.</summary>
public sealed class Toggle : Selectable
{
    bool on;

    /// <summary>Hears only real changes.</summary>
    public event Action<bool>? onValueChanged;

    public bool isOn
    {
        get => on;
        set
        {
            if (on == value) return;
            on = value;
            onValueChanged?.Invoke(value);
        }
    }

    public void Click() { if (interactable) isOn = !isOn; }

    internal override void PointerUp(Vector2 point, bool over) { if (over) Click(); }
}
