using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Presentation;
using ArcadeEleven.SceneData.Teams;
using ArcadeEleven.UserSettings;
using static ArcadeEleven.Shell.PanelIndex;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>The backdrop behind the menus, the main menu and the settings.</summary>
static class MenuScreens
{
    /// <summary>Bands at the top and bottom; the stadium and the menu figures show between them.</summary>
    public static void AddBackdrop(InterfaceParts parts)
    {
        var panel = parts.Screen(Backdrop, "Menu backdrop").parent!;
        parts.images.Put(3, parts.ui.Fill(panel, "Top band", new Box(Vector2.Zero, Vector2.UnitX, Vector2.Zero, new(0f, 96f)), Palette.Band));
        parts.ui.Fill(panel, "Bottom band", new Box(Vector2.UnitY, Vector2.One, new(0f, -84f), Vector2.Zero), Palette.Band);
    }

    /// <summary>Returns the music switch, which carries the music handler.</summary>
    public static Toggle AddMainMenu(InterfaceParts parts, ControlsHelpView help)
    {
        var frame = parts.Screen(MainMenu, "Main menu");
        var ui = parts.ui;
        var emblem = parts.images.Put(4, ui.Picture(frame, "Emblem", Box.At(592f, 36f, 96f, 96f)));
        emblem.texture = new TextureHandle(new LogoTexture(GameCrest.Design));
        parts.Label(31, frame, "Game title", Box.At(140f, 136f, 1000f, 96f), 76f, bold: true);
        // The tagline and the music switch sit on bands of their own, so pitch lines and the ball never cross them.
        var tagline = ui.Fill(frame, "Tagline band", Box.At(460f, 232f, 360f, 36f), Palette.Band with { W = 0.92f }, 18f, blocksPointer: false).transform;
        ui.Text(tagline, "Tagline", Box.Fill, "Eleven a side, one ball, your team", 22f, colour: Palette.Muted);

        parts.Switch(frame, "Quick match", Box.At(490f, 300f, 300f, 64f), "Quick Match", Palette.Primary,
            hide: [MainMenu], show: [QuickMatch], first: parts.game.QuickMatchOpen);
        parts.Switch(frame, "Tournament", Box.At(490f, 380f, 300f, 64f), "Tournament", Palette.Secondary,
            hide: [MainMenu], show: [TournamentMenu]);
        parts.Switch(frame, "Settings", Box.At(490f, 460f, 300f, 64f), "Settings", Palette.Secondary,
            hide: [MainMenu], show: [Settings]);

        // More Games is left out where the build has no page for it; the row closes up round the middle.
        bool more = !string.IsNullOrWhiteSpace(parts.links.settings.DeveloperPage);
        float shift = more ? 0f : 98f;
        ControlsHelpScreen.Opener(parts, help, frame, Box.At(383f + shift, 580f, 180f, 48f), MainMenu, Palette.Quiet, fontSize: 20f);
        if (more) parts.Action(frame, "More games", Box.At(579f, 580f, 180f, 48f), "More Games", Palette.Quiet, parts.links.More, fontSize: 20f);
        ui.Fill(frame, "Music band", Box.At(773f - shift, 580f, 140f, 48f), Palette.Band, 12f, blocksPointer: false);
        ui.Text(frame, "Music caption", Box.At(759f - shift, 580f, 90f, 48f), "Music", 20f, TextAlign.MiddleRight);
        var music = ui.Toggle(frame, "Music switch", Box.At(861f - shift, 586f, 36f, 36f), isOn: true);
        music.gameObject.AddComponent(new MusicHandler { gameController = parts.game, sound = music });
        ProgressWarning(parts, frame, Box.At(140f, 640f, 1000f, 72f));
        return music;
    }

    /// <summary>A notice, hidden until progress cannot be kept; the progress notice fills it in.</summary>
    public static void ProgressWarning(InterfaceParts parts, Transform frame, Box box)
    {
        var notice = parts.ui.Text(frame, "Progress notice", box, "", 18f, colour: Palette.Gold);
        notice.gameObject.SetActive(false);
        parts.progressNotices.Add(notice);
    }

