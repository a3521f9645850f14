using ArcadeEleven.Platform;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Tests.Shell;

public sealed class GUIManagerTests
{
    /// <summary>
    /// Six panels whose animators have no controller, so every trigger the manager fires stays latched until the
    /// fixture collects it after each step: the log shows each "show" and "hide" fired, by step, then by panel.
    /// </summary>
    public sealed class Panels
    {
        public readonly Scene scene = new();
        public readonly GUIManager gui;
        public readonly List<Animator> animators = new();
        public readonly List<string> fired = new();

        public Panels()
        {
            gui = scene.CreateObject("Interface").AddComponent<GUIManager>();
            for (int i = 0; i < 6; i++)
            {
                var panel = scene.CreateObject($"Panel {i}");
                panel.SetActive(false);
                animators.Add(panel.AddComponent<Animator>());
            }
            gui.panelAnimators = animators;
            scene.Start();
            scene.Tick(0.1f);
        }

        public void Collect()
        {
            for (int i = 0; i < animators.Count; i++)
                foreach (string trigger in animators[i].LatchedTriggers.ToArray())
                {
                    fired.Add($"{trigger} {i}");
                    animators[i].ResetTrigger(trigger);
                }
        }

        public void Wait(float seconds)
        {
            for (int tick = 0; tick < (int)MathF.Round(seconds * 10f); tick++) scene.Tick(0.1f);
        }

        public void Click(bool disableAll, int[] disable, int[] enable) =>
            new ButtonPanelController { gui = gui, DisabelAllPanels = disableAll, DisablePanels = [.. disable], EnablePanels = [.. enable] }
                .ButtonClick();

        public void ClickIf(int condition, int[] disable) =>
            new ButtonPanelDisableCondition { gui = gui, ActivePanelCondition = condition, DisablePanels = [.. disable] }.ButtonClick();
    }

    public sealed record Case(string Name, Action<Panels>[] Steps, string Fired, int[] Shown, int[] ActiveObjects)
    {
        public override string ToString() => Name;
    }

    static Action<Panels> Show(int id) => p => p.gui.EnablePanel(id);
    static Action<Panels> Hide(int id) => p => p.gui.DisablePanel(id);
    static Action<Panels> HideAll() => p => p.gui.DisableActivePanels();
    static Action<Panels> HideAllBut(int id) => p => p.gui.DisableActivePanels(id);
    static Action<Panels> Wait(float seconds) => p => p.Wait(seconds);
    static Action<Panels> Freeze() => p => p.scene.time.timeScale = 0f;

    public static TheoryData<Case> Cases() => new()
    {
        new("showing a shown panel again fires nothing and adds nothing",
            [Show(1), Show(1)], "show 1", [1], [1]),
        new("hiding a panel that is not shown fires nothing",
            [Show(1), Hide(2), Wait(2.5f)], "show 1", [1], [1]),
        new("a hidden panel is switched off two seconds later",
            [Show(1), Hide(1), Wait(1.9f)], "show 1, hide 1", [], [1]),
        new("and not before",
            [Show(1), Hide(1), Wait(2.1f)], "show 1, hide 1", [], []),
        new("a panel shown again during the wait stays on",
            [Show(1), Hide(1), Show(1), Wait(2.5f)], "show 1, hide 1, show 1", [1], [1]),
        new("each wait looks only at its own end: hidden, shown and hidden again goes off at the first end",
            [Show(1), Hide(1), Wait(1f), Show(1), Hide(1), Wait(1.1f)], "show 1, hide 1, show 1, hide 1", [], []),
        new("a frozen game switches nothing off",
            [Show(1), Hide(1), Freeze(), Wait(5f)], "show 1, hide 1", [], [1]),
        new("hiding all hides every shown panel in order",
            [Show(3), Show(1), HideAll(), Wait(2.5f)], "show 3, show 1, hide 1, hide 3", [], []),
        new("keeping a shown panel leaves it alone and the only entry",
            [Show(3), Show(1), Show(2), HideAllBut(1), Wait(2.5f)], "show 3, show 1, show 2, hide 2, hide 3", [1], [1]),
        new("keeping a panel that is not shown hides everything",
            [Show(3), Show(1), HideAllBut(4), Wait(2.5f)], "show 3, show 1, hide 1, hide 3", [], []),
        new("a button hides its list, then shows its list, skipping what is already so",
            [Show(1), Show(2), p => p.Click(false, [2, 5], [3, 1]), Wait(2.5f)], "show 1, show 2, hide 2, show 3", [1, 3], [1, 3]),
        new("a button that hides all ignores its list and still shows its own",
            [Show(1), Show(2), p => p.Click(true, [2], [3]), Wait(2.5f)], "show 1, show 2, hide 1, hide 2, show 3", [3], [3]),
        new("a conditional button hides its list while its panel is shown",
            [Show(1), Show(2), p => p.ClickIf(2, [1, 2, 4])], "show 1, show 2, hide 1, hide 2", [], [1, 2]),
        new("and does nothing otherwise",
            [Show(1), p => p.ClickIf(2, [1])], "show 1", [1], [1]),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Panels_follow_the_show_and_hide_protocol(Case c)
    {
        var panels = new Panels();
        foreach (var step in c.Steps)
        {
            step(panels);
            panels.Collect();
        }

        Assert.Equal(c.Fired, string.Join(", ", panels.fired));
        Assert.Equal(c.Shown, panels.gui.activePanels);
        Assert.Equal(c.ActiveObjects, Enumerable.Range(0, 6).Where(i => panels.animators[i].gameObject.activeSelf));
    }
}
