using ArcadeEleven.Platform;
using ArcadeEleven.Players;

namespace ArcadeEleven.Match;

/// <summary>
/// A person playing a match: the side he plays, the stick he steers with, the commands he has given and the
/// footballer he controls. The first is the user of a one-player match; the side no human plays is the computer's.
/// </summary>
public sealed class Human(int number, Joystick stick)
{
    /// <summary>The first human's stick: the on-screen stick, his keys and his gamepads lean it.</summary>
    public const string FirstStickName = "General";

    /// <summary>The stick of every other human, by his number.</summary>
    public static string StickName(int number) => $"Human {number}";

    /// <summary>His player number on the players row: the "P1".."P4" tag and colour he carries.</summary>
    public int Number { get; } = number;
    public Side Side = Side.Home;
    public Joystick Stick { get; } = stick;
    /// <summary>What his shoot, run and pass presses do: the on-screen buttons for the first human.</summary>
    public CommandButtons Buttons { get; internal set; } = null!;
    /// <summary>The footballer he controls, of his own side; none before the first kick-off.</summary>
    public PlayerController? SelectedPlayer;

    // The command state his buttons leave for the controlled footballer's next touch.
    public bool JustTackle;
    public bool IsDribbling;
    public bool IsShootPending;
    public bool IsPassPending;
    /// <summary>Frames the shoot control has been held: the shot's power.</summary>
    public int shootCount;
    /// <summary>0 none; 1 press (hold); 2 press hard (double tap, or run while defending).</summary>
    public int PressureLevel;
}