    /// <summary>The height the captions' row adds to the settings card.</summary>
    const float CaptionsRow = 60f;

    /// <summary>From one row of the settings' links to the next.</summary>
    const float LinkRowStep = 66f;

    /// <summary>Returns the settings' music switch, kept in step with the main menu's.</summary>
    public static Toggle AddSettings(InterfaceParts parts, Toggle mainMusic, GameSettings settings)
    {
        // How To Play and the links with an address share two rows; with at most two buttons the second row goes.
        var links = parts.links;
        static bool Has(string address) => !string.IsNullOrWhiteSpace(address);
        int linkButtons = 1 + new[] { links.settings.DeveloperPage, links.settings.PrivacyPage, links.settings.RatingPage }.Count(Has);
        float spareRow = linkButtons > 2 ? 0f : LinkRowStep;
        var card = parts.Card(parts.Screen(Settings, "Settings"), "Card", Box.Centred(560f, 628f + CaptionsRow - spareRow));
        var ui = parts.ui;
        parts.Label(32, card, "Game title", Box.At(0f, 16f, 560f, 28f), 18f, colour: Palette.Muted);
        ui.Text(card, "Heading", Box.At(0f, 44f, 560f, 52f), "Settings", 36f, bold: true);

        ui.Text(card, "Music caption", Box.At(60f, 120f, 300f, 48f), "Music", 24f, TextAlign.MiddleLeft);
        var music = ui.Toggle(card, "Music switch", Box.At(464f, 126f, 36f, 36f), isOn: mainMusic.isOn);
        // Either switch moves the other; only the main menu's plays or stops the music.
        music.onValueChanged += on => mainMusic.isOn = on;
        mainMusic.onValueChanged += on => music.isOn = on;

        // The captions first: the shipped ones are in Japanese, which not every player reads.
        ChoiceButtons.Captions(parts, card, Box.At(60f, 180f, 440f, 52f), settings, TypeSize.Large);
        const float y = CaptionsRow;
        ChoiceButtons.Difficulty(parts, card, Box.At(60f, 184f + y, 440f, 56f), settings);
        ChoiceButtons.Length(parts, card, Box.At(60f, 250f + y, 440f, 56f), settings);
        ChoiceButtons.Hint(parts, card, Box.At(20f, 308f + y, 520f, 28f), settings);

        parts.Switch(card, "Sound and display", Box.At(60f, 342f + y, 440f, 56f), "Sound, Display & Keys", Palette.Primary,
            hide: [Settings], show: [Options]);

        // In this order; one alone takes a whole row.
        var places = new List<Func<Box, Button>>
        {
            box => parts.Switch(card, "How to play", box, "How To Play", Palette.Secondary, hide: [Settings], show: [HowToPlay]),
        };
        void Link(string name, string caption, Action open, string address)
        {
            if (Has(address)) places.Add(box => parts.Action(card, name, box, caption, Palette.Secondary, open));
        }
        Link("More games", "More Games", links.More, links.settings.DeveloperPage);
        Link("Privacy", "Privacy Policy", links.Privacy, links.settings.PrivacyPage);
        Link("Rate", "Rate This Game", links.Rate, links.settings.RatingPage);
        for (int i = 0; i < places.Count; i++)
        {
            var box = places.Count == 1 ? Box.At(60f, 408f + y, 440f, 56f) : Box.At(i % 2 == 0 ? 60f : 285f, (i < 2 ? 408f : 408f + LinkRowStep) + y, 215f, 56f);
            places[i](box).GetComponent<Label>()!.fontSize = TypeSize.Large;
        }

        parts.Back(card, Box.At(60f, 548f + y - spareRow, 440f, 56f), "Back", hide: [Settings], show: [MainMenu]);
        return music;
    }
}
