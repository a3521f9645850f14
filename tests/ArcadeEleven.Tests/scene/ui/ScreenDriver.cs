using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Tests.Shell;

namespace ArcadeEleven.Tests.SceneData.Ui;

/// <summary>Moves a started shell between screens the way a tester would: straight to a screen, or by pressing.</summary>
static class ScreenDriver
{
    /// <summary>Hides every screen, shows the given ones in order and lets every transition finish.</summary>
    public static void ShowOnly(this ShellFixture f, params int[] panels)
    {
        f.gui.DisableActivePanels();
        foreach (int panel in panels) f.gui.EnablePanel(panel);
        f.Settle();
    }

    /// <summary>Presses the button with this caption and lets the screens change.</summary>
    public static void Press(this ShellFixture f, string caption)
    {
        f.scene.ui.Click(caption);
        f.Settle();
    }

    /// <summary>The shown panels that can be seen: a view stays listed when its board is hidden, but not on screen.</summary>
    public static List<int> Screens(this ShellFixture f) =>
        f.gui.activePanels.Where(p => f.gui.panelAnimators[p].gameObject.activeInHierarchy).ToList();

    /// <summary>Whether a pointer at the middle of the control would reach it.</summary>
    public static bool Reachable(this ShellFixture f, Selectable control)
    {
        var rect = control.GetComponent<UiRect>()!.Rect;
        return f.scene.ui.HitTest(rect.min + new Vector2(rect.width, rect.height) / 2f) == control;
    }
}
