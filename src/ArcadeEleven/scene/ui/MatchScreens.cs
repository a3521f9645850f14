/*
 * Builds the panels a match shows, each public method laying one out from InterfaceParts with
 * fixed boxes. The number given with a label, image, slider or object is the slot it is registered
 * under, so a changed number would leave code that looks the element up by it with the wrong one.
 * In AddControls, Command makes the round buttons and AddShotAim the sliders, and CommandStrip
 * then receives both. Once built, the elements are driven by the components attached to them, by
 * their button actions and by the game.
 */
using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Presentation;
using ArcadeEleven.SceneData.Ui.Summary;
using ArcadeEleven.SceneData.Ui.Touch;
using ArcadeEleven.Shell;
using ArcadeEleven.UserSettings;
using static ArcadeEleven.Shell.PanelIndex;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>The screens of a match: introduction, score and clock, controls, goal banner, end of half and pause.</summary>
static class MatchScreens
{
    /// <summary>
    /// Anchors are fractions of the parent with y growing downward, so the bottom left corner is
    /// (0, 1). Box.From measures from the anchor to the box's top left corner, which makes offsets
    /// from a right or bottom edge negative: the pause button's -116 with a width of 100 leaves 16
    /// free at the right.
    /// </summary>
    static readonly Vector2 TopLeft = Vector2.Zero;
    static readonly Vector2 TopRight = Vector2.UnitX;
    static readonly Vector2 BottomLeft = Vector2.UnitY;
    static readonly Vector2 BottomRight = Vector2.One;
    static readonly Vector2 BottomMiddle = new(0.5f, 1f);

    /// <summary>The match kind over both logos.</summary>
    public static void AddIntro(InterfaceParts parts, IControlBindings? bindings)
    {
        var frame = parts.Screen(MatchIntro, "Match intro");
        var card = parts.Card(frame, "Card", Box.At(390f, 40f, 500f, 160f));
        parts.Label(6, card, "Match kind", Box.At(0f, 10f, 500f, 36f), TypeSize.Heading, colour: Palette.Gold, bold: true);
        // The row is mirrored about the card's middle at 250: the logos take 60 to 156 and 344 to
        // 440, with the text between them at 200 to 300.
        parts.Image(7, card, "Home logo", Box.At(60f, 56f, 96f, 96f));
        parts.ui.Text(card, "Versus", Box.At(200f, 56f, 100f, 96f), "VS", TypeSize.Big, bold: true);
        parts.Image(8, card, "Away logo", Box.At(344f, 56f, 96f, 96f));
        // The hint hangs on the frame and not on the card, because its band starts at 582, far
        // below the card's end at 200.
        AddControlsHint(parts, frame, bindings);
    }

    /// <summary>How to play, while the teams line up: the keys and the gamepad buttons of each command, the device last used first.</summary>
    static void AddControlsHint(InterfaceParts parts, Transform frame, IControlBindings? bindings)
    {
        var ui = parts.ui;
        var band = ui.Fill(frame, "Controls hint", Box.At(190f, 582f, 900f, 108f), Palette.Band, 12f, blocksPointer: false).transform;
        // The bindings in force where there are any; a game without input devices shows the defaults.
        Func<string> Keys(GameCommand command, string fallback, string hold = "") => bindings is null
            ? () => fallback + hold
            : () => BindingSlots.Line(bindings, command, withButtons: false) is { Length: > 0 } keys ? keys + hold : "-";
        // Whether the fallback or the bindings are used is settled when the function is made, but
        // the line itself is read from the bindings at each call, so a later call picks up a
        // changed binding. A command with no gamepad button gives an empty line, shown as "-".
        Func<string> Pad(GameCommand command, string fallback) => bindings is null
            ? () => fallback
            : () => BindingSlots.Line(bindings, command, withKeys: false) is { Length: > 0 } pad ? pad : "-";
        (string caption, Func<string> keys, Func<string> pad)[] commands =
        [
            ("Move", () => "Arrows / WASD", () => "Left stick"),
            ("Shoot · Tackle", Keys(GameCommand.Shoot, "Space", " (hold)"), Pad(GameCommand.Shoot, "A")),
            ("Run · Press", Keys(GameCommand.Run, "Shift"), Pad(GameCommand.Run, "B")),
            ("Pass · Change", Keys(GameCommand.Pass, "E"), Pad(GameCommand.Pass, "X")),
            ("Pause", Keys(GameCommand.Pause, "P"), Pad(GameCommand.Pause, "Start")),
        ];
        // The divisor has to match the number of entries in commands. Five give columns of 180,
        // starting at 0, 180, 360, 540 and 720; a sixth would start at 900, past the band's edge.
        const float column = 900f / 5f;
        var prompt = band.gameObject.AddComponent<DevicePrompt>();
        for (int i = 0; i < commands.Length; i++)
        {
            var (caption, keys, pad) = commands[i];
            float x = i * column;
            ui.Text(band, $"{caption} caption", Box.At(x, 10f, column, 26f), caption, TypeSize.Small, colour: Palette.Gold, bold: true);
            var main = ui.Text(band, $"{caption} keys", Box.At(x, 40f, column, 26f), keys(), TypeSize.Body, bold: true);
            var other = ui.Text(band, $"{caption} pad", Box.At(x, 70f, column, 24f), pad(), TypeSize.Caption, colour: Palette.Muted);
            // The functions travel with their labels, so the prompt can ask for either text again
            // and swap the two lines; keys in the larger line are only the starting arrangement.
            prompt.lines.Add((main, other, keys, pad));
        }
    }

