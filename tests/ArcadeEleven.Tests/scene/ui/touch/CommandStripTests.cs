/*
 * Checks the strip that shows each command beside its keys and buttons during a match. Each test
 * fills FixedBindings, starts a shell with the on-screen controls off, enables panel 17 and runs
 * some frames before reading labels under "Command strip". With one human the strip uses a single
 * set of rows; with two it hides these and gives each human a line with his own tag, commands and
 * keys.
 */
using ArcadeEleven.Humans;
using ArcadeEleven.Match;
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
        // The strip takes its wording for Shoot from this caption, so "TACKLE" must turn up in the
        // "Shoot command" row.
        f.gui.labelTexts[28].text = "TACKLE";
        for (int i = 0; i < 30; i++) f.scene.Tick(1f / 60f);

        var strip = f.scene.Find("Command strip")!.transform;
        string Row(string node) => strip.Find(node)!.gameObject.GetComponent<Label>()!.text;
        Assert.Equal(("TACKLE", "SPACE  /  A"), (Row("Shoot command"), Row("Shoot keys")));
        // Pass has a key but no button, so no slash is shown. Run has nothing bound and its row
        // stays empty.
        Assert.Equal(("E", ""), (Row("Pass keys"), Row("Run keys")));
        Assert.Contains(f.scene.ui.VisibleNodes(), n => n.gameObject == strip.gameObject);
        // The lines for several humans exist but stay inactive while there is only one.
        Assert.False(strip.Find("Human line 1")!.gameObject.activeSelf);

        // Changed after the strip was built; one frame must be enough for the new key to show.
        bindings.slots[(GameCommand.Shoot, 0)] = "K";
        f.scene.Tick(1f / 60f);
        Assert.Equal("K  /  A", Row("Shoot keys"));
    }

    [Fact]
    public void With_two_humans_the_strip_holds_a_line_for_each_in_his_colour_with_his_role_and_his_own_keys()
    {
        // Fills slots 0, 1 and 2 of each command. The second key in slot 1 is there to show that
        // the lines leave it out.
        var bindings = new FixedBindings();
        foreach (var (command, key, second, button) in new[] { (GameCommand.Shoot, "SPACE", "K", "A"), (GameCommand.Pass, "E", "L", "X") })
            (bindings.slots[(command, 0)], bindings.slots[(command, 1)], bindings.slots[(command, 2)]) = (key, second, button);
        var settings = new GameSettings { Bindings = bindings, OnScreenControls = OnScreenControls.Off };
        var f = new ShellFixture(settings: settings).Start();
        // P1 keeps the whole keyboard; P2 holds pad 2 alone and plays the away side, which is defending.
        f.game.Players.Join(PlayDevice.Gamepad(1));
        f.match.SeatHumans([(1, Side.Home), (2, Side.Away)]);
        // The last touch by a home player puts the away side in defence. That is why P2 reads
        // TACKLE and CHANGE while P1 reads SHOOT and PASS.
        f.match.LastPlayerTouch = f.match.HomeTeamPlayers[5];
        f.gui.EnablePanel(17);
        for (int i = 0; i < 30; i++) f.scene.Tick(1f / 60f);

        var strip = f.scene.Find("Command strip")!.transform;
        Label Text(string path) => strip.Find(path)!.gameObject.GetComponent<Label>()!;
        (string, string, string, string, string) Line(int n) =>
            (Text($"Human line {n}/Tag").text, Text($"Human line {n}/Shoot command").text, Text($"Human line {n}/Shoot keys").text,
                Text($"Human line {n}/Pass command").text, Text($"Human line {n}/Pass keys").text);
        // P1 sees only his first key, without K or the pad button; P2 on his pad sees only the
        // buttons from slot 2.
        Assert.Equal(("P1", "SHOOT", "SPACE", "PASS", "E"), Line(1));
        Assert.Equal(("P2", "TACKLE", "A", "CHANGE", "X"), Line(2));
        Assert.Equal((PlayerColours.Of(1), PlayerColours.Of(2)), (Text("Human line 1/Tag").color, Text("Human line 2/Tag").color));
        var shown = f.scene.ui.VisibleNodes().Select(n => n.gameObject.name).ToHashSet();
        Assert.Contains("Human line 2", shown);
        // Two humans are seated, so a third line must not be visible.
        Assert.DoesNotContain("Human line 3", shown);
        // The one-human rows give way to the lines.
        Assert.False(strip.Find("Shoot command")!.gameObject.activeSelf);
        Assert.False(strip.Find("Power track")!.gameObject.activeSelf);
    }
}
