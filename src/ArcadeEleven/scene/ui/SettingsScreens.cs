using ArcadeEleven.Platform;
using ArcadeEleven.UserSettings;
using static ArcadeEleven.Shell.PanelIndex;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>Sound and display, and the key bindings: both reached from the settings.</summary>
static class SettingsScreens
{
    const float OptionsWidth = 560f;
    const float BindingsWidth = 1000f;
    const float RowTop = 134f;
    const float RowStep = 40f;

    /// <summary>The two volumes, full screen and vertical sync, each control following the settings both ways.</summary>
    public static void AddOptions(InterfaceParts parts, GameSettings settings)
    {
        var ui = parts.ui;
        var card = parts.Card(parts.Screen(Options, "Sound and display"), "Card", Box.Centred(OptionsWidth, 548f));
        ui.Text(card, "Heading", Box.At(0f, 28f, OptionsWidth, 52f), "Sound, Display & Keys", 36f, bold: true);

        var music = Volume(parts, card, "Music volume", 110f, settings.MusicVolume);
        var effects = Volume(parts, card, "Effects volume", 180f, settings.EffectsVolume);
        var fullscreen = Switch(parts, card, "Full screen", 250f, settings.Fullscreen);
        var vsync = Switch(parts, card, "Vertical sync", 320f, settings.VSync);
        music.onValueChanged += v => settings.MusicVolume = v;
        effects.onValueChanged += v => settings.EffectsVolume = v;
        fullscreen.onValueChanged += on => settings.Fullscreen = on;
        vsync.onValueChanged += on => settings.VSync = on;
        // F11 and the settings file change the settings too; the controls show what holds now.
        settings.Changed += () =>
        {
            music.value = settings.MusicVolume;
            effects.value = settings.EffectsVolume;
            fullscreen.isOn = settings.Fullscreen;
            vsync.isOn = settings.VSync;
        };

        parts.Switch(card, "Key bindings", Box.At(60f, 396f, 212f, 56f), "Key Bindings", Palette.Secondary,
            hide: [Options], show: [Bindings]);
        parts.Switch(card, "Match view", Box.At(288f, 396f, 212f, 56f), "Match View", Palette.Secondary,
            hide: [Options], show: [MatchView]);
        parts.Back(card, Box.At(60f, 468f, 440f, 56f), "Back", hide: [Options], show: [Settings]);
    }

    static Slider Volume(InterfaceParts parts, Transform card, string caption, float y, float value)
    {
        parts.ui.Text(card, caption, Box.At(60f, y, 200f, 48f), caption, 24f, TextAlign.MiddleLeft);
        var slider = parts.ui.Slider(card, caption + " slider", Box.At(260f, y + 12f, 160f, 24f), value);
        var percent = parts.ui.Text(card, caption + " value", Box.At(428f, y, 72f, 48f), "", 20f, TextAlign.MiddleRight, Palette.Muted);
        void Show(float v) => percent.text = $"{MathF.Round(v * 100f)}%";
        Show(value);
        slider.onValueChanged += Show;
        return slider;
    }

    static Toggle Switch(InterfaceParts parts, Transform card, string caption, float y, bool isOn)
    {
        parts.ui.Text(card, caption, Box.At(60f, y, 300f, 48f), caption, 24f, TextAlign.MiddleLeft);
        return parts.ui.Toggle(card, caption + " switch", Box.At(464f, y + 6f, 36f, 36f), isOn);
    }

    /// <summary>A row per command with two key slots and two gamepad slots; a click on a slot waits for its new input.</summary>
    public static void AddBindings(InterfaceParts parts, GameSettings settings)
    {
        var ui = parts.ui;
        var card = parts.Card(parts.Screen(Bindings, "Key bindings"), "Card", Box.Centred(BindingsWidth, 680f));
        ui.Text(card, "Heading", Box.At(0f, 16f, BindingsWidth, 48f), "Key Bindings", 34f, bold: true);
        ui.Text(card, "Hint", Box.At(0f, 62f, BindingsWidth, 28f), "Pick a slot (click it, or Enter / A), then press its key or gamepad button; Delete empties it",
            18f, colour: Palette.Muted);
        ui.Text(card, "Keyboard heading", Box.At(SlotX(0), 98f, 2 * SlotWidth + SlotGap, 30f), "Keyboard", 18f, colour: Palette.Gold, bold: true);
        ui.Text(card, "Gamepad heading", Box.At(SlotX(2), 98f, 2 * SlotWidth + SlotGap, 30f), "Gamepad", 18f, colour: Palette.Gold, bold: true);

        var slots = new List<(Button, GameCommand, int)>();
        foreach (var command in GameCommands.All)
        {
            float y = RowTop + (int)command * RowStep;
            ui.Text(card, GameCommands.Caption(command), Box.At(40f, y, 280f, 36f), GameCommands.Caption(command), 20f, TextAlign.MiddleLeft);
            for (int slot = 0; slot < BindingSlots.Count; slot++)
            {
                int chosen = slot;
                var button = ui.Button(card, $"{command} slot {slot}", Box.At(SlotX(slot), y, SlotWidth, 36f), "", Palette.Tile, 18f, 8f);
                button.onClick += () => settings.Bindings?.Capture(command, chosen);
                slots.Add((button, command, slot));
            }
        }

        // Every row and the footer under them fit the card.
        float footer = RowTop + GameCommands.All.Count * RowStep + 8f;
        // Two players sharing the keyboard each have a half of it, with keys of their own.
        var set = ui.Button(card, "Binding set", Box.At(770f, footer, 210f, 56f), "", Palette.Secondary, 20f);
        set.onClick += () =>
        {
            if (settings.Bindings is { } bindings) bindings.Editing = (KeyboardSet)(((int)bindings.Editing + 1) % KeyboardSets.All.Count);
        };
        card.gameObject.AddComponent(new BindingSlotCaptions { bindings = settings.Bindings, slots = slots, set = set });
        // The footer starts clear of the key hint, which keeps the bottom-left corner here.
        parts.Action(card, "Reset", Box.At(330f, footer, 220f, 56f), "Reset to Defaults", Palette.Danger,
            () => settings.Bindings?.ResetToDefaults());
        parts.Back(card, Box.At(565f, footer, 190f, 56f), "Back", hide: [Bindings], show: [Options],
            first: () => settings.Bindings?.CancelCapture());
    }

    const float SlotWidth = 150f;
    const float SlotGap = 10f;

    /// <summary>The keyboard pair, a wider gap, then the gamepad pair.</summary>
    static float SlotX(int slot) => 330f + slot * (SlotWidth + SlotGap) + (BindingSlots.IsGamepad(slot) ? 30f : 0f);
}