    /// <summary>Score bar and clock top left, the mini-map (object 1, mirrored when the user plays away) top right.</summary>
    public static Transform AddDisplay(InterfaceParts parts)
    {
        var ui = parts.ui;
        var hud = parts.Hud(MatchDisplay, "Match display");
        // Wide enough for a name of 22 letters on each side.
        var bar = ui.Fill(hud, "Score bar", Box.From(TopLeft, 16f, 12f, 640f, 56f), Palette.Band, 12f, blocksPointer: false).transform;
        // The bar is mirrored about 320, the middle of its 640: logo 8 to 48, name 56 to 256,
        // score 262 to 306, half the dash, then the same widths back out. Names align toward the
        // scores, so a short one still stands next to its own figure.
        parts.Image(5, bar, "Home logo", Box.At(8f, 8f, 40f, 40f));
        parts.Label(7, bar, "Home name", Box.At(56f, 0f, 200f, 56f), TypeSize.Small, TextAlign.MiddleRight, bold: true);
        parts.Label(11, bar, "Home score", Box.At(262f, 0f, 44f, 56f), TypeSize.Score, bold: true);
        ui.Text(bar, "Dash", Box.At(306f, 0f, 28f, 56f), "-", TypeSize.Score);
        parts.Label(12, bar, "Away score", Box.At(334f, 0f, 44f, 56f), TypeSize.Score, bold: true);
        parts.Label(8, bar, "Away name", Box.At(384f, 0f, 200f, 56f), TypeSize.Small, TextAlign.MiddleLeft, bold: true);
        parts.Image(6, bar, "Away logo", Box.At(592f, 8f, 40f, 40f));

        // Starts at 76, which is 8 below the score bar's end at 12 + 56; a taller bar has to push
        // it down.
        var clock = ui.Fill(hud, "Clock", Box.From(TopLeft, 16f, 76f, 220f, 40f), Palette.Band, 10f, blocksPointer: false).transform;
        ui.Text(clock, "Half caption", Box.At(10f, 0f, 60f, 40f), "Half", TypeSize.Small, colour: Palette.Muted);
        parts.Label(9, clock, "Half", Box.At(70f, 0f, 30f, 40f), TypeSize.Large, bold: true);
        parts.Label(10, clock, "Clock", Box.At(110f, 0f, 100f, 40f), TypeSize.Large, bold: true);

        // The map's own width is part of the offset, so its right edge stays 16 from the screen's
        // edge whatever MiniMap.Width is.
        var map = ui.Fill(hud, "Mini-map", Box.From(TopRight, -16f - MiniMap.Width, 12f, MiniMap.Width, MiniMap.Height), Palette.Grass, 8f, blocksPointer: false);
        parts.objects.Put(1, map.gameObject);
        MiniMap.DrawPitch(ui, map.transform);
        return map.transform;
    }

