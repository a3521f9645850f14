namespace ArcadeEleven.Platform;

/// <summary>What the player last used, so prompts can name the keys or the buttons in their hands.</summary>
public enum InputDevice { Keyboard, Gamepad, Mouse }
