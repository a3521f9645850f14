/*
 * Turns script text into a Script of numbered commands that ScriptPlayer later carries out frame
 * by frame. ParseFile reads the text and hands it to Parse, which splits it into lines and sends
 * each one that holds a command to ParseLine. There the first word picks the command, and local
 * functions check the argument count and convert keys, seconds and stick axes. The first mistake
 * throws a ScriptException with source and line number, so no partly read script is returned.
 */
using System.Globalization;
using ArcadeEleven.Desktop.Input;
using ArcadeEleven.Platform;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Scripting;

/// <summary>
/// Reads a whole script before anything runs, so a typo on the last line stops the run before the first.
/// One command a line; '#' starts a comment line; blank lines are ignored.
/// </summary>
public static class ScriptParser
{
    /// <summary>Far past any button's label or file name; a longer line is a mistake, not a command.</summary>
    public const int MaxLineLength = 1000;

    /// <summary>
    /// The path doubles as the source name that Parse puts in its errors.
    /// </summary>
    public static Script ParseFile(string path) => Parse(path, InputFile.ReadText(path, path));

    public static Script Parse(string source, string text)
    {
        var lines = new List<ScriptLine>();
        // Splitting before filtering keeps blank and comment lines in the count, so i + 1 is the
        // line number an editor shows.
        string[] raw = text.ReplaceLineEndings("\n").Split('\n');
        for (int i = 0; i < raw.Length; i++)
        {
            string line = raw[i].Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            // The length is taken after trimming and after comments are skipped, so a long comment
            // line passes.
            if (line.Length > MaxLineLength)
                throw new ScriptException(source, i + 1, $"the line is {line.Length} characters long; at most {MaxLineLength}");
            // The lambda captures the loop variable i, which is right only because ParseLine calls
            // it before the loop moves on.
            lines.Add(new ScriptLine(i + 1, ParseLine(line, problem => new ScriptException(source, i + 1, problem))));
        }
        return new Script(source, lines);
    }

