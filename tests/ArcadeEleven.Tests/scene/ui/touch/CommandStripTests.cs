using ArcadeEleven.Platform;
using ArcadeEleven.Tests.Shell;
using ArcadeEleven.Tests.UserSettings;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Tests.SceneData.Ui.Touch;

/// <summary>The strip names the commands as the buttons do now, with whatever keys and buttons are bound to them now.</summary>
public sealed class CommandStripTests
{
    [Fact]
    public void The_strip_follows_the_button_captions_and_the_bindings_in_force()
    {
        var bindings = new FixedBindings();
        bindings.slots[(GameCommand.Shoot, 0)] = "SPACE";
        bindings.slots[(GameCommand.Shoot, 2)] = "A";
        bindings.slots[(GameCommand.Pass, 0)] = "E";
        var settings = new GameSettings { Bindings = bindings, OnScreenControls = OnScreenControls.Off };
        var f = new ShellFixture(settings: settings).Start();
        f.gui.EnablePanel(17);
        f.gui.labelTexts[28].text = "TACKLE";
        for (int i = 0; i < 30; i++) f.scene.Tick(1f / 60f);

        var strip = f.scene.Find("Command strip")!.transform;
        string Row(string node) => strip.Find(node)!.gameObject.GetComponent<Label>()!.text;
        Assert.Equal(("TACKLE", "SPACE  /  A"), (Row("Shoot command"), Row("Shoot keys")));
        Assert.Equal(("E", ""), (Row("Pass keys"), Row("Run keys")));
        Assert.Contains(f.scene.ui.VisibleNodes(), n => n.gameObject == strip.gameObject);

        bindings.slots[(GameCommand.Shoot, 0)] = "K";
        f.scene.Tick(1f / 60f);
        Assert.Equal("K  /  A", Row("Shoot keys"));
    }
}
