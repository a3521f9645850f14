using System.Numerics;
using ArcadeEleven.Platform;
using static ArcadeEleven.Shell.PanelIndex;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>The shoot-out's corner choice and its row of kick markers.</summary>
static class ShootoutScreens
{
    /// <summary>Kicks are the home side's when even; one marker per kick of the first ten, images 19 to 28.</summary>
    public static void AddDisplay(InterfaceParts parts)
    {
        var ui = parts.ui;
        var card = ui.Fill(parts.Hud(ShootoutDisplay, "Shoot-out display"), "Markers",
            Box.From(new Vector2(0.5f, 0f), -250f, 16f, 500f, 104f), Palette.Band, 16f, blocksPointer: false).transform;
        // Each row under its team's name, as the score bar names them (labels 7 and 8).
        ui.Text(card, "Home", Box.At(12f, 14f, 180f, 32f), "", 16f, TextAlign.MiddleLeft, Palette.Muted).gameObject
            .AddComponent(new LabelCopy { from = parts.labels[7] });
        ui.Text(card, "Away", Box.At(12f, 58f, 180f, 32f), "", 16f, TextAlign.MiddleLeft, Palette.Muted).gameObject
            .AddComponent(new LabelCopy { from = parts.labels[8] });
        for (int kick = 0; kick < 10; kick++)
        {
            var place = Box.At(210f + kick / 2 * 56f, kick % 2 == 0 ? 16f : 60f, 28f, 28f);
            parts.images.Put(19 + kick, ui.Fill(card, $"Kick {kick}", place, Palette.Marker, 14f, blocksPointer: false));
        }
    }

    /// <summary>The three corners, indexed by the choice each stands for: 0 right, 1 centre, 2 left, under who must choose.</summary>
    public static Button[] AddAim(InterfaceParts parts)
    {
        var ui = parts.ui;
        var card = ui.Fill(parts.Hud(ShootoutAim, "Shoot-out aim"), "Card",
            Box.From(new Vector2(0.5f, 1f), -300f, -170f, 600f, 150f), Palette.Band, 16f).transform;
        var caption = ui.Text(card, "Caption", Box.At(0f, 8f, 600f, 30f), ShootoutChoosersView.AloneCaption, 20f);
        card.gameObject.AddComponent(new ShootoutChoosersView
        {
            game = parts.game,
            caption = caption,
            left = ui.Text(card, "Taker's line", Box.At(10f, 8f, 290f, 30f), "", 20f, bold: true),
            right = ui.Text(card, "Keeper's line", Box.At(300f, 8f, 290f, 30f), "", 20f, bold: true),
            captionColour = caption.color,
        });
        var corners = new Button[3];
        string[] captions = ["Right", "Centre", "Left"];
        for (int choice = 0; choice < 3; choice++)
            corners[choice] = ui.Button(card, captions[choice], Box.At(400f - choice * 185f, 52f, 170f, 72f), captions[choice], Palette.Secondary);
        // The keyboard and gamepad focus starts in the middle, as the shoot command with the stick at rest does.
        corners[1].gameObject.AddComponent(new FocusStart { always = true });
        return corners;
    }
}
