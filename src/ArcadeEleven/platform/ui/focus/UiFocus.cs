using System.Numerics;

namespace ArcadeEleven.Platform;

/// <summary>
/// The keyboard and gamepad focus: one control of the screen in front, moved by direction, pressed as a tap would
/// press it. It stands only on controls the pointer could reach now (shown, interactable, not covered, not on a
/// screen on its way out). A screen's focus is remembered and comes back with the screen; a screen never focused
/// starts on its main control. Moving the pointer over a control moves the focus to it.
/// </summary>
public sealed class UiFocus
{
    /// <summary>Of a slider's range, per press.</summary>
    public const float SliderStep = 0.05f;

    readonly UiInput ui;
    readonly List<(Selectable control, RectF rect)> reachable = new();
    readonly List<FocusPlace> places = new();
    readonly Dictionary<GameObject, int> groups = new();
    readonly Dictionary<GameObject, Selectable> remembered = new();
    Vector2 lastPointer = new(float.NaN);
    bool off;

    internal UiFocus(UiInput ui) => this.ui = ui;

    /// <summary>The focused control; null when no control can take the focus (or the focus is off).</summary>
    public Selectable? Current { get; private set; }

    /// <summary>Off while the keys belong to something else (a match in play); the memory of each screen stays.</summary>
    public bool Enabled
    {
        get => !off;
        set => off = !value;
    }

    /// <summary>Once a frame, after the pointer: finds what can take the focus, follows a moving pointer, keeps the focus on a reachable control.</summary>
    public void Frame()
    {
        Collect();
        bool pointerMoved = ui.PointerPosition != lastPointer && !float.IsNaN(lastPointer.X);
        lastPointer = ui.PointerPosition;
        if (pointerMoved && ui.Hovered is { } hovered && IndexOf(hovered) >= 0) Set(hovered);
        if (Current is null || IndexOf(Current) < 0) Set(Choose());
    }

    /// <summary>Moves the focus; left and right on a slider move the slider instead. False when there is nothing to move.</summary>
    public bool Move(FocusDirection direction)
    {
        if (Current is null) return false;
        if (Current is Slider slider && direction is FocusDirection.Left or FocusDirection.Right)
        {
            float step = (slider.maxValue - slider.minValue) * SliderStep;
            slider.value += direction == FocusDirection.Right ? step : -step;
            return true;
        }
        int from = IndexOf(Current);
        int to = FocusNavigator.Next(places, from, direction);
        Set(reachable[to].control);
        return to != from;
    }

    /// <summary>Presses the focused control as a quick tap would: a button clicks, a switch flips. False when nothing took it.</summary>
    public bool Press()
    {
        switch (Current)
        {
            case Button button:
                button.Press();
                button.Release();
                button.Click();
                return true;
            case Toggle toggle:
                toggle.Click();
                return true;
            default:
                return false;
        }
    }

    /// <summary>Puts the focus on a control that can take it now; false (and no change) otherwise.</summary>
    public bool Focus(Selectable control)
    {
        if (IndexOf(control) < 0) return false;
        Set(control);
        return true;
    }

    /// <summary>The controls that can take the focus this frame, in draw order, with their rectangles.</summary>
    public IReadOnlyList<(Selectable control, RectF rect)> Reachable => reachable;

    void Collect()
    {
        reachable.Clear();
        places.Clear();
        groups.Clear();
        if (off) return;
        // The hit test reuses the list of visible nodes, so walk a copy.
        foreach (var node in ui.VisibleNodes().ToArray())
        {
            if (node.gameObject.GetComponent<Selectable>() is not { enabled: true, interactable: true } control) continue;
            var centre = node.rect.min + new Vector2(node.rect.width, node.rect.height) / 2f;
            if (ui.HitTest(centre) != control) continue;
            reachable.Add((control, node.rect));
            // Controls side by side under one parent (a grid, a card) wrap among themselves.
            var parent = control.transform.parent?.gameObject ?? control.gameObject;
            if (!groups.TryGetValue(parent, out int group)) groups[parent] = group = groups.Count;
            places.Add(new FocusPlace(node.rect, group));
        }
    }

    /// <summary>The remembered control of the screen in front, else a main control (the front screen's first), else its first control in reading order.</summary>
    Selectable? Choose()
    {
        if (reachable.Count == 0) return null;
        var front = ScreenOf(reachable[^1].control);
        if (remembered.TryGetValue(front, out var kept) && IndexOf(kept) >= 0) return kept;
        var starts = reachable.Select(r => r.control).Where(c => c.GetComponent<FocusStart>() is not null).ToList();
        return starts.FirstOrDefault(c => ScreenOf(c) == front) ?? starts.FirstOrDefault()
            ?? reachable.Where(r => ScreenOf(r.control) == front).OrderBy(r => r.rect.y).ThenBy(r => r.rect.x).First().control;
    }

    void Set(Selectable? control)
    {
        Current = control;
        if (control is not null) remembered[ScreenOf(control)] = control;
    }

    int IndexOf(Selectable control)
    {
        for (int i = 0; i < reachable.Count; i++)
            if (reachable[i].control == control) return i;
        return -1;
    }

    /// <summary>The outermost panel a control sits on: the screen it belongs to.</summary>
    static GameObject ScreenOf(Selectable control)
    {
        var screen = control.gameObject;
        for (var t = control.transform; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<Panel>() is not null) screen = t.gameObject;
        return screen;
    }
}
