/*
 * Starts a shell on FixedBindings, whose slots dictionary the test edits directly, and reads the
 * labels under "Controls hint" once the introduction panel is shown. Slot 0 feeds the keys labels
 * and slot 2 the pad labels.
 */
using ArcadeEleven.Platform;
using ArcadeEleven.Shell;
using ArcadeEleven.Tests.Shell;
using ArcadeEleven.Tests.UserSettings;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Tests.SceneData.Ui.Intro;

/// <summary>The introduction's controls band names the keys and buttons bound now, not the defaults.</summary>
public sealed class IntroControlsHintTests
{
    [Fact]
    public void After_shoot_is_rebound_the_band_names_the_new_key_and_follows_the_next_change()
    {
        var bindings = new FixedBindings();
        bindings.slots[(GameCommand.Shoot, 0)] = "J";
        bindings.slots[(GameCommand.Shoot, 2)] = "RB";
        bindings.slots[(GameCommand.Pass, 0)] = "E";
        var f = new ShellFixture(settings: new GameSettings { Bindings = bindings }).Start();
        f.gui.EnablePanel(PanelIndex.MatchIntro);
        f.Settle();

        var band = f.scene.Find("Controls hint")!.transform;
        string Text(string node) => band.Find(node)!.gameObject.GetComponent<Label>()!.text;
        // The key for Shoot gets " (hold)" after it, while the pad button stands alone.
        Assert.Equal(("J (hold)", "RB", "E"), (Text("Shoot · Tackle keys"), Text("Shoot · Tackle pad"), Text("Pass · Change keys")));
        Assert.DoesNotContain("Space", Text("Shoot · Tackle keys"));

        // Only the dictionary changes and one frame runs, with the panel still open. The band must
        // therefore read the bindings again while it is shown.
        bindings.slots[(GameCommand.Shoot, 0)] = "K";
        f.scene.Tick(1f / 60f);
        Assert.Equal("K (hold)", Text("Shoot · Tackle keys"));
    }
}