    /// <summary>
    /// The line must be trimmed and not empty, which makes the verb at least one character long.
    /// The fail delegate only builds the exception, so each caller has to throw what it returns.
    /// </summary>
    static ScriptCommand ParseLine(string line, Func<string, ScriptException> fail)
    {
        int space = line.IndexOfAny([' ', '\t']);
        string verb = (space < 0 ? line : line[..space]).ToLowerInvariant();
        // The rest keeps its case and inner spacing for button texts and file names, while args
        // drops runs of blanks.
        string rest = space < 0 ? "" : line[(space + 1)..].Trim();
        string[] args = rest.Length == 0 ? [] : rest.Split((char[])[' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

        switch (verb)
        {
            case "wait":
                Expect(1);
                return new ScriptCommand.Wait(Seconds(args[0]));
            case "wait-for":
                if (args.Length < 2) throw fail("wait-for needs seconds and the text of a button");
                // Cutting the seconds off rest, rather than joining args, keeps the text's own
                // spacing: "wait-for 5 Play  again" waits for "Play  again" with both spaces.
                return new ScriptCommand.WaitFor(Seconds(args[0]), rest[args[0].Length..].Trim());
            case "click":
                if (rest.Length == 0) throw fail("click needs the text of a button");
                return new ScriptCommand.Click(rest);
            case "press":
                Expect(1);
                return new ScriptCommand.Press(Key(args[0]));
            case "release":
                Expect(1);
                return new ScriptCommand.Release(Key(args[0]));
            case "hold":
                Expect(2);
                return new ScriptCommand.Hold(Key(args[0]), Seconds(args[1]));
            case "stick":
                Expect(2);
                return new ScriptCommand.Stick(Axis(args[0]), Axis(args[1]));
            case "tap":
                Expect(1);
                return new ScriptCommand.Tap(Key(args[0]));
            case "button":
                // The whole rest is the name, because a button name such as D-PAD UP contains a
                // space.
                if (!PadButtonNames.TryParse(rest, out var pad))
                    throw fail($"unknown gamepad button '{rest}' (use A, B, X, Y, START, SELECT, D-PAD UP...)");
                return new ScriptCommand.Button(pad);
            case "padstick":
                Expect(2);
                return new ScriptCommand.PadStick(Axis(args[0]), Axis(args[1]));
            case "pad":
                return OnePad();
            case "expect":
                if (rest.Length == 0) throw fail("expect needs the text a label should show");
                return new ScriptCommand.Expect(rest);
            case "focused":
                if (rest.Length == 0) throw fail("focused needs the text of the control that should have the focus");
                return new ScriptCommand.ExpectFocus(rest);
            case "drag":
                Expect(2);
                return new ScriptCommand.Drag(Number(args[0]), Number(args[1]));
            case "drop":
                Expect(0);
                return new ScriptCommand.Drop();
            case "screenshot":
                if (rest.Length == 0) throw fail("screenshot needs a file name");
                return new ScriptCommand.Screenshot(rest);
            case "quit":
                Expect(0);
                return new ScriptCommand.Quit();
            case "fault":
                if (rest is not ("" or "thread")) throw fail("fault takes nothing or 'thread'");
                return new ScriptCommand.Fault(rest == "thread");
            default:
                throw fail($"unknown command '{verb}' (known: wait, wait-for, click, press, release, hold, tap, stick, button, padstick, pad, drag, drop, expect, focused, screenshot, quit, fault)");
        }

        // "pad 2 press A" taps one gamepad's button, "pad 2 stick 1 0" leans its stick, "pad 2 unplug" pulls it out:
        // each pad is a player's own.
        ScriptCommand OnePad()
        {
            const string usage = "pad takes a pad number from 1 to 4, then 'press BUTTON', 'stick H V', 'unplug' or 'plug'";
            // NumberStyles.None accepts digits only, so "+2" or "-1" fails here.
            if (args.Length < 2 || !int.TryParse(args[0], NumberStyles.None, CultureInfo.InvariantCulture, out int number)
                || number is < 1 or > Gamepads.MaxPads)
                throw fail(usage);
            string what = args[1].ToLowerInvariant();
            // The length test covers both words. Scripts count pads from 1 and slots from 0, so
            // "pad 2 unplug" gives slot 1.
            if (what is "unplug" or "plug" && args.Length == 2) return new ScriptCommand.PadPlug(number - 1, what == "plug");
            if (what == "press" && args.Length > 2)
            {
                // Joining with one space evens out the blanks between the words of a name.
                string name = string.Join(' ', args[2..]);
                return PadButtonNames.TryParse(name, out var button) ? new ScriptCommand.Button(button, number - 1)
                    : throw fail($"unknown gamepad button '{name}' (use A, B, X, Y, START, SELECT, D-PAD UP...)");
            }
            if (what == "stick" && args.Length == 4) return new ScriptCommand.PadStick(Axis(args[2]), Axis(args[3]), number - 1);
            throw fail(usage);
        }

        void Expect(int count)
        {
            // Runs before a case indexes args, which makes args[0] and args[1] safe to read.
            if (args.Length != count)
                throw fail($"{verb} takes {count} argument{(count == 1 ? "" : "s")}, found {args.Length}");
        }

        float Seconds(string text)
        {
            float value = Number(text);
            if (value < 0f) throw fail($"'{text}' is negative; seconds must be 0 or more");
            return value;
        }

        float Axis(string text)
        {
            float value = Number(text);
            // NaN would slip past both comparisons, but Number has already refused it.
            if (value is < -1f or > 1f) throw fail($"'{text}' is outside the stick's range -1 to 1");
            return value;
        }

        float Number(string text)
        {
            // The invariant culture reads "0.5" alike on every machine and refuses "0,5". The
            // finite check turns away "NaN" and values too large for a float, such as "1e40".
            if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) || !float.IsFinite(value))
                throw fail($"'{text}' is not a number");
            return value;
        }

        KeyboardKey Key(string text) =>
            KeyNames.TryParse(text, out var key) ? key : throw fail($"unknown key '{text}' (use raylib names: SPACE, ENTER, ESCAPE, A..Z, UP...)");
    }
}
