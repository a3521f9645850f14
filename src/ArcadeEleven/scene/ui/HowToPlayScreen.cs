/*
 * Builds a static card of help text in two columns, with a button back to the settings screen. Add
 * claims the HowToPlay panel, then has Sections draw the Left and Right texts; Sections puts a
 * gold heading over each paragraph and asks Lines to break it into labels. The layout is all fixed
 * offsets, so the length of a text decides whether it fits.
 */
using ArcadeEleven.Platform;
using static ArcadeEleven.Shell.PanelIndex;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>The game explained on one card: steering, the three buttons with and without the ball, restarts, the shoot-out.</summary>
static class HowToPlayScreen
{
    const float Width = 1040f;
    const float Column = 460f;

    static readonly (string heading, string text)[] Left =
    [
        ("Steering",
            "You control one footballer of your side, the one with the ring at his feet. Steer him with the arrows or WASD, a "
            + "gamepad's left stick or d-pad, or the on-screen stick. Settings > Sound, Display & Keys > Key Bindings changes any key."),
        ("With the ball",
            "SHOOT shoots at goal in the direction you steer: hold it to charge, longer is harder. RUN sprints while held. "
            + "PASS plays the ball to a team-mate."),
        ("Without the ball",
            "TACKLE slides in for the ball. PRESS closes down the man on the ball while held. CHANGE hands your control "
            + "to the team-mate nearest the ball."),
    ];

    /// <summary>
    /// These are plain constants that nothing updates: the 0-3 defeat is also worded in
    /// LeaveQuestion.Question, and the two must agree.
    /// </summary>
    static readonly (string heading, string text)[] Right =
    [
        ("Restarts",
            "A ball over a touchline is a throw-in, over a goal line a corner or a goal kick; the clock stops and the "
            + "footballers take it themselves. After a goal the side that conceded kicks off."),
        ("The shoot-out",
            "A quick match, or a cup knockout match, level at full time goes to penalties at one goal, five kicks each. "
            + "For your kicks pick left, centre or right before the shot; for theirs, pick where your goalkeeper dives."),
        ("Pausing",
            "P, Esc or Start pauses: from the pause sheet you can see the controls, replay the last goal, change the "
            + "camera or leave the match (a 0-3 defeat)."),
    ];

    public static void Add(InterfaceParts parts)
    {
        var ui = parts.ui;
        var card = parts.Card(parts.Screen(HowToPlay, "How to play", Palette.Shade), "Card", Box.Centred(Width, 660f));
        ui.Text(card, "Heading", Box.At(0f, 16f, Width, 52f), "How To Play", TypeSize.Title, bold: true);
        Sections(parts, card, 40f, Left);
        Sections(parts, card, 40f + Column + 80f, Right);
        parts.Back(card, Box.At((Width - 300f) / 2f, 584f, 300f, 56f), "Back", hide: [HowToPlay], show: [Settings]);
    }

    /// <summary>A label draws one line, so each paragraph is broken into lines that fit the column.</summary>
    const int LineLength = 50;
    const float LineHeight = 24f;
    /// <summary>
    /// The text starts 34 below its heading, which leaves 132 for lines of 24: five fit, and a
    /// sixth would end at 178 and run into the next heading. The Steering paragraph already takes
    /// five. The third section starts at 412, so its fifth line ends at 566, just above the Back
    /// button at 584.
    /// </summary>
    const float SectionStep = 166f;

    static void Sections(InterfaceParts parts, Transform card, float x, (string heading, string text)[] sections)
    {
        float y = 80f;
        foreach (var (heading, text) in sections)
        {
            parts.ui.Text(card, heading, Box.At(x, y, Column, 30f), heading, TypeSize.Large, TextAlign.MiddleLeft, Palette.Gold, bold: true);
            var lines = Lines(text);
            for (int i = 0; i < lines.Count; i++)
                parts.ui.Text(card, $"{heading} {i + 1}", Box.At(x, y + 34f + i * LineHeight, Column, LineHeight), lines[i], TypeSize.Body, TextAlign.MiddleLeft);
            y += SectionStep;
        }
    }

    /// <summary>
    /// Greedy word wrap: words join the current line until the next one would pass LineLength. A
    /// word longer than the limit is not split but gets an overlong line to itself, and an empty
    /// text gives no lines.
    /// </summary>
    static List<string> Lines(string text)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in text.Split(' '))
        {
            // The 1 counts the joining space: a line of 48 characters refuses "with", since 48 + 1
            // + 4 is 53. The length test keeps an empty line from being stored ahead of an
            // overlong first word.
            if (line.Length > 0 && line.Length + 1 + word.Length > LineLength)
            {
                lines.Add(line);
                line = "";
            }
            line = line.Length == 0 ? word : line + " " + word;
        }
        if (line.Length > 0) lines.Add(line);
        return lines;
    }
}
