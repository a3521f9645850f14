/*
 * Checks the built interface against the index numbers by which the game addresses its panels,
 * labels, images and buttons. The structural tests use a fixture that has not been started, count
 * the lists and walk up the transforms to see which panel an element belongs to. The layout test
 * starts the shell, shows one screen at a time and works on the rectangles of its visible nodes.
 * IsUnder is the shared step: it decides what belongs to a screen in both kinds of test.
 */
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.Ui;
using ArcadeEleven.Tests.Shell;

namespace ArcadeEleven.Tests.SceneData.Ui;

public sealed class InterfaceBuilderTests
{
    [Fact]
    public void Every_list_of_the_panel_manager_is_filled_to_its_last_index_with_distinct_elements()
    {
        var f = new ShellFixture();
        var gui = f.gui;

        // The 96 picker logos are three grids of 32 teams: indexes 0 to 63 fill two grids on panel
        // 6, and 64 to 95 fill one on panel 7.
        Assert.Equal((37, 39, 1, 3, 30, 5, 96),
            (gui.panelAnimators.Count, gui.labelTexts.Count, gui.buttons.Count, gui.sliders.Count, gui.images.Count,
             gui.objects.Count, f.game.ButtonLogoTeams.Count));
        Assert.Equal(37, gui.panelAnimators.Select(a => a.gameObject).Distinct().Count());
        Assert.Equal(39, gui.labelTexts.Distinct().Count());
        // Joining the lists before counting also catches an image that serves both as a picker
        // logo and as an addressed image.
        Assert.Equal(30 + 96, gui.images.Concat(f.game.ButtonLogoTeams).Distinct().Count());
        Assert.Equal(5, gui.objects.Distinct().Count());
    }

    /// <summary>Each element the game addresses sits on the screen that shows it.</summary>
    [Theory]
    [InlineData("label", 0, 0, 7)]
    [InlineData("label", 1, 2, 6)]
    [InlineData("label", 19, 20, 6)]
    [InlineData("label", 21, 21, 7)]
    [InlineData("label", 6, 6, 12)]
    [InlineData("label", 7, 12, 13)]
    [InlineData("label", 13, 17, 14)]
    [InlineData("label", 26, 27, 14)]
    [InlineData("label", 18, 18, 15)]
    [InlineData("label", 22, 25, 26)]
    [InlineData("label", 28, 30, 17)]
    [InlineData("label", 31, 31, 2)]
    [InlineData("label", 38, 38, 30)]
    [InlineData("image", 0, 0, 7)]
    [InlineData("image", 1, 2, 6)]
    [InlineData("image", 5, 6, 13)]
    [InlineData("image", 7, 8, 12)]
    [InlineData("image", 9, 10, 14)]
    [InlineData("image", 11, 11, 16)]
    [InlineData("image", 12, 12, 15)]
    [InlineData("image", 15, 16, 26)]
    [InlineData("image", 17, 18, 29)]
    [InlineData("image", 19, 28, 28)]
    [InlineData("image", 29, 29, 30)]
    [InlineData("button", 0, 0, 9)]
    [InlineData("slider", 0, 2, 17)]
    [InlineData("object", 1, 1, 13)]
    [InlineData("object", 3, 4, 14)]
    [InlineData("picker", 0, 63, 6)]
    [InlineData("picker", 64, 95, 7)]
    [InlineData("panel", 20, 23, 15)]
    [InlineData("panel", 31, 31, 30)]
    public void Addressed_elements_sit_on_their_screens(string list, int first, int last, int panel)
    {
        var f = new ShellFixture();
        var screen = f.gui.panelAnimators[panel].transform;
        // Both ends are included, so the row for pickers 0 to 63 checks 64 elements.
        for (int i = first; i <= last; i++)
        {
            // The last arm handles panel rows, where one panel is nested in another, such as 20 to
            // 23 inside 15.
            var element = list switch
            {
                "label" => f.gui.labelTexts[i].transform,
                "image" => f.gui.images[i].transform,
                "button" => f.gui.buttons[i].transform,
                "slider" => f.gui.sliders[i].transform,
                "object" => f.gui.objects[i].transform,
                "picker" => f.game.ButtonLogoTeams[i].transform,
                _ => f.gui.panelAnimators[i].transform,
            };
            Assert.True(IsUnder(element, screen), $"{list} {i} is not on panel {panel}");
        }
    }

