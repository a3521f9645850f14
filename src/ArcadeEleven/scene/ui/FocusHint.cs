using System.Numerics;
using ArcadeEleven.Humans;
using ArcadeEleven.Platform;
using ArcadeEleven.Shell;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>
/// A line in a bottom corner while a control has the keyboard and gamepad focus: how to move, press and go back, in
/// the keys or the gamepad buttons, whichever the player used last; hidden while the mouse is in use, over a
/// match, whose own strip names its keys in the left corner, and over a shoot-out, whose corner panel fills the bottom. It sits bottom-left unless a control the focus can
/// reach lies there, then bottom-right, and with both corners taken just above the bottom-left one's controls where no words lie, so
/// it never hides what it helps to reach.
/// </summary>
sealed class FocusHint : Behaviour
{
    const float Margin = 16f;
    const float Width = 440f;
    const float Height = 32f;
    const float FromBottom = 44f;
    const float Gap = 2f;

    public Label line = null!;
    public GameObject band = null!;
    public UiRect place = null!;
    public IControlBindings? bindings;
    public ArcadeEleven.Shell.GUIManager gui = null!;
    /// <summary>Whose keys the hint names: whoever steers the menus.</summary>
    public PlayersRow? players;

    /// <summary>
    /// The hint for a device, with the names the bindings give select and back now: the keys of the set whoever
    /// steers the menus holds (a half of the keyboard when two share it), the one-player set's buttons on a pad.
    /// </summary>
    public static string For(InputDevice device, IControlBindings? bindings, KeyboardSet keys = KeyboardSet.OnePlayer)
    {
        // A slot waiting for its key shows a prompt, not a name: the hint leaves it out.
        string? Name(GameCommand command, int slot, string fallback) =>
            bindings is null ? fallback
            : bindings.Waits(command, slot) ? null
            : bindings.Describe(slot < BindingSlots.Keys ? keys : KeyboardSet.OnePlayer, command, slot) is { Length: > 0 } name ? name : fallback;
        string select = device == InputDevice.Gamepad
            ? Name(GameCommand.Shoot, BindingSlots.Keys, "A") ?? "A"
            : Name(GameCommand.Shoot, 0, "SPACE") is { } key ? $"ENTER / {key}" : "ENTER";
        return device == InputDevice.Gamepad
            ? $"D-PAD / STICK move   {select} select   {Name(GameCommand.Back, BindingSlots.Keys, "B") ?? "B"} back"
            : $"{Moves(keys, Name)} move   {select} select   {Name(GameCommand.Back, 0, "ESCAPE") ?? "ESCAPE"} back";
    }

    static readonly GameCommand[] MoveCommands = [GameCommand.MoveUp, GameCommand.MoveLeft, GameCommand.MoveDown, GameCommand.MoveRight];

    /// <summary>A player alone moves by the arrows and W A S D both; a half by its own four keys.</summary>
    static string Moves(KeyboardSet keys, Func<GameCommand, int, string, string?> name)
    {
        if (keys == KeyboardSet.OnePlayer) return "ARROWS / WASD";
        var four = MoveCommands.Select(c => name(c, 0, "?") ?? "?").ToArray();
        return four.SequenceEqual(["UP", "LEFT", "DOWN", "RIGHT"]) ? "ARROWS" : string.Join(" ", four);
    }

    protected internal override void OnFrame()
    {
        var ui = scene.ui;
        // Over a match its strip names the keys, and in a shoot-out the corner panel fills the bottom.
        bool shown = ui.Focus.Shown is not null && !gui.activePanels.Contains(PanelIndex.MatchDisplay)
            && !gui.activePanels.Contains(PanelIndex.ShootoutDisplay);
        if (shown)
        {
            line.text = For(ui.LastDevice, bindings, players is { Shared: true } ? players.InCharge.KeySet ?? KeyboardSet.OnePlayer : KeyboardSet.OnePlayer);
            Place(ui);
        }
        if (band.activeSelf != shown) band.SetActive(shown);
    }

    void Place(UiInput ui)
    {
        var canvas = ui.CanvasSize;
        var left = new RectF(Margin, canvas.Y - FromBottom, Width, Height);
        var right = left with { x = canvas.X - Margin - Width };
        var kept = KeptClear(ui);
        float above = Above(kept, left);
        var box = !Covers(kept, left) ? LeftBox
            : !Covers(kept, right) ? Box.From(Vector2.One, -Margin - Width, -FromBottom, Width, Height)
            : Clear(ui, kept, left with { y = above }) ? Box.From(Vector2.UnitY, Margin, above - canvas.Y, Width, Height)
            : LeftBox;
        place.anchorMin = box.AnchorMin;
        place.anchorMax = box.AnchorMax;
        place.offsetMin = box.OffsetMin;
        place.offsetMax = box.OffsetMax;
    }

    static readonly Box LeftBox = Box.From(Vector2.UnitY, Margin, -FromBottom, Width, Height);

    /// <summary>What the hint keeps off: every control the focus can reach, and what is marked to be kept clear.</summary>
    List<RectF> KeptClear(UiInput ui)
    {
        kept.Clear();
        foreach (var (_, rect) in ui.Focus.Reachable) kept.Add(rect);
        foreach (var node in ui.VisibleNodes())
            if (node.gameObject.GetComponent<KeepsHintClear>() is not null) kept.Add(node.rect);
        return kept;
    }

    readonly List<RectF> kept = new();

    static bool Covers(List<RectF> rects, RectF spot)
    {
        foreach (var rect in rects)
            if (LabelLayout.Intersects(rect, spot)) return true;
        return false;
    }

    /// <summary>Nothing to reach and no words under the spot.</summary>
    bool Clear(UiInput ui, List<RectF> rects, RectF spot)
    {
        if (Covers(rects, spot)) return false;
        foreach (var node in ui.VisibleNodes())
            if (node.gameObject.GetComponent<Label>() is { text.Length: > 0 } label && label != line && LabelLayout.Intersects(node.rect, spot))
                return false;
        return true;
    }

    /// <summary>With both corners taken, the top of the hint just above what lies in the left corner.</summary>
    static float Above(List<RectF> rects, RectF spot)
    {
        float top = spot.y + Height;
        foreach (var rect in rects)
            if (LabelLayout.Intersects(rect, spot)) top = MathF.Min(top, rect.y);
        return top - Gap - Height;
    }

    internal static void Add(InterfaceParts parts, IControlBindings? bindings)
    {
        var holder = parts.ui.Node(parts.canvas, "Focus hint", Box.Fill);
        var band = parts.ui.Fill(holder.transform, "Band", LeftBox, Palette.Band, 8f, blocksPointer: false);
        var line = parts.ui.Text(band.transform, "Line", Box.Fill.Inset(4f), "", TypeSize.Caption, colour: Palette.Muted, bold: true);
        band.gameObject.SetActive(false);
        holder.AddComponent(new FocusHint { line = line, band = band.gameObject, place = band.GetComponent<UiRect>()!, bindings = bindings, gui = parts.gui, players = parts.game.Players });
    }
}

/// <summary>Marks a node the focus hint keeps off though the focus never stands on it (the players row's columns).</summary>
sealed class KeepsHintClear : Behaviour;
