using ArcadeEleven.Humans;
using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.Ui;

/// <summary>
/// The players row of the quick-match screen: a home, a watch and an away column, each holding the coloured tags of
/// the players standing there with the device in their hands. P1's tag takes the focus, and left or right moves
/// him; a click on any tag moves that player one column on, round to home.
/// </summary>
static class PlayersStrip
{
    public const float ColumnWidth = 170f;
    public const float TagWidth = 42f;

    /// <param name="hintBox">Where the line saying how to join, or why Play waits, goes.</param>
    public static void Add(InterfaceParts parts, Transform frame, Box box, Box hintBox)
    {
        var ui = parts.ui;
        var strip = ui.Node(frame, "Players row", box).transform;
        strip.gameObject.AddComponent(new KeepsHintClear());
        string[] captions = ["HOME", "WATCH", "AWAY"];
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
            var device = ui.Text(tag.transform, "Device", Box.From(new System.Numerics.Vector2(0f, 1f), -2f, 2f, TagWidth, 18f), "", 10f);
            int chosen = number;
            tag.onClick += () => Step(row, chosen, wrap: true);
            if (number == 1) tag.onSideways += direction => Step(row, chosen, direction);
            else frame.gameObject.scene.ui.Focus.Skip([tag]);
            tags.Add((tag, device));
        }
        var hint = ui.Text(frame, "Players hint", hintBox, "", 14f, TextAlign.MiddleRight, Palette.Gold);
        strip.gameObject.AddComponent(new PlayersStripView { row = row, tags = tags, hint = hint });
    }

    /// <summary>A tag clicked goes one column on, from away back round to home; left and right stop at the ends.</summary>
    static void Step(PlayersRow row, int number, int direction = 1, bool wrap = false)
    {
        if (row.Players.FirstOrDefault(p => p.Number == number) is not { } player) return;
        if (wrap && player.Seat == Seat.Away) row.Move(player, -2);
        else row.Move(player, direction);
    }
}

/// <summary>Lays the tags out in their columns as the row changes, and says why Play waits while it does.</summary>
sealed class PlayersStripView : Behaviour
{
    public PlayersRow row = null!;
    public List<(Button tag, Label device)> tags = new();
    public Label hint = null!;

    protected internal override void OnCreate()
    {
        row.Changed += Lay;
        Lay();
    }

    void Lay()
    {
        foreach (var (tag, _) in tags) tag.gameObject.SetActive(false);
        foreach (var seat in Enum.GetValues<Seat>())
        {
            int slot = 0;
            foreach (var player in row.On(seat))
            {
                var (tag, device) = tags[player.Number - 1];
                var rect = tag.gameObject.GetComponent<UiRect>()!;
                float x = (int)seat * PlayersStrip.ColumnWidth + 3f + slot++ * PlayersStrip.TagWidth;
                rect.offsetMin = new System.Numerics.Vector2(x, 18f);
                rect.offsetMax = new System.Numerics.Vector2(x + PlayersStrip.TagWidth - 3f, 40f);
                device.text = player.DeviceCaption;
                tag.gameObject.SetActive(true);
            }
        }
        int onPitch = row.Players.Count(p => p.Seat != Seat.Watch);
        hint.text = onPitch == 0 ? "Move a player to a side to play"
            : onPitch > 1 ? Lineup()
            : row.Shared ? "" : "Another pad's A, or / on the keyboard, joins";
    }

    /// <summary>Who plays whom: "P1 v P2", "P1 + P3 v computer".</summary>
    string Lineup()
    {
        string Side(Seat seat) => row.On(seat).Any() ? string.Join(" + ", row.On(seat).Select(p => PlayerColours.Tag(p.Number))) : "computer";
        return $"{Side(Seat.Home)} v {Side(Seat.Away)}";
    }
}