    [Fact]
    public void The_game_title_labels_head_seven_different_screens()
    {
        var f = new ShellFixture();
        // Covers labels 31 to 37. ScreenOf returns the outermost panel, so a title inside a nested
        // panel counts for the screen around it.
        var screens = Enumerable.Range(31, 7).Select(label => ScreenOf(f, f.gui.labelTexts[label].transform)).ToList();

        Assert.Equal(7, screens.Distinct().Count());
        // Needed besides the count, because a single label outside every panel would give null,
        // which Distinct counts as one more value.
        Assert.All(screens, Assert.NotNull);
    }

    [Fact]
    public void The_shoot_out_score_and_second_half_control_wait_hidden_the_sliders_sit_in_the_middle_and_commands_carry_their_captions()
    {
        var f = new ShellFixture();

        Assert.False(f.gui.objects[3].activeSelf || f.gui.objects[4].activeSelf);
        Assert.All(f.gui.sliders, s => Assert.Equal(0.5f, s.value));
        // The command buttons' captions are labels 28 to 30, on the buttons themselves.
        var commands = new[] { f.ui.Controls.Shoot, f.ui.Controls.Run, f.ui.Controls.Pass };
        // Compares the game objects, so each caption label must be a component of the button
        // object itself and not of a child.
        Assert.Equal(commands.Select(b => b.gameObject), Enumerable.Range(28, 3).Select(i => f.gui.labelTexts[i].gameObject));
        Assert.Equal(["SHOOT", "RUN", "PASS"], Enumerable.Range(28, 3).Select(f.Label));
    }

    /// <summary>
    /// Each row lists the panels shown together, with the outer one first, because the test takes
    /// the first entry as the screen whose nodes it examines. Panels 20 to 23 therefore follow 15,
    /// and 31 follows 30.
    /// </summary>
    public static TheoryData<int[]> Screens() => new()
    {
        { [2] }, { [3] }, { [4] }, { [6] }, { [7] }, { [8] }, { [9] }, { [12] }, { [13] }, { [14] }, { [16] }, { [17] },
        { [18] }, { [24] }, { [25] }, { [26] }, { [27] }, { [28] }, { [29] },
        { [15, 20] }, { [15, 21] }, { [15, 22] }, { [15, 23] }, { [30, 31] },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Each_screen_stays_on_the_reference_canvas_and_its_controls_do_not_overlap(int[] panels)
    {
        var f = new ShellFixture().Start();
        f.game.QuickMatchOpen();
        // Objects that start hidden, such as the shoot-out score and the second half control, are
        // switched on so that they have to find room as well.
        foreach (var hidden in f.gui.objects) hidden.SetActive(true);

        f.ShowOnly(panels);

        var screen = f.gui.panelAnimators[panels[0]].transform;
        // Keeps only what lies under the tested panel, so visible nodes elsewhere on the canvas
        // neither fail the bounds nor count as overlaps.
        var nodes = f.scene.ui.VisibleNodes().Where(n => IsUnder(n.gameObject.transform, screen)).ToList();
        Assert.NotEmpty(nodes);
        // The reference canvas is 1280 by 720, and a node may touch its edges.
        Assert.All(nodes, n => Assert.True(n.rect.x >= 0f && n.rect.y >= 0f && n.rect.xMax <= 1280f && n.rect.yMax <= 720f,
            $"{n.gameObject.name} at {n.rect}"));
        var controls = nodes.Where(n => n.gameObject.GetComponent<Selectable>() is not null).ToList();
        foreach (var a in controls)
            foreach (var b in controls)
                if (a.gameObject != b.gameObject)
                    Assert.False(Overlap(a.rect, b.rect), $"{a.gameObject.name} overlaps {b.gameObject.name}");
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap: one from x
    /// 0 to 100 and one from 100 to 200 pass, since 100 &lt; 100 is false.
    /// </summary>
    static bool Overlap(RectF a, RectF b) => a.x < b.xMax && b.x < a.xMax && a.y < b.yMax && b.y < a.yMax;

    /// <summary>
    /// The walk starts at the element itself, so a panel counts as being under itself; ScreenOf
    /// needs this when it is given an element that is a panel.
    /// </summary>
    static bool IsUnder(Transform element, Transform ancestor)
    {
        for (var t = element; t is not null; t = t.parent)
            if (t == ancestor) return true;
        return false;
    }

    /// <summary>The outermost panel an element lies on.</summary>
    static Transform? ScreenOf(ShellFixture f, Transform element) =>
        f.gui.panelAnimators.Select(a => a.transform).Where(p => IsUnder(element, p)).LastOrDefault(p => p.parent == f.ui.Canvas.transform);
}
