using ArcadeEleven.Humans;
using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>
/// The players row: on the quick-match screen a home, a watch and an away column, on a tournament's a team and a
/// watch column, each holding the coloured tags of the players standing there with the device in their hands. P1's
/// tag takes the focus, and left or right moves him; a click on any tag moves that player one column on, round to
/// the first.
/// </summary>
static class PlayersStrip
{
    public const float ColumnWidth = 170f;
    public const float TagWidth = 42f;

    /// <summary>The strip's width: three columns, or two with one side.</summary>
    public static float Width(bool oneSide) => (oneSide ? 2 : 3) * ColumnWidth;

    /// <param name="hintBox">Where the line saying how to join, or why Play waits, goes.</param>
    /// <param name="oneSide">The screen plays one team, a tournament's: each player plays it or watches.</param>
    public static void Add(InterfaceParts parts, Transform frame, Box box, Box hintBox, bool oneSide = false)
    {
        var ui = parts.ui;
        var strip = ui.Node(frame, "Players row", box).transform;
        strip.gameObject.AddComponent(new KeepsHintClear());
        string[] captions = oneSide ? ["TEAM", "WATCH"] : ["HOME", "WATCH", "AWAY"];
        for (int column = 0; column < captions.Length; column++)
        {
            ui.Fill(strip, captions[column] + " column", Box.At(column * ColumnWidth + 2f, 0f, ColumnWidth - 4f, 62f), Palette.Band, 8f, blocksPointer: false);
            ui.Text(strip, captions[column] + " caption", Box.At(column * ColumnWidth, 0f, ColumnWidth, 16f), captions[column], 12f,
                colour: Palette.Muted, bold: true);
        }
        var row = parts.game.Players;
        var tags = new List<(Button tag, Label device)>();
        for (int number = 1; number <= PlayersRow.MaxPlayers; number++)
        {
            var tag = ui.Button(strip, $"Player {number} tag", Box.At(0f, 18f, TagWidth - 3f, 22f), PlayerColours.Tag(number),
                PlayerColours.Of(number), 13f, 6f);
            tag.gameObject.GetComponent<Label>()!.color = Palette.Night;
            var device = ui.Text(tag.transform, "Device", Box.From(new System.Numerics.Vector2(0f, 1f), -2f, 1f, TagWidth, 22f), "", 10f,
                TextAlign.TopCenter);
            int chosen = number;
            tag.onClick += () => Step(row, chosen, wrap: true);
            if (number == 1) tag.onSideways += direction => Step(row, chosen, direction);
            else frame.gameObject.scene.ui.Focus.Skip([tag]);
            tags.Add((tag, device));
        }
        var hint = ui.Text(frame, "Players hint", hintBox, "", 14f, TextAlign.MiddleRight, Palette.Gold);
        strip.gameObject.AddComponent(new PlayersStripView { row = row, tags = tags, hint = hint, oneSide = oneSide });
    }

    /// <summary>A tag clicked goes one column on, from the last back round to the first; left and right stop at the ends.</summary>
    static void Step(PlayersRow row, int number, int direction = 1, bool wrap = false)
    {
        if (row.Numbered(number) is not { } player) return;
        if (wrap && player.Seat == Seat.Away) row.Move(player, -2);
        else row.Move(player, direction);
    }
}

/// <summary>
/// Lays the tags out in their columns as the row changes, and says why Play waits while it does. Shown, it tells the
/// row whether its screen has one side.
/// </summary>
sealed class PlayersStripView : Behaviour
{
    public PlayersRow row = null!;
    public List<(Button tag, Label device)> tags = new();
    public Label hint = null!;
    public bool oneSide;

    protected internal override void OnCreate()
    {
        row.Changed += Lay;
        Lay();
    }

    protected internal override void OnActivate() => row.OneSide = oneSide;

    void Lay()
    {
        foreach (var (tag, _) in tags) tag.gameObject.SetActive(false);
        var slots = new int[3];
        foreach (var player in row.Players)
        {
            int column = Column(player.Seat);
            var (tag, device) = tags[player.Number - 1];
            var rect = tag.gameObject.GetComponent<UiRect>()!;
            float x = column * PlayersStrip.ColumnWidth + 3f + slots[column]++ * PlayersStrip.TagWidth;
            rect.offsetMin = new System.Numerics.Vector2(x, 18f);
            rect.offsetMax = new System.Numerics.Vector2(x + PlayersStrip.TagWidth - 3f, 40f);
            // A device a line, so that "Keys L" and "Pad 1" stay readable under a narrow tag.
            device.text = string.Join("\n", player.Devices.Select(d => d.Caption));
            tag.gameObject.SetActive(true);
        }
        int onPitch = row.Playing.Count();
        hint.text = onPitch == 0 ? (oneSide ? "Move a player to the team to play" : "Move a player to a side to play")
            : onPitch > 1 ? Lineup()
            : row.Shared ? "" : "Another pad's A, or / on the keyboard, joins";
    }

    /// <summary>With one side, a player on either side of the quick match plays the team, in the first column.</summary>
    int Column(Seat seat) => !oneSide ? (int)seat : seat == Seat.Watch ? 1 : 0;

    /// <summary>Who plays whom: "P1 v P2", "P1 + P3 v computer"; with one side, "P1 + P2 play the team".</summary>
    string Lineup()
    {
        string Tags(IEnumerable<JoinedPlayer> players) => string.Join(" + ", players.Select(p => PlayerColours.Tag(p.Number)));
        string Side(Seat seat) => row.On(seat).Any() ? Tags(row.On(seat)) : "computer";
        return oneSide ? $"{Tags(row.Playing)} play the team" : $"{Side(Seat.Home)} v {Side(Seat.Away)}";
    }
}
