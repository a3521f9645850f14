using System.Numerics;
using ArcadeEleven.Desktop.Input;
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.Ui;
using ArcadeEleven.UserSettings;
using Raylib_cs;

namespace ArcadeEleven.Soak;

/// <summary>
/// Random taps, holds and keys on whatever the interface shows, through the same pointer and key paths the window
/// uses, and the way back to the main menu from wherever that leaves the game.
/// </summary>
public sealed class InterfaceFuzzer(HeadlessGame game, int seed)
{
    const int MainMenuPanel = 2;
    const int MatchPanel = 17;
    const int HalfSheetPanel = 14;
    /// <summary>The answer that leaves, on the question the pause sheet asks before a match is given up.</summary>
    const string LeaveQuestionAnswer = "Leave";
    static readonly KeyboardKey[] keys =
    [
        KeyboardKey.Escape, KeyboardKey.P, KeyboardKey.Space, KeyboardKey.LeftShift, KeyboardKey.E,
        KeyboardKey.Up, KeyboardKey.Down, KeyboardKey.Left, KeyboardKey.Right, KeyboardKey.W, KeyboardKey.A,
    ];

    readonly Random random = new(seed);
    readonly InputLayer input = new();
    readonly FrameControls controls = new(game.Scene, game.Game.Interface, new GameSettings(), new BindingEditor(ControlBindings.Defaults()));
    readonly List<(KeyboardKey key, int frames)> held = [];
    int pointerFrames;
    Vector2 pointer;

    readonly Queue<string> recent = new();
    string lastScreen = "";

    public int Taps { get; private set; }
    public int KeyPresses { get; private set; }
    public HashSet<string> Screens { get; } = [];

    Scene Scene => game.Scene;
    bool Shown(int panel) => game.Game.Gui.activePanels.Contains(panel);
    public bool OnMainMenu => Shown(MainMenuPanel) && Scene.ui.FindButton("Quick Match") is not null;

    /// <summary>One frame of random input, then the tick.</summary>
    public void Frame()
    {
        if (random.NextDouble() < 0.04) TouchSomething();
        if (random.NextDouble() < 0.01) PressKey(keys[random.Next(keys.Length)], random.Next(1, 40));
        Tick();
    }

    void TouchSomething()
    {
        if (pointerFrames > 0) return;
        var targets = Scene.ui.VisibleNodes()
            .Where(n => n.gameObject.GetComponent<Selectable>() is { enabled: true, interactable: true })
            .Select(n => n.rect)
            .ToList();
        if (targets.Count == 0) return;
        var rect = targets[random.Next(targets.Count)];
        pointer = new Vector2(rect.min.X + (float)random.NextDouble() * rect.width, rect.min.Y + (float)random.NextDouble() * rect.height)
            * Scene.ui.Scale;
        Scene.ui.PointerDown(pointer.X, pointer.Y);
        Remember($"tap '{(Scene.ui.PressedButton?.Caption ?? Scene.ui.Pressed?.gameObject.name ?? "nothing")}'");
        // Mostly a tap; now and then a hold, or a drag for the shot and the sliders.
        pointerFrames = random.NextDouble() < 0.8 ? 1 : random.Next(2, 60);
        Taps++;
    }

    void PressKey(KeyboardKey key, int frames)
    {
        input.Press(key);
        held.Add((key, frames));
        Remember($"key {key} for {frames} frames");
        KeyPresses++;
    }

    void Tick()
    {
        string screen = string.Join(",", game.Game.Gui.activePanels.Order());
        if (Screens.Add(screen) || screen != lastScreen) Remember("panels now up");
        lastScreen = screen;
        input.BeginFrame(_ => false);
        controls.Apply(input);
        if (pointerFrames > 0 && --pointerFrames == 0) Scene.ui.PointerUp(pointer.X, pointer.Y);
        else if (pointerFrames > 0) Scene.ui.PointerMove(pointer.X + random.Next(-20, 21), pointer.Y + random.Next(-20, 21));
        Scene.ui.Frame();
        game.Tick();
        for (int i = held.Count - 1; i >= 0; i--)
        {
            var (key, frames) = held[i];
            if (frames > 1) held[i] = (key, frames - 1);
            else
            {
                input.Release(key);
                held.RemoveAt(i);
            }
        }
    }

    /// <summary>
    /// Goes back the way a user would: the screen's back button, the pause sheet's leave button in a match, and
    /// otherwise waits for the screen in front to finish. False when the main menu is not reached in time.
    /// </summary>
    public bool BackToMainMenu(int withinFrames)
    {
        if (pointerFrames > 0)
        {
            pointerFrames = 0;
            Scene.ui.PointerUp(pointer.X, pointer.Y);
        }
        foreach (var (key, _) in held) input.Release(key);
        held.Clear();
        for (int frame = 0; frame < withinFrames; frame++)
        {
            if (OnMainMenu) return true;
            if (frame % 20 == 0) StepBack();
            if (frame == withinFrames - 1) Remember("gave up going back");
            Tick();
        }
        return OnMainMenu;
    }

    void StepBack()
    {
        if (Scene.ui.FindButton("Leave Match") is not null) Press("Leave Match");
        else if (Scene.ui.FindButton(LeaveQuestionAnswer) is { Caption: LeaveQuestionAnswer }) Press(LeaveQuestionAnswer);
        else if (Shown(MatchPanel) && Scene.ui.FindButton("Pause") is not null) Press("Pause");
        else if (Scene.ui.FindButton("Second Half") is not null) Press("Second Half");
        // The full-time sheet waits for its Continue.
        else if (Shown(HalfSheetPanel) && Scene.ui.FindButton("Continue") is not null) Press("Continue");
        else if (BackButton.Find(Scene) is { } back)
        {
            Remember($"back '{back.Caption}'");
            back.Press();
            back.Release();
            back.Click();
        }
        else if (game.Game.Match.PenaltyAuthorization && Scene.ui.FindButton("Centre") is not null) Press("Centre");
        // The full-time sheet waits for the player; its Continue is the only way on.
        else if (Scene.ui.FindButton("Continue") is not null) Press("Continue");
    }

    void Press(string caption)
    {
        Remember($"back by '{caption}'");
        game.Click(caption);
    }

    void Remember(string action)
    {
        recent.Enqueue($"{Scene.time.time:F2} s: {action} [{string.Join(",", game.Game.Gui.activePanels)}]");
        if (recent.Count > 60) recent.Dequeue();
    }

    /// <summary>The last few things the fuzzer did, with the time and the panels up at that moment.</summary>
    public string Recent => string.Join(Environment.NewLine, recent);

    /// <summary>What a user would see: the panels up and the buttons he could press.</summary>
    public string Describe() =>
        $"panels {string.Join(",", game.Game.Gui.activePanels)}; buttons "
        + string.Join(" | ", Scene.ui.VisibleNodes().Select(n => n.gameObject.GetComponent<Button>()).OfType<Button>()
            .Where(b => b.interactable).Select(b => b.Caption));
}
