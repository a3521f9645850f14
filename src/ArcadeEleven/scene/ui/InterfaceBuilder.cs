/*
 * Creates the canvas, attaches the match-wide behaviours to it, then lets each screen class add
 * its part through one shared InterfaceParts. The screens claim numbered slots there, and only
 * after the last of them are the slots copied into the GUIManager's lists, so those lists are not
 * ready while screens are being built. Some calls use what earlier ones placed or returned, so
 * their order matters for more than drawing.
 */
using ArcadeEleven.Platform;
using ArcadeEleven.Presentation;
using ArcadeEleven.Presentation.Touch;
using ArcadeEleven.Replay;
using ArcadeEleven.Shell;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>
/// Builds the one interface canvas: every screen, and every panel, label, button, slider, image and object at
/// its index in the panel manager's lists. Screens are drawn in the order they are added, later ones on top.
/// </summary>
public static class InterfaceBuilder
{
    public static GameInterface Build(Scene scene, GameController game, GUIManager gui, LinkSettings links, LinkOpener opener,
        GameSettings? settings = null)
    {
        // One instance serves the whole build, so the option screens, key bindings and touch
        // controls work on the same settings even when the caller passes none.
        settings ??= new GameSettings();
        var canvas = scene.CreateObject("Interface");
        canvas.AddComponent<UiCanvas>();
        var moreGame = canvas.AddComponent(new MoreGame { settings = links, opener = opener });
        game.spotLight = canvas.AddComponent<SpotLightController>();
        game.waitAd = canvas.AddComponent<WaitAdController>();
        canvas.AddComponent(new FullTimeWhistle { game = game });
        canvas.AddComponent(new CrowdSwell { game = game });
        canvas.AddComponent(new TouchControlsFade { settings = settings });
        canvas.AddComponent(new GoalBanner { game = game, gui = gui, panelID = PanelIndex.GoalBanner });
        var parts = new InterfaceParts(scene, game, gui, canvas.transform, moreGame, opener);

        MenuScreens.AddBackdrop(parts);
        // Placed last but one, so the help opened from the pause sheet draws over the match.
        var help = new ControlsHelpView { gui = gui, bindings = settings.Bindings, row = parts.game.Players };
        // The help view is shared by the main menu and the pause sheet, so it exists before
        // either, while its own screen is added much later.
        var music = MenuScreens.AddMainMenu(parts, help);
        MenuScreens.AddSettings(parts, music, settings);
        SettingsScreens.AddOptions(parts, settings);
        SettingsScreens.AddBindings(parts, settings);
        MatchViewScreen.Add(parts, settings);
        TournamentScreens.AddMenu(parts);
        TournamentScreens.AddRules(parts);
        TournamentScreens.AddReplaceQuestion(parts);
        QuickMatchScreen.Add(parts, settings);
        TournamentScreens.AddTeamChoice(parts, settings);
        BoardScreens.AddFrame(parts);
        BoardScreens.AddCupBoard(parts);
        BoardScreens.AddLeagueBoard(parts);
        BoardScreens.AddPreMatch(parts);
        BoardScreens.AddOutOfCup(parts);
        BoardScreens.AddChampion(parts);
        var miniMap = MatchScreens.AddDisplay(parts);
        var controls = MatchScreens.AddControls(parts, settings.Bindings);
        MatchScreens.AddIntro(parts, settings.Bindings);
        MatchScreens.AddGoalBanner(parts);
        MatchScreens.AddHalfSheet(parts);
        ShootoutScreens.AddDisplay(parts);
        var corners = ShootoutScreens.AddAim(parts);
        var resume = MatchScreens.AddPause(parts, help, settings);
        LeaveQuestion.Add(parts);
        // Object slot 4 must be filled by now, or the indexer throws "not placed yet". The parent
        // of the Resume button is the pause card, which receives further buttons here and in the
        // next call.
        var replays = ReplayScreens.Add(parts, resume.transform.parent!, parts.objects[4]);
        // Needs the replay director, and re-spaces the end-of-half buttons it finds by name. A
        // button missing at this point is skipped without an error, so whatever adds one has to
        // run earlier.
        var matchMap = MatchMapScreen.Add(parts, resume.transform.parent!, replays);
        ControlsHelpScreen.Add(parts, help);
        HowToPlayScreen.Add(parts);
        DeveloperPanel.Add(parts);
        FocusHint.Add(parts, settings.Bindings);
        Overlays.AddUnusedPanels(parts);
        Overlays.AddWaitForAd(parts);
        Overlays.AddLinkNotice(parts);
        Overlays.AddTrophyCaption(parts);
        Overlays.AddCover(parts);
        canvas.AddComponent(new ProgressNotice
        {
            game = game,
            notices = parts.progressNotices,
            promises = parts.progressPromises,
        });

        // ToList throws at the first empty slot, so a forgotten screen stops the build here. With
        // 37 panels, indexes 0 to 36 must all be claimed; a new panel also needs the count in
        // InterfaceParts raised, or Put fails on an index outside the array.
        gui.panelAnimators = parts.panels.ToList();
        gui.labelTexts = parts.labels.ToList();
        gui.buttons = parts.buttons.ToList();
        gui.sliders = parts.sliders.ToList();
        gui.images = parts.images.ToList();
        gui.objects = parts.objects.ToList();
        game.ButtonLogoTeams = parts.pickerLogos.ToList();
        return new GameInterface(canvas, music, controls, resume, corners, miniMap) { Replays = replays, MatchMap = matchMap };
    }
}
