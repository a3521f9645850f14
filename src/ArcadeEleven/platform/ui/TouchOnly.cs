namespace ArcadeEleven.Platform;

/// <summary>
/// Marks an interface object as a control for the pointer: it is drawn at <see cref="UiInput.TouchOpacity"/>, and
/// while that is 0 neither it nor anything below it is drawn or answers the pointer. The object itself stays active.
/// </summary>
public sealed class TouchOnly : Behaviour;

/// <summary>The other side of <see cref="TouchOnly"/>: shown exactly while the pointer controls are not.</summary>
public sealed class KeysOnly : Behaviour;