    /// <summary>The joystick's zone with the pointer's stick, the three command buttons with their captions (labels 28 to 30), pause and the shot-aim sliders.</summary>
    public static MatchButtons AddControls(InterfaceParts parts, IControlBindings? bindings)
    {
        var ui = parts.ui;
        var hud = parts.Hud(MatchControls, "Match controls");
        // A corner radius of half the side makes the zone a circle: 110 for 220 here, 42 for 84 in
        // the knob. The offset of -268 leaves 48 under it, the same as at its left.
        var zone = ui.Fill(hud, "Joystick zone", Box.From(BottomLeft, 48f, -268f, 220f, 220f), Palette.Translucent, 110f, blocksPointer: false);
        zone.gameObject.AddComponent<TouchOnly>();
        var knob = ui.Fill(zone.transform, "Stick knob", Box.Centred(84f, 84f), Palette.Chalk, 42f, blocksPointer: false);
        // The stick sits on the zone and is handed the knob's rectangle, so the knob has to be
        // made first. Object 0 is the zone, and switching it takes the knob along as its child.
        zone.gameObject.AddComponent(new TouchStick { knob = knob.GetComponent<UiRect>() });
        parts.objects.Put(0, zone.gameObject);

        // The buttons cluster in the corner without touching. Counted from the right and bottom
        // edges, shoot covers -190 to -30 across and -210 to -50 down; run ends at -220, 30 to its
        // left, and pass ends at -230, 20 above it. Moving or enlarging one means checking both
        // gaps.
        var shoot = Command(parts, hud, 28, "SHOOT", Box.From(BottomRight, -190f, -210f, 160f, 160f), Palette.Danger);
        var run = Command(parts, hud, 29, "RUN", Box.From(BottomRight, -340f, -150f, 120f, 120f), Palette.Secondary);
        var pass = Command(parts, hud, 30, "PASS", Box.From(BottomRight, -170f, -350f, 120f, 120f), Palette.Primary);
        var pause = ui.Button(hud, "Pause", Box.From(TopRight, -116f, 168f, 100f, 44f), "Pause", Palette.Quiet, fontSize: 20f);

        // The order matters: the shot aim needs the shoot button, and the command strip needs the
        // finished set of buttons together with the power slider that AddShotAim returns.
        var controls = new MatchButtons(shoot, run, pass, pause);
        var power = AddShotAim(parts, hud, shoot);
        CommandStrip.Add(parts, hud, controls, power, bindings);
        return controls;
    }

    /// <summary>
    /// The shot's aim as a side view of the attack with the aim marker, and the power arrow. Sliders 0 (power) and
    /// 1 (forward) feed them and are never drawn; slider 2 is kept for the match start's reset.
    /// </summary>
    static Slider AddShotAim(InterfaceParts parts, Transform hud, Button shoot)
    {
        var ui = parts.ui;
        var band = ui.Fill(hud, "Shot aim", Box.From(BottomMiddle, -180f, -108f, 360f, 96f), Palette.Band, 12f, blocksPointer: false).transform;
        band.gameObject.AddComponent<TouchOnly>();
        var inputs = ui.Node(band, "Aim inputs", Box.Fill);
        var sliders = new Slider[3];
        for (int s = 0; s < 3; s++) sliders[s] = parts.sliders.Put(s, ui.Slider(inputs.transform, $"Aim {s}", Box.Fill, 0.5f));
        // Only the sliders' parent is switched off, not the band, so the drawing below still
        // shows. The sliders remain reachable through their slots and through the components that
        // hold them.
        inputs.SetActive(false);
        var (power, forward) = (sliders[0], sliders[1]);
        band.gameObject.AddComponent(new ShotAimInput
        {
            power = power,
            forward = forward,
            shoot = shoot,
        });

        ui.Text(band, "Aim caption", Box.At(16f, 4f, 160f, 20f), "Aim", TypeSize.Caption, TextAlign.MiddleLeft, Palette.Muted);
        var view = ui.Fill(band, "Aim view", Box.At(16f, 26f, 160f, 58f), Palette.Grass, 6f, blocksPointer: false).transform;
        // The goal stands on this line: measured from the view's bottom, the ground covers -6 to
        // -4 and the post -50 to -4. The crossbar starts at the post's top and runs 14 to the
        // right edge, so the attack goes from left to right.
        ui.Fill(view, "Ground", Box.From(BottomLeft, 0f, -6f, 160f, 2f), Palette.Chalk, blocksPointer: false);
        ui.Fill(view, "Post", Box.From(BottomRight, -14f, -50f, 3f, 46f), Palette.Marker, blocksPointer: false);
        ui.Fill(view, "Crossbar", Box.From(BottomRight, -14f, -50f, 14f, 3f), Palette.Marker, blocksPointer: false);
        var marker = ui.Fill(view, "Aim marker", Box.From(BottomLeft, 94f, -50f, 12f, 12f), Palette.Gold, 6f, blocksPointer: false);
        marker.gameObject.AddComponent(new FieldPointController { slider = power, sliderForward = forward });

        ui.Text(band, "Power caption", Box.At(196f, 4f, 148f, 20f), "Power", TypeSize.Caption, TextAlign.MiddleLeft, Palette.Muted);
        ui.Fill(band, "Power track", Box.At(196f, 42f, 140f, 24f), Palette.Translucent, 12f, blocksPointer: false);
        // The arrow starts at the width for zero power. Its pivot is then set to the middle of its
        // left edge, so a change of size about it runs to the right and the left end stays at the
        // start of the track.
        var arrow = ui.Fill(band, "Power arrow", Box.At(196f, 42f, ArrowSizeController.Width(0f), 24f), Palette.Gold, 12f, blocksPointer: false);
        arrow.GetComponent<UiRect>()!.pivot = new Vector2(0f, 0.5f);
        arrow.gameObject.AddComponent(new ArrowSizeController { slider = power });
        arrow.gameObject.AddComponent<DrawnEased>();
        marker.gameObject.AddComponent<DrawnEased>();
        return power;
    }

