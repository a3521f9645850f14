namespace ArcadeEleven.Platform;

/// <summary>Routes pointer and keys from the host to the interface.</summary>
public sealed class UiInput
{
}
