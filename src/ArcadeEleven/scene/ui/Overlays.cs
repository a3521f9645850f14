using System.Numerics;
using ArcadeEleven.Presentation;
using static ArcadeEleven.Shell.PanelIndex;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>What lies over every screen: the wait before an ad and the screen cover; and the unused panel places.</summary>
static class Overlays
{
    public static void AddUnusedPanels(InterfaceParts parts)
    {
        foreach (int index in Unused) parts.panels.Put(index, parts.ui.Panel(parts.canvas, $"Unused panel {index}", Box.Fill));
    }

    /// <summary>A band at the foot of the screen that says when a link could not be opened.</summary>
    public static void AddLinkNotice(InterfaceParts parts)
    {
        var band = parts.ui.Fill(parts.canvas, "Link notice", Box.From(new Vector2(0.5f, 1f), -360f, -116f, 720f, 48f), Palette.Band, 12f, blocksPointer: false);
        var label = parts.ui.Text(band.transform, "Message", Box.Fill, "", TypeSize.Body, colour: Palette.Gold);
        var notice = parts.canvas.gameObject.AddComponent(new LinkNotice { label = label, band = band.gameObject });
        parts.opener.Failed += notice.Show;
        band.gameObject.SetActive(false);
    }

    /// <summary>Hidden until the game shows it around an interstitial ad; it holds back every click meanwhile.</summary>
    public static void AddWaitForAd(InterfaceParts parts)
    {
        var overlay = parts.ui.Fill(parts.canvas, WaitAdController.ObjectName, Box.Fill, Palette.Night with { W = 0.85f });
        // Solid, so nothing of the screen behind shows through the message.
        var card = parts.ui.Fill(overlay.transform, "Card", Box.Centred(460f, 150f), Palette.Card with { W = 1f }, 16f).transform;
        parts.ui.Text(card, "Message", Box.At(0f, 30f, 460f, 50f), "Please wait…", TypeSize.Title, bold: true);
        parts.ui.Text(card, "Detail", Box.At(0f, 84f, 460f, 30f), "Back in a moment", TypeSize.Body, colour: Palette.Muted);
        overlay.gameObject.SetActive(false);
    }

    /// <summary>Drawn over everything, so each change of scene happens out of sight.</summary>
    public static void AddCover(InterfaceParts parts)
    {
        var panel = parts.panels.Put(Cover, parts.ui.Panel(parts.canvas, "Screen cover", Box.Fill));
        parts.ui.Fill(panel.transform, "Shade", Box.Fill, Palette.Night);
        panel.gameObject.AddComponent(new TransitionCover { gui = parts.gui, panelID = Cover });
    }
}