    /// <summary>
    /// Makes one round command button that goes with the touch controls. Text and corners scale
    /// with the box's width, so 160 gives a radius of 80 and 120 gives 60 with text of 20. The box
    /// must be square, or the corners no longer form a circle, and have one anchor for both
    /// corners, since the size is taken from the offsets alone.
    /// </summary>
    static Button Command(InterfaceParts parts, Transform hud, int captionLabel, string caption, Box box, Vector4 colour)
    {
        float size = box.OffsetMax.X - box.OffsetMin.X;
        var button = parts.ui.Button(hud, caption.ToLowerInvariant(), box, caption, colour, fontSize: size / 6f, cornerRadius: size / 2f);
        button.gameObject.AddComponent<TouchOnly>();
        // The caption is a component of the button's own object; registering it under its slot
        // lets the text be changed without knowing the button.
        parts.labels.Put(captionLabel, button.GetComponent<Label>()!);
        return button;
    }

    /// <summary>The "GOAL" text (object 2), shown while the goal effect plays.</summary>
    public static void AddGoalBanner(InterfaceParts parts)
    {
        var frame = parts.Screen(PanelIndex.GoalBanner, "Goal banner");
        var text = parts.ui.Text(frame, "Goal", Box.At(0f, 250f, InterfaceParts.Width, 160f), "GOAL!", TypeSize.Banner, colour: Palette.Gold, bold: true);
        // The slot holds the text and not its frame, so showing or hiding the word leaves the
        // panel itself as it was.
        parts.objects.Put(2, text.gameObject);
    }

    /// <summary>
    /// Title (label 15), the score with names and logos (labels 13, 14, 16, 17, images 9, 10), the match so far, the
    /// shoot-out score (object 3) and the second-half control (object 4); both objects start hidden.
    /// </summary>
    public static void AddHalfSheet(InterfaceParts parts)
    {
        var ui = parts.ui;
        const float summaryTop = 192f;
        // How far the rows under the summary move down to make room for it. A row written as 204 +
        // below starts exactly at the summary's end: with a summary 100 high, below is 88 and the
        // row starts at 292, which is 192 + 100.
        const float below = summaryTop + MatchSummary.Height - 204f;
        // The card grows by below and rises by half of it, so its middle stays at 345 whatever the
        // summary's height.
        var card = parts.Card(parts.Screen(HalfSheet, "End of half"), "Card", Box.At(360f, 170f - below / 2f, 560f, 350f + below));
        parts.Label(15, card, "Title", Box.At(0f, 20f, 560f, 48f), TypeSize.Title, bold: true);
        parts.Image(9, card, "Home logo", Box.At(40f, 84f, 64f, 64f));
        parts.Label(13, card, "Home score", Box.At(200f, 84f, 60f, 64f), TypeSize.Big, bold: true);
        ui.Text(card, "Dash", Box.At(260f, 84f, 40f, 64f), "-", TypeSize.Big);
        parts.Label(14, card, "Away score", Box.At(300f, 84f, 60f, 64f), TypeSize.Big, bold: true);
        parts.Image(10, card, "Away logo", Box.At(456f, 84f, 64f, 64f));
        parts.Label(16, card, "Home name", Box.At(20f, 156f, 250f, 32f), TypeSize.Body, TextAlign.MiddleLeft, bold: true);
        parts.Label(17, card, "Away name", Box.At(290f, 156f, 250f, 32f), TypeSize.Body, TextAlign.MiddleRight, bold: true);

        MatchSummary.Add(parts, card, summaryTop, 560f);

        // Caption and both goal labels are children of this node, so switching object 3 shows or
        // hides the whole row at once.
        var penalties = ui.Node(card, "Shoot-out score", Box.At(0f, 204f + below, 560f, 48f));
        ui.Text(penalties.transform, "Caption", Box.At(120f, 0f, 160f, 48f), "Penalties", TypeSize.Body, TextAlign.MiddleRight, Palette.Muted);
        parts.Label(26, penalties.transform, "Home goals", Box.At(290f, 0f, 40f, 48f), TypeSize.Heading, bold: true);
        ui.Text(penalties.transform, "Dash", Box.At(330f, 0f, 16f, 48f), "-", TypeSize.Heading);
        parts.Label(27, penalties.transform, "Away goals", Box.At(346f, 0f, 40f, 48f), TypeSize.Heading, bold: true);
        penalties.SetActive(false);
        parts.objects.Put(3, penalties);

        // Shares its box with Continue further down, so the two must not be active together. The
        // row ends at 326 + below, leaving 24 to the card's edge.
        var secondHalf = parts.Action(card, "Second half", Box.At(150f, 266f + below, 260f, 60f), "Second Half", Palette.Primary, parts.game.StartSecondHalf);
        // The match map's button beside it can show first; the focus still starts here.
        secondHalf.gameObject.AddComponent<FocusWhenShown>();
        secondHalf.gameObject.SetActive(false);
        parts.objects.Put(4, secondHalf.gameObject);

        // Full time: Continue in the second half's row, beside the highlights and the match map (the row makes room).
        var next = parts.Action(card, "Continue", Box.At(150f, 266f + below, 260f, 60f), "Continue", Palette.Primary,
            parts.game.ContinueFromFullTime);
        next.gameObject.AddComponent<FocusWhenShown>();
        next.gameObject.SetActive(false);
        // Kept on the game rather than in a numbered slot; MatchMapView reads its active state to
        // tell the sheet's button row whether Continue is showing.
        parts.game.fullTimeContinue = next.gameObject;
    }

    /// <summary>
    /// Both logos (images 17, 18) about the score and the clock, resume as the way back, the controls help, and leaving
    /// the match, which asks first; the camera choice steps on the spot, so its effect shows behind the sheet.
    /// </summary>
    public static Button AddPause(InterfaceParts parts, ControlsHelpView help, GameSettings settings)
    {
        // The upper rows are packed closely: clock 60 to 82, logos and score 82 to 146, names from
        // 146, note down to 185, Resume at 190. The buttons then follow every 72 and end at 462 of
        // the card's 504, so a taller row means moving what lies below it.
        var card = parts.PopUp(Pause, "Pause", 440f, 504f);
        parts.ui.Text(card, "Heading", Box.At(0f, 20f, 440f, 48f), "Paused", TypeSize.Title, bold: true);
        parts.Image(17, card, "Home logo", Box.At(88f, 82f, 64f, 64f));
        PauseSummary.Add(parts, card, score: Box.At(160f, 82f, 120f, 64f), clock: Box.At(0f, 60f, 440f, 22f),
            note: Box.At(0f, 163f, 440f, 22f), names: (Box.At(10f, 146f, 220f, 20f), Box.At(210f, 146f, 220f, 20f)));
        parts.Image(18, card, "Away logo", Box.At(288f, 82f, 64f, 64f));
        // The button must carry a FocusStart by the time the next statement sets it, since that
        // lookup has no null check.
        var resume = InterfaceParts.MarkBack(parts.ui.Button(card, "Resume", Box.At(70f, 190f, 300f, 56f), "Resume", Palette.Primary));
        // Every pause starts on Resume, whatever was chosen last time.
        resume.GetComponent<FocusStart>()!.always = true;
        ControlsHelpScreen.Opener(parts, help, card, Box.At(70f, 262f, 300f, 56f), Pause, Palette.Secondary);
        // Only swaps the pause sheet for the question; the match is not left by this button
        // itself.
        parts.Switch(card, "Leave", Box.At(70f, 334f, 300f, 56f), "Leave Match", Palette.Danger, hide: [Pause], show: [PanelIndex.LeaveQuestion]);
        ChoiceButtons.Camera(parts, card, Box.At(70f, 406f, 300f, 56f), settings, TypeSize.Large);
        return resume;
    }
}
